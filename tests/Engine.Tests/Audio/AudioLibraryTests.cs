/*
 * Checks how sound clips get from WAV files on disk into an AudioLibrary, and what becomes of
 * input it cannot use. The tests write real files through Write, with bytes from WavBytes, load
 * them singly with LoadFile or together with LoadFolder, and read the outcome through Get, TryGet
 * and ClipNames. Refusals appear as lines in the capturing log, not as exceptions. xUnit builds a
 * new instance of the class for each test case, so folder and log start fresh each time.
 */
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Tests.Storage;

namespace Lawnguard.Engine.Tests.Audio;

public sealed class AudioLibraryTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Logger log = new() { Capture = true };

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Returns the full path, which LoadFile needs. The name may hold a subfolder, as in
    /// music/theme.wav, so the parent directory is created first; writing into a missing directory
    /// would throw.
    /// </summary>
    private string Write(string name, byte[] bytes)
    {
        var path = folder.File(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>
    /// A clip's length is frames divided by rate: 11025 / 22050 gives 0.5 s, and a single frame at
    /// 8000 Hz gives 0.000125 s. The channel count plays no part in it.
    /// </summary>
    [Theory]
    [InlineData(1, 22050, 11025, 0.5f)]
    [InlineData(2, 44100, 44100, 1f)]
    [InlineData(1, 8000, 1, 0.000125f)]
    public void A_clips_length_and_samples_come_from_its_file(int channels, int rate, int frames, float seconds)
    {
        var library = new AudioLibrary(log);
        Assert.True(library.LoadFile("tone", Write("tone.wav", WavBytes.Pcm16(channels, rate, frames)), loop: false));
        var clip = library.Get("tone")!;
        Assert.Equal(channels, clip.Channels);
        Assert.Equal(rate, clip.SampleRate);
        Assert.Equal(seconds, clip.Length, 6);
        var pcm = clip.GetPcm();
        Assert.Equal(frames * channels * 2, pcm.Length);
        // WavBytes fills data byte i with i * 7, so index 1 holds 7 if the samples were read from
        // the right offset. Even the one-frame mono case has two bytes, so the index exists.
        Assert.Equal(7, pcm[1]);
    }

    /// <summary>
    /// Each row is a file name, its bytes and a fragment the log line must contain. The byte rate
    /// row announces 1 where 8000 * 2 = 16000 would be right. The truncated row drops the last 40
    /// of 100 data bytes while its header still announces 100.
    /// </summary>
    public static TheoryData<string, byte[], string> BadFiles => new()
    {
        { "empty", [], "too short" },
        { "text", "hello, this is not a sound"u8.ToArray(), "not a RIFF WAVE file" },
        { "8-bit", WavBytes.Build(1, 1, 8000, 8, 100), "8 bits" },
        { "float", WavBytes.Build(3, 1, 8000, 32, 100), "not PCM" },
        { "six channels", WavBytes.Build(1, 6, 8000, 16, 120), "channel count 6" },
        { "odd rate", WavBytes.Build(1, 1, 10, 16, 100), "sample rate 10" },
        { "lying byte rate", WavBytes.Build(1, 1, 8000, 16, 100, byteRate: 1), "inconsistent" },
        { "truncated", WavBytes.Build(1, 1, 8000, 16, 100)[..^40], "truncated" },
        { "huge data size", WavBytes.Build(1, 2, 44100, 16, 100, announcedData: uint.MaxValue), "truncated" },
        { "huge format size", WavBytes.Build(1, 2, 44100, 16, 100, announcedFormat: 0x7FFFFFF0u), "past the end" },
        { "tiny format", WavBytes.Build(1, 1, 8000, 16, 100, announcedFormat: 8u), "too small" },
        { "no format", WavBytes.Build(1, 1, 8000, 16, 100, withFormat: false), "before the format" },
        { "no data", WavBytes.Build(1, 1, 8000, 16, 100, withData: false), "no sample data" },
        { "no samples", WavBytes.Build(1, 1, 8000, 16, 0), "no samples" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Bad_files_are_refused_with_a_log_line(string name, byte[] bytes, string reason)
    {
        var library = new AudioLibrary(log);
        Assert.False(library.LoadFile(name, Write(name + ".wav", bytes), loop: false));
        Assert.False(library.TryGet(name, out _));
        // Exactly one line is allowed, so the TryGet above must not add a message of its own.
        var line = Assert.Single(log.Captured);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.StartsWith("Sound file " + name + ".wav skipped: ", line.Text, StringComparison.Ordinal);
        Assert.Contains(reason, line.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_without_an_index_offers_every_good_wav_by_file_name()
    {
        Write("click.wav", WavBytes.Pcm16(1, 8000, 800));
        Write("broken.wav", [1, 2, 3]);
        Write("notes.txt", [1, 2, 3]);
        var library = new AudioLibrary(log);
        // There is no index.json here, so clips take their file names without the extension. The
        // unreadable broken.wav costs a log line but does not stop click.wav from loading.
        library.LoadFolder(folder.Path);
        Assert.Equal(["click"], library.ClipNames);
        Assert.Equal(0.1f, library.Get("click")!.Length, 6);
        Assert.True(log.Contains("Sound file broken.wav skipped"));
    }

    [Fact]
    public void An_index_names_the_clips_and_their_loop_flags()
    {
        Write("music/theme.wav", WavBytes.Pcm16(2, 8000, 8000));
        Write("click.wav", WavBytes.Pcm16(1, 8000, 80));
        Write("unlisted.wav", WavBytes.Pcm16(1, 8000, 80));
        // File paths are relative to the audio folder. Theme and Click load; Escape climbs out of
        // the folder and Gone names a file that does not exist, so each is logged and skipped
        // while the rest of the index still counts.
        Write("index.json", """
            {"clips":[
              {"name":"Theme","file":"music/theme.wav","loop":true},
              {"name":"Click","file":"click.wav"},
              {"name":"Escape","file":"../outside.wav"},
              {"name":"Gone","file":"gone.wav"}
            ]}
            """u8.ToArray());
        var library = new AudioLibrary(log);
        library.LoadFolder(folder.Path);
        Assert.Equal(2, library.Count);
        Assert.True(library.Get("Theme")!.Loop);
        Assert.False(library.Get("Click")!.Loop);
        Assert.Equal(1f, library.Get("Theme")!.Length, 6);
        // A readable index replaces the scan for WAV files, so a good file it does not list stays
        // out.
        Assert.False(library.TryGet("unlisted", out _));
        Assert.True(log.Contains("Sound index entry Escape points outside the audio folder"));
        Assert.True(log.Contains("Sound file gone.wav skipped"));
    }

    [Fact]
    public void A_broken_index_is_logged_and_the_wav_files_are_used()
    {
        Write("click.wav", WavBytes.Pcm16(1, 8000, 80));
        // The JSON breaks off inside its first entry, so it cannot be parsed and LoadFolder falls
        // back to naming clips by file.
        Write("index.json", "{\"clips\": [ {\"name\": "u8.ToArray());
        var library = new AudioLibrary(log);
        library.LoadFolder(folder.Path);
        Assert.Equal(["click"], library.ClipNames);
        Assert.True(log.Contains("Sound index could not be read"));
    }

    [Fact]
    public void A_missing_clip_is_logged_once_per_name()
    {
        var library = new AudioLibrary(log);
        Assert.Null(library.Get("boom"));
        Assert.Null(library.Get("boom"));
        Assert.Null(library.Get("pop"));
        // Three lookups leave two lines, because the second request for boom is not reported
        // again.
        Assert.Equal(["Sound clip boom not found", "Sound clip pop not found"], log.Captured.Select(e => e.Text));
    }

    [Fact]
    public void A_files_samples_let_go_are_read_again_and_a_clip_made_in_memory_keeps_its_own()
    {
        var library = new AudioLibrary(log);
        library.LoadFile("tone", Write("tone.wav", WavBytes.Pcm16(1, 8000, 800)), loop: false);
        var clip = library.Get("tone")!;
        var first = clip.GetPcm();
        Assert.Same(first, clip.GetPcm());
        // Until this call GetPcm hands out one cached array. Afterwards it reads the file again,
        // giving a different array with equal bytes.
        clip.ReleaseSamples();
        var again = clip.GetPcm();
        Assert.NotSame(first, again);
        Assert.Equal(first, again);

        var samples = new byte[] { 1, 2, 3, 4 };
        // This clip has no file to read again, so ReleaseSamples must keep its array or the sound
        // would be lost for good.
        var made = new AudioClip("made", 1, 8000, samples);
        made.ReleaseSamples();
        Assert.Same(samples, made.GetPcm());
    }

    [Fact]
    public void Samples_of_a_file_that_changed_since_its_header_was_read_come_back_empty()
    {
        var path = Write("tone.wav", WavBytes.Pcm16(1, 8000, 800));
        var library = new AudioLibrary(log);
        library.LoadFile("tone", path, loop: false);
        // The file shrinks to three bytes after loading but before the first GetPcm. The samples
        // then come back as an empty array, not an exception, while the length stays at 800 / 8000
        // = 0.1 s from the header read at load time.
        File.WriteAllBytes(path, [1, 2, 3]);
        Assert.Empty(library.Get("tone")!.GetPcm());
        Assert.Equal(0.1f, library.Get("tone")!.Length, 6);
    }
}
