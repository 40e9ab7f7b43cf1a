/*
 * Checks the counting in DeviceCopies, which shares one device copy of a clip among the voices
 * that play it. Take makes a copy through the given factory when none is held and adds a voice;
 * Return removes a voice but leaves the copy in place. ReleaseIdle then disposes copies without
 * voices and returns how many it freed. The tests use Make as the factory, and its list shows how
 * many copies were made and in which order.
 */
using Lawnguard.Engine.Audio;

namespace Lawnguard.Engine.Tests.Audio;

public sealed class DeviceCopiesTests
{
    private readonly DeviceCopies<Copy> copies = new();
    private readonly List<Copy> made = [];
    private readonly AudioClip music = AudioClip.Silent("music", 1f);
    private readonly AudioClip click = AudioClip.Silent("click", 0.1f);

    private Copy? Make(AudioClip clip)
    {
        var copy = new Copy(clip.Name);
        made.Add(copy);
        return copy;
    }

    [Fact]
    public void A_clip_is_copied_once_however_many_voices_play_it()
    {
        var first = copies.Take(music, Make);
        var second = copies.Take(music, Make);
        Assert.Same(first, second);
        Assert.Single(made);
        Assert.Equal(2, copies.VoicesOf(music));
        Assert.Equal(0, copies.VoicesOf(click));
    }

    [Fact]
    public void Only_copies_no_voice_uses_are_freed_and_the_next_voice_makes_a_new_one()
    {
        copies.Take(music, Make);
        copies.Take(music, Make);
        copies.Take(click, Make);
        copies.Return(music);
        copies.Return(click);
        // Music had two voices and has one left; click had one and has none. So one copy is freed,
        // the click at made[1].
        Assert.Equal(1, copies.ReleaseIdle());
        Assert.Equal(1, copies.Count);
        Assert.False(made[0].Disposals > 0, "the music still has a voice");
        Assert.Equal(1, made[1].Disposals);

        copies.Return(music);
        Assert.Equal(1, copies.ReleaseIdle());
        Assert.Equal(1, made[0].Disposals);
        Assert.Equal(0, copies.ReleaseIdle());

        var again = copies.Take(click, Make);
        // A freed copy must not be handed out again, so the factory runs a third time.
        Assert.NotSame(made[1], again);
        Assert.Equal(3, made.Count);
        Assert.Equal(1, copies.VoicesOf(click));
    }

    [Fact]
    public void A_copy_that_cannot_be_made_counts_no_voice_and_a_stray_return_changes_nothing()
    {
        Assert.Null(copies.Take(music, _ => null));
        Assert.Equal(0, copies.Count);
        // Nothing is held for music after the failed Take, so this Return finds no entry and must
        // do nothing.
        copies.Return(music);
        copies.Take(click, Make);
        copies.Return(click);
        // One Return too many must stop at zero. A count of -1 would make the next Take give 0,
        // and ReleaseIdle would then free a copy still in use.
        copies.Return(click);
        Assert.Equal(0, copies.VoicesOf(click));
        copies.Take(click, Make);
        Assert.Equal(1, copies.VoicesOf(click));
        Assert.Equal(0, copies.ReleaseIdle());
    }

    private sealed class Copy(string name) : IDisposable
    {
        public string Name { get; } = name;

        /// <summary>
        /// A count, not a flag, so that disposing a copy twice would show.
        /// </summary>
        public int Disposals { get; private set; }

        public void Dispose() => Disposals++;

        public override string ToString() => Name;
    }
}
