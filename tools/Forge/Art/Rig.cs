using System.Globalization;
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art;

/// <summary>
/// A figure built of parts in a tree (body, head, limbs). A clip is a function from the clip's phase to
/// a pose; every frame is drawn fresh from the parts so nothing is resampled twice.
/// </summary>
internal sealed class Rig
{
    private readonly List<RigPart> parts = [];

    public Rig(int frameWidth, int frameHeight, double pivotX, double pivotY)
    {
        FrameWidth = frameWidth;
        FrameHeight = frameHeight;
        PivotX = pivotX;
        PivotY = pivotY;
    }

    public int FrameWidth { get; }

    public int FrameHeight { get; }

    public double PivotX { get; }

    public double PivotY { get; }

    /// <summary>Parts must be added after their parent; a higher layer draws on top.</summary>
    public Rig Add(string name, string? parent, float jointX, float jointY, int layer, Action<SKCanvas> draw)
    {
        var parentIndex = -1;
        if (parent is not null)
        {
            parentIndex = parts.FindIndex(p => p.Name == parent);
            if (parentIndex < 0)
            {
                throw new InvalidOperationException($"rig part {name} names an unknown parent {parent}");
            }
        }

        if (parts.Exists(p => p.Name == name))
        {
            throw new InvalidOperationException($"rig part added twice: {name}");
        }

        parts.Add(new RigPart(name, parentIndex, new SKPoint(jointX, jointY), layer, draw));
        return this;
    }

    public void Draw(SKCanvas canvas, RigPose pose)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(pose);
        var world = new SKMatrix[parts.Count];
        var hidden = new bool[parts.Count];
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var p = pose.Of(part.Name);
            hidden[i] = p.Hidden || (part.Parent >= 0 && hidden[part.Parent]);
            var local = SKMatrix.CreateTranslation(part.Joint.X + p.Dx, part.Joint.Y + p.Dy)
                .PreConcat(SKMatrix.CreateRotationDegrees(p.Angle))
                .PreConcat(SKMatrix.CreateScale(p.ScaleX, p.ScaleY));
            world[i] = part.Parent < 0 ? local : world[part.Parent].PreConcat(local);
        }

        var order = Enumerable.Range(0, parts.Count).OrderBy(i => parts[i].Layer).ToArray();
        foreach (var i in order)
        {
            if (hidden[i])
            {
                continue;
            }

            canvas.Save();
            canvas.Concat(world[i]);
            parts[i].Draw(canvas);
            canvas.Restore();
        }
    }

    public RgbaImage Render(RigPose pose) => Supersampler.Render(FrameWidth, FrameHeight, canvas => Draw(canvas, pose));

    /// <summary>
    /// Draws <paramref name="frames"/> frames named "Template/clip_00"... into the atlas and records the clip.
    /// A looping clip's phase runs from 0 up to (not including) 1, so its last frame leads into its first;
    /// a one-shot clip's runs from 0 to 1. Poses are taken in frame order; the frames are then drawn in
    /// parallel, so part drawings must not share changing state (a random source, say) between frames.
    /// </summary>
    public void AddClip(SpriteBook book, string template, string clip, int frames, int frameRate, bool loop, Func<float, RigPose> poseAt)
    {
        ArgumentNullException.ThrowIfNull(book);
        ArgumentNullException.ThrowIfNull(poseAt);
        var names = new string[frames];
        var poses = new RigPose[frames];
        for (var f = 0; f < frames; f++)
        {
            var phase = loop ? f / (float)frames : f / (float)Math.Max(1, frames - 1);
            names[f] = template + "/" + clip + "_" + f.ToString("00", CultureInfo.InvariantCulture);
            poses[f] = poseAt(phase);
        }

        var images = new RgbaImage[frames];
        Parallel.For(0, frames, f => images[f] = Render(poses[f]));
        for (var f = 0; f < frames; f++)
        {
            book.Add(new SpriteArt(names[f], images[f], PivotX, PivotY, PixelsPerUnit.World));
        }

        book.AddClip($"{template}/{clip}", frameRate, loop, names);
    }
}
