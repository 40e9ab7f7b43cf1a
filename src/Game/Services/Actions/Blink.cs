using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Services.Actions;

/// <summary>Fades its sprite out and in again over a duration, then switches itself off for the next blink.</summary>
public sealed class Blink : Behaviour
{
    public SpriteRenderer? spriteRenderer;
    public float halfTime;
    public float elapsed;

    public void Begin(float duration)
    {
        Enabled = true;
        elapsed = 0f;
        halfTime = duration * 0.5f;
        Log.Info("Begin Blink");
    }

    protected override void Awake()
    {
        Enabled = false;
        spriteRenderer = GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        if (halfTime <= 0f)
        {
            // A blink of no length is already over: end it visible rather than divide by zero.
            SetAlpha(1f);
            Enabled = false;
            return;
        }
        elapsed += World.Time.DeltaTime;
        SetAlpha(elapsed < halfTime ? 1f - (elapsed / halfTime) : (elapsed / halfTime) - 1f);
        if (elapsed > 2f * halfTime)
            Enabled = false;
    }

    private void SetAlpha(float alpha)
    {
        if (spriteRenderer.IsAlive())
            spriteRenderer.Alpha = alpha;
    }
}
