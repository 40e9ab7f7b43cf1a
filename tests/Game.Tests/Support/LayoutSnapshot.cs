using System.Globalization;
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Tests.Support;

/// <summary>
/// Where everything of a scene stands, for comparing a scene that followed a change of the window's
/// shape with one built at that shape: the main camera, and every object's place, size and scale by
/// its path in the scene (interface objects with their anchors and sizes). Places are taken from the
/// camera, which the HUD rides on.
/// </summary>
internal static class LayoutSnapshot
{
    public static Dictionary<string, Vector4> Take(World world)
    {
        var shot = new Dictionary<string, Vector4>(StringComparer.Ordinal);
        var camera = Camera.MainOf(world)!;
        var eye = camera.Transform.Position;
        shot["camera"] = new Vector4(eye, camera.OrthographicSize);
        var names = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var obj in world.Objects)
        {
            if (!obj.IsAlive() || obj.Transform.Parent is not null)
                continue;
            Add(shot, names, obj.Transform, obj.Name, eye);
        }
        return shot;
    }

    private static void Add(Dictionary<string, Vector4> shot, Dictionary<string, int> names, Transform t, string path, Vector3 eye)
    {
        // Objects of one name under one parent are told apart by their order.
        names.TryGetValue(path, out var seen);
        names[path] = seen + 1;
        var key = seen == 0 ? path : path + "#" + seen.ToString(CultureInfo.InvariantCulture);
        if (t is RectTransform rect)
        {
            shot[key + " anchors"] = new Vector4(rect.AnchorMin, rect.AnchorMax.X, rect.AnchorMax.Y);
            shot[key + " place"] = new Vector4(rect.AnchoredPosition, rect.SizeDelta.X, rect.SizeDelta.Y);
        }
        else
        {
            shot[key + " place"] = new Vector4(t.Position - eye, 0f);
        }
        shot[key + " scale"] = new Vector4(t.LocalScale, 0f);
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            Add(shot, names, child, key + "/" + child.GameObject.Name, eye);
        }
    }

    /// <summary>Both scenes hold the same objects, each where the other has it.</summary>
    public static void AssertSame(Dictionary<string, Vector4> built, Dictionary<string, Vector4> refitted)
    {
        var wrong = new List<string>();
        foreach (var (key, value) in built)
        {
            if (!refitted.TryGetValue(key, out var other))
                wrong.Add(key + " is missing");
            else if (Vector4.Distance(value, other) > 1e-3f)
                wrong.Add(key + ": built " + value + ", refitted " + other);
        }
        foreach (var key in refitted.Keys)
        {
            if (!built.ContainsKey(key))
                wrong.Add(key + " is extra");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Take(20)));
    }
}
