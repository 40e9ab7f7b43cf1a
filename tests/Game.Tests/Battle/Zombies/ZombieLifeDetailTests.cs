/*
 * Covers the sounds and looks around a zombie's life on a LawnKit lawn. Several tests run twice
 * with different scene names, because the name decides whether bodies are hidden and how large a
 * lost head is. Most act on one spawned zombie and read its display, health or animator directly;
 * the groan test steps through 45 seconds frame by frame.
 */
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Services.Audio;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Zombies;

/// <summary>Groans, the falling head, and how a zombie is tinted, faded and ordered in each kind of scene.</summary>
public sealed class ZombieLifeDetailTests
{
    [Fact]
    public void A_zombie_groans_every_five_to_ten_seconds_while_it_walks_and_while_it_eats()
    {
        using var lawn = new LawnKit();
        // Enough hp to keep the zombie eating for the rest of the run. It starts half a unit to
        // the right, so it walks first and then eats.
        lawn.Plant(2, 3, hp: 100000);
        var zombie = lawn.Spawn("DayZombie1", 2, StageMap.GetPlantPos(2, 3).X + 0.5f);
        var groan = AudioClip.Silent("groan", 0.1f);
        // A clip of its own keeps other sounds out of the count, and at 0.1 seconds it ends long
        // before the next groan is due.
        zombie.GetComponent<ZombieMove>()!.groanSound = groan;
        var starts = new List<float>();
        var wasPlaying = false;
        var eatingAtGroan = false;

        for (var frame = 0; frame < 60 * 45; frame++)
        {
            lawn.Frames(1);
            var playing = AudioManager.GetInstance().IsPlaying(groan);
            // Counts the change from silent to playing, so a groan lasting several frames is
            // recorded once.
            if (playing && !wasPlaying)
            {
                starts.Add(frame / 60f);
                // Movement is disabled while the zombie eats, which is how a groan during a meal
                // is recognised.
                eatingAtGroan |= !zombie.GetComponent<ZombieMove>()!.Enabled;
            }
            wasPlaying = playing;
        }

        // In 45 seconds, gaps of ten give at least 4 groans and gaps of five at most 9. The 0.05
        // allowed below is three frames.
        Assert.InRange(starts.Count, 4, 9);
        Assert.InRange(starts[0], 5f - 0.05f, 10f + 0.05f);
        for (var i = 1; i < starts.Count; i++)
            Assert.InRange(starts[i] - starts[i - 1], 5f - 0.05f, 10f + 0.05f);
        Assert.True(eatingAtGroan);
    }

    [Theory]
    [InlineData("TestLawn", 1f)]
    [InlineData("MiniLittleZombie", 0.5f)]
    public void The_lost_head_falls_from_its_offset_at_its_scene_scale_and_is_gone_after_three_seconds(string scene, float scale)
    {
        using var lawn = new LawnKit(scene);
        var zombie = lawn.Spawn("DayZombie1", 1, 4f);
        var healthy = zombie.GetComponent<ZombieHealthy>()!;

        // Brings hp down to exactly lostHeadHp, so the head must already fall at the threshold and
        // not just below it.
        healthy.Damage(healthy.hp - healthy.lostHeadHp);

        var head = lawn.World.Find("ZombieHead");
        Assert.NotNull(head);
        Assert.False(healthy.hasHead);
        Assert.Equal(zombie.Transform.Position + healthy.headOffset, head.Transform.Position);
        Assert.Equal(new Vector3(scale, scale, scale), head.Transform.LocalScale);
        // The two checks fall at 2.9 and 3.1 seconds, on either side of the three-second life.
        lawn.Seconds(2.9f);
        Assert.True(head.IsAlive());
        lawn.Seconds(0.2f);
        Assert.False(head.IsAlive());
    }

