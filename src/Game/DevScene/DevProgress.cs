using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.DevScene;

/// <summary>Fills its sprite from the left over a few seconds, again and again.</summary>
public sealed class DevProgress : Behaviour
{
    public float Seconds = 4f;

    private SpriteRenderer? bar;

    protected override void Awake() => bar = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        if (bar is not null)
            bar.FillShare = (Time.Now % Seconds) / Seconds;
    }
}
