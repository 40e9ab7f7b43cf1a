using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants;

namespace Lawnguard.Game.Tests.Battle.Plants;

/// <summary>A stand-in plant behaviour: off at creation, on at the start of work, counting its frames.</summary>
internal sealed class Worker : Behaviour, IStartWork
{
    public int frames;
    public int startWorkCalls;

    protected override void Awake() => Enabled = false;

    public void StartWork()
    {
        startWorkCalls++;
        Enabled = true;
    }

    protected override void Update() => frames++;
}
