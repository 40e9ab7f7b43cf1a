namespace Lawnguard.Engine.Audio;

/// <summary>
/// A sound: 16-bit PCM samples, little endian, channels interleaved. Clips read from files load
/// their samples on first request, so a headless run that only needs lengths never reads them, and
/// can let them go again (<see cref="ReleaseSamples"/>) once the sound device has its copy.
/// </summary>
public sealed class AudioClip
{
    private readonly string? file;
    private readonly long dataOffset;
    private byte[]? pcm;

    /// <summary>A clip from samples in memory.</summary>
    public AudioClip(string name, int channels, int sampleRate, byte[] pcm, bool loop = false)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(pcm);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        this.pcm = pcm;
        ByteLength = pcm.Length;
        Loop = loop;
    }

    internal AudioClip(string name, WavFormat format, string file, bool loop)
    {
        Name = name;
        Channels = format.Channels;
        SampleRate = format.SampleRate;
        this.file = file;
        dataOffset = format.DataOffset;
        ByteLength = format.DataLength;
        Loop = loop;
    }

    /// <summary>The name it is played by.</summary>
    public string Name { get; }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    /// <summary>Samples a second, per channel.</summary>
    public int SampleRate { get; }

    /// <summary>Whether the clip is meant to repeat (music); a channel's own loop flag decides.</summary>
    public bool Loop { get; }

    /// <summary>Bytes of sample data.</summary>
    public long ByteLength { get; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public long Frames => ByteLength / (2L * Channels);

    /// <summary>Seconds at normal pitch.</summary>
    public float Length => (float)((double)Frames / SampleRate);

    /// <summary>The file the samples come from, or null for a clip made in memory.</summary>
    public string? File => file;

    /// <summary>A silent clip of a given length (for tests and placeholders).</summary>
    public static AudioClip Silent(string name, float seconds, int sampleRate = 8000)
    {
        var frames = (int)Math.Max(0, Math.Round(seconds * sampleRate));
        return new AudioClip(name, 1, sampleRate, new byte[frames * 2]);
    }

    /// <summary>The sample data, read from the file the first time (empty when it can no longer be read).</summary>
    public byte[] GetPcm()
    {
        if (pcm is not null)
            return pcm;
        try
        {
            using var stream = new FileStream(file!, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length < dataOffset + ByteLength)
                return pcm = [];
            stream.Position = dataOffset;
            var data = new byte[ByteLength];
            stream.ReadExactly(data);
            return pcm = data;
        }
        catch (IOException)
        {
            return pcm = [];
        }
        catch (UnauthorizedAccessException)
        {
            return pcm = [];
        }
    }

    /// <summary>
    /// Lets go of samples read from the file, once the sound device holds its own copy; a later
    /// <see cref="GetPcm"/> reads them again. A clip made in memory keeps them: they are its only copy.
    /// </summary>
    public void ReleaseSamples()
    {
        if (file is not null)
            pcm = null;
    }

    /// <summary>The clip's name, for logs and test messages.</summary>
    public override string ToString() => Name;
}
