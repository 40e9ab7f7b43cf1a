/*
 * Checks that loading a folder into SpriteCatalog picks up animation clips stored in files beside
 * the atlas descriptions. Each test writes small JSON files into a temporary folder, calls
 * LoadFolder once, then looks clips and sprites up by name. The clip files must add clips without
 * being listed as atlases themselves.
 */
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Tests.Storage;

namespace Lawnguard.Engine.Tests.Drawing;

public sealed class SpriteCatalogClipFileTests
{
    /// <summary>
    /// Two 32 by 32 sprites fill the 64 by 32 texture. Only Ui/a has a border, so the key must be
    /// optional. Neither test writes ui.png, and the first one still expects an empty log.
    /// </summary>
    private const string Atlas = """
        {"texture":"ui.png","width":64,"height":32,"sprites":[
          {"name":"Ui/a","x":0,"y":0,"w":32,"h":32,"pivotX":0.5,"pivotY":0.5,"pixelsPerUnit":100,"border":[4,5,6,7]},
          {"name":"Ui/b","x":32,"y":0,"w":32,"h":32,"pivotX":0,"pivotY":1,"pixelsPerUnit":100}]}
        """;

    [Theory]
    [InlineData("ui.clips.json", "frameRate")]
    [InlineData("clips.json", "fps")]
    public void Reads_clips_from_per_atlas_and_shared_clip_files(string fileName, string rateKey)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("ui.json"), Atlas);
        // The rate key changes with the file: frameRate in ui.clips.json, fps in clips.json. Both
        // must end up as FramesPerSecond.
        File.WriteAllText(folder.File(fileName), "{\"clips\":[{\"name\":\"Ui/blink\",\"" + rateKey + "\":8,\"loop\":true,\"frames\":[\"Ui/a\",\"Ui/b\"]}]}");
        var log = new Logger { Capture = true };
        var catalog = new SpriteCatalog(log);

        catalog.LoadFolder(folder.Path);

        Assert.Empty(log.Captured);
        Assert.Equal(["ui"], catalog.Atlases);
        Assert.True(catalog.TryGetClip("Ui/blink", out var clip));
        Assert.Equal(8f, clip.FramesPerSecond);
        Assert.True(clip.Loop);
        Assert.Equal(["Ui/a", "Ui/b"], clip.Frames);
        Assert.True(catalog.TryGet("Ui/a", out var a));
        // Four different numbers, so a border read in another order would fail.
        Assert.Equal(new System.Numerics.Vector4(4, 5, 6, 7), a.Border);
    }

    [Fact]
    public void Clips_of_several_atlases_all_load()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("ui.json"), Atlas);
        File.WriteAllText(folder.File("ui.clips.json"), "{\"clips\":[{\"name\":\"One\",\"frameRate\":12,\"loop\":false,\"frames\":[\"Ui/a\"]}]}");
        // No dev.json exists, so this clip file has to load without an atlas of its own name; its
        // frame belongs to the ui atlas.
        File.WriteAllText(folder.File("dev.clips.json"), "{\"clips\":[{\"name\":\"Two\",\"frameRate\":6,\"loop\":true,\"frames\":[\"Ui/b\"]}]}");
        var catalog = new SpriteCatalog();

        catalog.LoadFolder(folder.Path);

        Assert.Equal(["ui"], catalog.Atlases);
        Assert.True(catalog.TryGetClip("One", out var one));
        Assert.False(one.Loop);
        Assert.True(catalog.TryGetClip("Two", out var two));
        Assert.Equal(6f, two.FramesPerSecond);
    }
}
