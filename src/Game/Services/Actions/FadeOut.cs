/*
 * Fades a sprite out once: Awake leaves the component switched off, the owner sets the duration
 * and calls Begin, and Update then lowers the alpha each frame until the time has passed.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Services.Actions;

/// <summary>Lowers its sprite's alpha from 1 to 0 over <see cref="time"/> seconds (tint white), then removes itself.</summary>
public sealed class FadeOut : Behaviour
{
    public float time;
    public SpriteRenderer? spriteRenderer;
    public float elapsed;

    public void Begin() => Enabled = true;

    protected override void Awake()
    {
        Enabled = false;
        spriteRenderer = GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        elapsed += World.Time.DeltaTime;
        // Testing the duration first keeps a zero from dividing. With time 2 and elapsed 0.5 the
        // alpha is 0.75.
        if (time > 0f && elapsed <= time)
        {
            if (spriteRenderer.IsAlive())
                spriteRenderer.Color = Color.White.WithAlpha(1f - (elapsed / time));
        }
        else
        {
            Destroy(this);
        }
    }
}
