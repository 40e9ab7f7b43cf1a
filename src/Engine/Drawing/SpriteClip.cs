namespace Lawnguard.Engine.Drawing;

/// <summary>A frame clip: sprite names shown in turn at a frame rate.</summary>
public sealed class SpriteClip(string name, float framesPerSecond, bool loop, IReadOnlyList<string> frames)
{
    public string Name { get; } = name;

    public float FramesPerSecond { get; } = framesPerSecond <= 0f ? 12f : framesPerSecond;

    public bool Loop { get; } = loop;

    public IReadOnlyList<string> Frames { get; } = frames;

    public float Length => Frames.Count / FramesPerSecond;
}
