namespace Lawnguard.Engine.Drawing;

/// <summary>A frame clip: sprite names shown in turn at a frame rate.</summary>
public sealed class SpriteClip(string name, float framesPerSecond, bool loop, IReadOnlyList<string> frames)
{
    /// <summary>The clip's global name ("Template/clip").</summary>
    public string Name { get; } = name;

    /// <summary>Frames shown a second (12 when given none).</summary>
    public float FramesPerSecond { get; } = framesPerSecond <= 0f ? 12f : framesPerSecond;

    /// <summary>Whether it starts again after the last frame; otherwise it holds the last.</summary>
    public bool Loop { get; } = loop;

    /// <summary>The sprite names of its frames, in order.</summary>
    public IReadOnlyList<string> Frames { get; } = frames;

    /// <summary>Seconds one pass through the frames takes.</summary>
    public float Length => Frames.Count / FramesPerSecond;
}
