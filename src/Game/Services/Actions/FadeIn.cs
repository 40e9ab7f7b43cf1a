using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Services.Actions;

/// <summary>Raises its sprite's alpha from 0 to 1 over <see cref="time"/> seconds (tint white), then removes itself.</summary>
public sealed class FadeIn : Behaviour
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
        // A zero duration ends at once: 0 / 0 would write a NaN alpha on a paused frame.
        if (time > 0f && elapsed <= time)
        {
            if (spriteRenderer.IsAlive())
                spriteRenderer.Color = Color.White.WithAlpha(elapsed / time);
        }
        else
        {
            Destroy(this);
        }
    }
}
