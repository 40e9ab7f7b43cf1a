namespace Lawnguard.Forge.Audio;

/// <summary>
/// One family of sounds, written to content/audio/&lt;Name&gt;/ so remaking a group leaves the others'
/// files alone.
/// </summary>
internal interface IAudioGroup
{
    /// <summary>Lower case; the folder its clips go to.</summary>
    string Name { get; }

    void Make(SoundBook book);
}
