/*
 * Adds up frame time and shows the next picture once the sum exceeds Period, wrapping after index
 * 3.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Battle.Economy;

/// <summary>Loops four pictures on its object's renderer, one change at most per frame.</summary>
public sealed class PanelAnim : Behaviour
{
    public const float Period = 0.027f;

    public string[] panelSprites = [];
    public float changePeriod;
    public int frameIndex;

    private SpriteRenderer? image;

    protected override void Awake() => image = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        changePeriod += Time.DeltaTime;
        if (changePeriod <= Period)
            return;
        // The excess is dropped, so frames of 0.02 s change the picture every second frame, at
        // 0.04 s.
        changePeriod = 0f;
        if (image.IsAlive() && frameIndex < panelSprites.Length)
            image.SetSprite(panelSprites[frameIndex]);
        // Advances even when no picture was set, so a short list holds its last picture for the
        // missing steps.
        frameIndex = frameIndex >= 3 ? 0 : frameIndex + 1;
    }
}
