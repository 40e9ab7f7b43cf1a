using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Maze.Scenes;

/// <summary>
/// The animators of the muncher and the ghosts, driven by the parameters the rules set: "DirX" and
/// "DirY" (where the piece is heading), "Die", "Run" and "Run_White", and "Eyes" for an eaten ghost.
/// </summary>
public static class MazeLooks
{
    /// <summary>Below this a heading counts as none, and the look stays as it was.</summary>
    private const float Still = 0.001f;

    private static readonly string[] Facings = ["right", "left", "up", "down"];

    public static AnimatorController Muncher(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var catalog = SpriteCatalog.Of(world);
        var b = AnimatorController.Create("Muncher").Float("DirX").Float("DirY").Bool("Die");
        foreach (var facing in Facings)
            b.State(facing, catalog.GetClip("Maze/muncher_" + facing));
        b.State("die", catalog.GetClip("Maze/muncher_die"));
        b.FromAnyState("die").If("Die");
        Headings(b, "", (false, "Die"));
        return b.Build();
    }

    /// <summary>A ghost of one colour ("ghostRed"...): its four headings, its eyes alone, blue and white.</summary>
    public static AnimatorController Ghost(World world, string ghost)
    {
        ArgumentNullException.ThrowIfNull(world);
        var catalog = SpriteCatalog.Of(world);
        var b = AnimatorController.Create(ghost).Float("DirX").Float("DirY").Bool("Run").Bool("Run_White").Bool("Eyes");
        foreach (var facing in Facings)
            b.State(facing, catalog.GetClip($"Maze/{ghost}_{facing}"));
        foreach (var facing in Facings)
            b.State("eyes_" + facing, catalog.GetClip("Maze/ghostEyes_" + facing));
        b.State("blue", catalog.GetClip("Maze/ghostBlue"));
        b.State("white", catalog.GetClip("Maze/ghostWhite"));
        b.FromAnyState("white").If("Run").If("Run_White");
        b.FromAnyState("blue").If("Run").IfNot("Run_White");
        Headings(b, "eyes_", (false, "Run"), (true, "Eyes"));
        Headings(b, "", (false, "Run"), (false, "Eyes"));
        return b.Build();
    }

    /// <summary>One transition per heading from any state, under the given bool conditions; a piece standing still keeps its look.</summary>
    private static void Headings(AnimatorControllerBuilder b, string prefix, params (bool Value, string Parameter)[] conditions)
    {
        (string Facing, string Parameter, bool Positive)[] headings = [("right", "DirX", true), ("left", "DirX", false), ("up", "DirY", true), ("down", "DirY", false)];
        foreach (var (facing, parameter, positive) in headings)
        {
            b.FromAnyState(prefix + facing);
            if (positive)
                b.Greater(parameter, Still);
            else
                b.Less(parameter, -Still);
            foreach (var (value, condition) in conditions)
            {
                if (value)
                    b.If(condition);
                else
                    b.IfNot(condition);
            }
        }
    }
}
