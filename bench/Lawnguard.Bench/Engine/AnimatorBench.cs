/*
 * Measures what 500 animators cost per frame, after an empty world has given the base figure. One
 * controller is built and shared by all the animators, while each has its own root, body and arm
 * objects. A Flipper component toggles their isAttacking flags in turn, which drives them between
 * the walk and bite states during the frames that FrameMeter runs. The count of entries printed at
 * the end shows that the transitions really took place.
 */
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Bench.Engine;

/// <summary>
/// Many animated objects, as on a full lawn: each has a walking clip on a child renderer, a keyed
/// arm, and parameters flipped every frame so transitions and hooks keep firing.
/// </summary>
internal static class AnimatorBench
{
    private const int Animators = 500;
    private const int Frames = 600;
    private const int Warmup = 600;

    public static void Run()
    {
        // The block disposes the empty host before the loaded one is created, so the two never run
        // side by side.
        using (var empty = new HeadlessHost())
            FrameMeter.Print("empty world", FrameMeter.Measure(empty, Warmup, Frames));

        using var host = new HeadlessHost();
        var catalog = SpriteCatalog.Of(host.World);
        var frames = new string[8];
        for (var i = 0; i < frames.Length; i++)
        {
            // The clips below refer to sprites by these names, so the catalog and the clips must
            // use the same strings.
            frames[i] = "walk" + i;
            catalog.Add(new Sprite(frames[i], "atlas", new Rect(0, 0, 10, 10), new Vector2(0.5f, 0f), 100f));
        }
        var walk = new SpriteClip("walk", 12f, true, frames);
        var bite = new SpriteClip("bite", 12f, false, frames);
        var enters = 0;
        // "arm" in the curve must match the name of the child object made below, as "body" must
        // match RendererPath. The curve swings the arm from 0 to 30 and back within 0.6 s.
        var controller = AnimatorController.Create("body").Bool("isAttacking").Int("hp", 100).Trigger("boomDie")
            .State("walk", walk).Key(new TransformCurve("arm", AnimatedProperty.LocalRotation, new TransformKey(0f, Vector3.Zero), new TransformKey(0.3f, new Vector3(0, 0, 30)), new TransformKey(0.6f, Vector3.Zero)))
            .State("bite", bite).OnEnter(_ => enters++)
            .State("die", bite)
            .Transition("walk", "bite").If("isAttacking")
            .Transition("bite", "walk").IfNot("isAttacking")
            .FromAnyState("die").If("boomDie")
            .Build();
        var animators = new Animator[Animators];
        for (var i = 0; i < Animators; i++)
        {
            var root = new GameObject("zombie", host.World);
            var body = new GameObject("body", host.World);
            body.Transform.SetParent(root.Transform, false);
            body.AddComponent<SpriteRenderer>();
            var arm = new GameObject("arm", host.World);
            arm.Transform.SetParent(root.Transform, false);
            var animator = root.AddComponent<Animator>();
            animator.RendererPath = "body";
            animator.Controller = controller;
            animators[i] = animator;
        }
        var flipper = new GameObject("flipper", host.World).AddComponent<Flipper>();
        flipper.Animators = animators;

        FrameMeter.Print(Animators + " animators", FrameMeter.Measure(host, Warmup, Frames));
        // The counter runs from the first frame, hence the division by warm-up and measured frames
        // together. It sees bite entries only: of 50 flips a frame half set the flag on average,
        // so about 25 is expected if each one leads to an entry.
        Console.WriteLine("state entries per frame: " + (enters / (double)(Warmup + Frames)).ToString("F1", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Flips the attack flag of a tenth of the animators each frame.</summary>
    private sealed class Flipper : Behaviour
    {
        public Animator[] Animators = [];
        private int next;

        protected override void Update()
        {
            // With 500 animators this flips 50 a frame, so each one changes every 10 frames. The
            // index carries over between frames and wraps at the end of the array.
            for (var i = 0; i < Animators.Length / 10; i++)
            {
                var a = Animators[next];
                a.SetBool("isAttacking", !a.GetBool("isAttacking"));
                next = (next + 1) % Animators.Length;
            }
        }
    }
}
