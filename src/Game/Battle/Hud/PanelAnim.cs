/*
 * Swaps an object's picture on a timer: Awake looks up its Image and SpriteRenderer, and Update
 * shows the next name on the Image, or on the SpriteRenderer when no Image is alive.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>Loops four pictures on its object's image (an interface image or a sprite), one change at most per frame.</summary>
public sealed class PanelAnim : Behaviour
{
    public const float Period = 0.027f;

    public string[] panelSprites = [];
    public float changePeriod;
    public int frameIndex;

    private Image? image;
    private SpriteRenderer? sprite;

    protected override void Awake()
    {
        image = GetComponent<Image>();
        sprite = GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        changePeriod += Time.DeltaTime;
        if (changePeriod <= Period)
            return;
        // The excess is dropped, so at 60 frames a second (0.0167 s each) pictures change every
        // second frame, 0.033 s apart.
        changePeriod = 0f;
        if (frameIndex < panelSprites.Length)
        {
            if (image.IsAlive())
                image.Sprite = SpriteCatalog.Of(World).Get(panelSprites[frameIndex]);
            else if (sprite.IsAlive())
                sprite.SetSprite(panelSprites[frameIndex]);
        }
        // Wraps after 3 whatever the array's length; with fewer than four names, the missing turns
        // leave the last picture up.
        frameIndex = frameIndex >= 3 ? 0 : frameIndex + 1;
    }
}