    [Theory]
    [InlineData("TestLawn", false)]
    [InlineData("MiniInvisible", true)]
    public void Tint_fade_and_order_keep_the_body_hidden_only_in_an_invisible_scene(string scene, bool hidden)
    {
        using var lawn = new LawnKit(scene);
        var zombie = lawn.Spawn("DayZombie1", 3, 4f);
        var display = zombie.GetComponent<ZombieSpriteDisplay>()!;
        var body = display.zombieRenderer!;
        var shadow = display.shadowRenderer!;
        var shadowOrder = shadow.SortingOrder;
        // Capture is turned on before SetColor, so its log line can be counted.
        lawn.World.Log.Capture = true;

        display.SetAlpha(0.4f);
        Assert.Equal(hidden ? 0f : 0.4f, body.Color.A, 3);
        Assert.Equal(hidden ? 0f : 0.4f, shadow.Color.A, 3);

        // SetColor takes no alpha: the 0.4 set before must survive in a normal scene, and the 0 in
        // a hidden one.
        display.SetColor(0.5f, 0.5f, 1f);
        Assert.Equal(0.5f, body.Color.R, 2);
        Assert.Equal(1f, body.Color.B, 2);
        Assert.Equal(hidden ? 0f : 0.4f, body.Color.A, 3);
        Assert.Equal(hidden ? 0 : 1, CountLines(lawn.World, "Set Color"));

        display.SetOrderByRow(3);
        Assert.Equal(4002, body.SortingOrder);
        display.SetOrder(77);
        Assert.Equal(77, body.SortingOrder);
        // Neither ordering call touches the shadow, which keeps the order it had after spawning.
        Assert.Equal(shadowOrder, shadow.SortingOrder);
    }

    [Theory]
    [InlineData("TestLawn", true)]
    [InlineData("MiniInvisible", false)]
    public void A_hit_of_nothing_still_sounds_and_shows_the_bar_and_blinks_except_unseen(string scene, bool seen)
    {
        using var lawn = new LawnKit(scene);
        lawn.AddSettings().ShowZombieHPBar = true;
        var zombie = lawn.Spawn("DayZombie1", 1, 4f);
        var healthy = zombie.GetComponent<ZombieHealthy>()!;
        var hit = AudioClip.Silent("hit", 0.3f);
        healthy.damageSound = hit;

        // Zero damage leaves hp at 270 and the bar at full scale, so whatever appears comes from
        // the hit itself. In the invisible scene the sound still plays, but the bar and the blink
        // would give the zombie away.
        healthy.Damage(0);

        Assert.Equal(270, healthy.hp);
        Assert.True(AudioManager.GetInstance().IsPlaying(hit));
        Assert.Equal(seen, healthy.hpBar!.ActiveSelf);
        Assert.Equal(seen, healthy.blink!.Enabled);
        Assert.Equal(Vector3.One, healthy.hpBarValue!.Transform.LocalScale);
    }

    [Fact]
    public void A_position_hook_puts_the_animated_body_at_its_offset()
    {
        using var lawn = new LawnKit();
        var zombie = lawn.Spawn("DayZombie1", 0, 4f);
        var animator = zombie.GetComponentInChildren<Animator>()!;

        // The hook is called directly, without playing a state, so the offset cannot come from an
        // animation.
        new PosAdjust { offset = new Vector3(0.1f, -0.2f, 0f) }.OnStateEnter(animator);

        Assert.Equal(new Vector3(0.1f, -0.2f, 0f), animator.Transform.LocalPosition);
        // The offset moves the animated child and not the root, whose position is where the zombie
        // counts as standing.
        Assert.Equal(new Vector3(4f, StageMap.GetPlantPos(0, 0).Y, 0f), zombie.Transform.Position);
    }

    /// <summary>
    /// Matches the whole text of an entry, so a longer line that merely contains it is not counted.
    /// </summary>
    private static int CountLines(World world, string text)
    {
        var n = 0;
        foreach (var entry in world.Log.Captured)
        {
            if (entry.Text == text)
                n++;
        }
        return n;
    }
}
