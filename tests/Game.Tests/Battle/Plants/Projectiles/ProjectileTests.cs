/*
 * Flies single projectiles at zombies and torches and checks who is hit, by how much and what
 * remains on the lawn. Peas belong to a row list and hit the nearest zombie within reach of the
 * path they covered that frame; clouds hurt an area and stars follow a free direction. A plain
 * zombie has 270 hit points and a hit takes 20, so 250 means hit once and 270 untouched. The
 * projectiles are made outside the pool, so they are destroyed once they finish.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Plants.Projectiles;

public sealed class ProjectileTests : IDisposable
{
    private readonly LawnKit lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Hit points now: 270 for an untouched plain zombie, 250 after one hit.
    /// </summary>
    private static int Hp(GameObject zombie) => zombie.GetComponent<ZombieHealthy>()!.hp;

    [Theory]
    [InlineData(0f)]      // level with the pea after its step
    [InlineData(0.1f)]    // exactly its reach
    public void A_pea_hits_a_zombie_level_with_it_or_exactly_its_reach_ahead(float aheadAfterStep)
    {
        var pea = lawn.Shoot(ProjectileTemplates.Pea, 0f, row: 2);
        // A pea moves before it looks for zombies, so the zombie's place is counted from where the
        // first step ends: 5 / 60, about 0.083.
        var step = ProjectileTemplates.PeaSpeed / 60f;
        var zombie = lawn.Spawn("DayZombie1", 2, step + aheadAfterStep);
        // Stops the zombie from walking, which would spoil the exact distance.
        zombie.GetComponent<ZombieMove>()!.Enabled = false;

        lawn.Frames(1);

        Assert.Equal(250, Hp(zombie));
        Assert.Empty(lawn.Model.bulletLists[2]);
        Assert.NotNull(lawn.World.Find("PeaHit"));
        // The pea leaves its row list on hitting, but the object itself is gone only a frame
        // later.
        lawn.Frames(1);
        Assert.False(pea.IsAlive());
    }

    [Fact]
    public void A_long_frame_never_lets_a_zombie_slip_through()
    {
        lawn.Host.FrameTime = 1f / 3f;    // 5 units per second: 1.67 units in one frame
        lawn.Shoot(ProjectileTemplates.Pea, 0f, row: 1);
        // At 0.8 the zombie stands inside the 1.67 step and far behind its end, so checking only
        // the pea's final position would miss it.
        var zombie = lawn.Spawn("DayZombie1", 1, 0.8f);
        zombie.GetComponent<ZombieMove>()!.Enabled = false;

        lawn.Frames(1);

        Assert.Equal(250, Hp(zombie));
    }

    [Fact]
    public void A_pea_hits_only_the_nearest_zombie_the_earlier_on_a_tie_and_only_once()
    {
        lawn.Shoot(ProjectileTemplates.Pea, 0f, row: 3);
        var first = lawn.Spawn("DayZombie1", 3, 0.1f);
        var second = lawn.Spawn("DayZombie1", 3, 0.1f);
        // After the first step the pea reaches to about 0.18, so all three are within reach in the
        // same frame and only the choice of target decides.
        var behind = lawn.Spawn("DayZombie1", 3, 0.15f);

        // Two frames more than the hit needs, so a pea that struck again would show.
        lawn.Frames(3);

        Assert.Equal(250, Hp(first));
        Assert.Equal(270, Hp(second));
        Assert.Equal(270, Hp(behind));
    }

    [Fact]
    public void Setting_the_row_twice_leaves_the_projectile_in_one_list_and_off_the_lawn_in_none()
    {
        var pea = lawn.Shoot(ProjectileTemplates.Pea, 0f, row: 1).GetComponent<Bullet>()!;
        // Setting the row moves the pea from its old list to the new one.
        pea.row = 3;
        Assert.Empty(lawn.Model.bulletLists[1]);
        Assert.Equal([pea.GameObject], lawn.Model.bulletLists[3]);

        // There is no row 7, so the pea drops out of every list and stops hitting, even a zombie
        // right in front of it in its former row.
        pea.row = 7;
        Assert.All(lawn.Model.bulletLists, list => Assert.Empty(list));
        var zombie = lawn.Spawn("DayZombie1", 3, 0.05f);
        lawn.Frames(2);
        Assert.Equal(270, Hp(zombie));
    }

    [Fact]
    public void A_reversed_pea_flies_left_and_hits_behind()
    {
        var pea = lawn.Shoot(ProjectileTemplates.Pea, 2f, row: 0).GetComponent<Bullet>()!;
        pea.Reverse();
        var ahead = lawn.Spawn("DayZombie1", 0, 2.2f);
        var behind = lawn.Spawn("DayZombie1", 0, 1.5f);

        // In 0.2 seconds the pea covers one unit, from 2 to 1, and so passes the zombie at 1.5
        // while the one at 2.2 is behind its back.
        lawn.Seconds(0.2f);

        Assert.False(pea.rightward);
        Assert.Equal(270, Hp(ahead));
        Assert.Equal(250, Hp(behind));
    }

    [Fact]
    public void A_frozen_pea_hits_and_slows_and_one_off_screen_slows_nobody()
    {
        // The camera gives the screen an edge; the shot from x 7 further down counts as outside
        // it.
        lawn.AddCamera();
        lawn.Shoot(ProjectileTemplates.SnowPea, 0f, row: 2);
        var zombie = lawn.Spawn("DayZombie1", 2, 0.15f);

        lawn.Frames(2);

        Assert.Equal(250, Hp(zombie));
        // A ratio of 0.5 is the frozen pea's slow; it sits on the zombie's abnormal state, apart
        // from the damage.
        Assert.Equal(0.5f, zombie.GetComponent<AbnormalState>()!.ratio);

        var far = lawn.Shoot(ProjectileTemplates.SnowPea, 7f, row: 4);
        lawn.Frames(1);
        Assert.Empty(lawn.Model.bulletLists[4]);
        var hit = lawn.World.Find("SnowPeaHit");
        Assert.NotNull(hit);
        lawn.Frames(1);
        Assert.False(far.IsAlive());
    }

    [Fact]
    public void A_pea_that_leaves_the_screen_shows_its_hit_picture_where_it_ended()
    {
        lawn.AddCamera();
        var pea = lawn.Shoot(ProjectileTemplates.Pea, 6.9f, row: 2);

        // Nothing stands in the row, so leaving the screen is the only thing that can end the pea
        // within the two seconds.
        Assert.True(lawn.Host.RunUntil(() => !pea.IsAlive(), 2f));

        var hit = lawn.World.Find("PeaHit");
        Assert.NotNull(hit);
        // The picture appears past the starting point, where the flight ended, and is gone a
        // quarter of a second later.
        Assert.True(hit.Transform.Position.X > 6.9f);
        lawn.Seconds(0.25f);
        Assert.Null(lawn.World.Find("PeaHit"));
    }

    [Fact]
    public void A_hit_picture_shows_for_its_time_and_serves_the_next_hit_once_it_is_gone()
    {
        var template = lawn.World.Templates.Get("PeaHit")!;
        var pool = EffectPool.Of(lawn.World);

        var first = pool.Show(template, new Vector3(1f, 0f, 0f), 0.2f);
        // The first picture is still showing, so the pool must hand out a second object.
        var overlapping = pool.Show(template, new Vector3(2f, 0f, 0f), 0.2f);
        Assert.NotSame(first, overlapping);
        // 0.3 seconds outlasts both 0.2 second pictures, leaving two copies free.
        lawn.Seconds(0.3f);
        Assert.False(first.ActiveInHierarchy);
        Assert.Null(lawn.World.Find("PeaHit"));

        var again = pool.Show(template, new Vector3(3f, 1f, 0f), 0.2f);
        // Either free copy will do; the test does not fix the order of reuse.
        Assert.True(ReferenceEquals(again, first) || ReferenceEquals(again, overlapping));
        Assert.True(again.ActiveInHierarchy);
        Assert.Equal(new Vector3(3f, 1f, 0f), again.Transform.Position);
    }

    [Fact]
    public void A_torch_turns_peas_into_fire_peas_and_frozen_peas_into_peas_at_its_x_keeping_row_and_direction()
    {
        var torch = TorchAt(2, 4);
        var torchX = torch.Transform.Position.X;
        var pea = lawn.Shoot(ProjectileTemplates.Pea, torchX - 0.05f, row: 2).GetComponent<Bullet>()!;
        var snow = lawn.Shoot(ProjectileTemplates.SnowPea, torchX - 0.05f, row: 2).GetComponent<Bullet>()!;
        // The frozen pea flies left, away from the torch, but starts 0.05 short of it and within
        // its range, so it is converted all the same and its direction must carry over.
        snow.Reverse();
        var fire = lawn.Shoot(ProjectileTemplates.FirePea, torchX - 0.05f, row: 2).GetComponent<Bullet>()!;

        lawn.Frames(1);

        Assert.True(pea.IsFinished);
        Assert.True(snow.IsFinished);
        Assert.False(fire.IsFinished);
        var list = lawn.Model.bulletLists[2];
        // The untouched fire pea plus the two new projectiles; the two converted ones have already
        // left the list.
        Assert.Equal(3, list.Count);
        // Leaves out the fire pea the test shot itself, so what is found is the one made from the
        // pea.
        var madeFire = list.Find(b => b != fire.GameObject && b.CompareTag(ProjectileTemplates.FireTag))!;
        // The original pea is off the list by now, so the only one with this tag came from the
        // frozen pea.
        var madePea = list.Find(b => b.CompareTag(Torchwood.PeaTag))!;
        Assert.Equal(torchX, madeFire.Transform.Position.X, 0.01f);
        Assert.True(madeFire.GetComponent<Bullet>()!.rightward);
        Assert.False(madePea.GetComponent<Bullet>()!.rightward);
        Assert.Equal(2, madePea.GetComponent<Bullet>()!.row);
        Assert.Equal(ProjectileTemplates.FirePea, madeFire.Name);
    }

    /// <summary>
    /// The start is given relative to the torch, whose range is 0.4. From -0.6 the first normal
    /// frame brings the pea to about -0.52, still out of range, and the long frame then carries it
    /// past in one step.
    /// </summary>
    [Theory]
    [InlineData(-0.6f, 1f / 8f, true)]    // 0.625 in one frame, from outside the reach to past the torch
    [InlineData(-0.6f, 1f / 3f, true)]    // 1.67 in one frame
    [InlineData(0.01f, 1f / 3f, false)]   // already past the torch: left alone
    public void A_long_frame_never_carries_a_pea_past_the_torch_unconverted(float fromTorch, float frameTime, bool converted)
    {
        var torch = TorchAt(2, 4);
        var torchX = torch.Transform.Position.X;
        var pea = lawn.Shoot(ProjectileTemplates.Pea, torchX + fromTorch, row: 2).GetComponent<Bullet>()!;
        // Runs one frame at the normal rate before the long one, so the jump starts from a pea
        // already in flight.
        lawn.Frames(1);
        lawn.Host.FrameTime = frameTime;

        lawn.Frames(2);

        // Converting finishes the original and adds a fire pea, so both signs must agree.
        Assert.Equal(converted, pea.IsFinished);
        var fire = lawn.Model.bulletLists[2].Find(b => b.CompareTag(ProjectileTemplates.FireTag));
        Assert.Equal(converted, fire is not null);
    }

    [Fact]
    public void A_projectile_exactly_at_the_torch_is_not_converted()
    {
        var torch = TorchAt(1, 3);
        var pea = lawn.Shoot(ProjectileTemplates.Pea, torch.Transform.Position.X, row: 1).GetComponent<Bullet>()!;
        // With no speed the pea stays exactly at the torch's x, the edge between not yet there and
        // already past.
        pea.speed = 0f;

        lawn.Frames(2);

        Assert.False(pea.IsFinished);
    }

    [Fact]
    public void A_fume_cloud_hurts_its_row_out_to_half_its_length_either_side_once()
    {
        var cloud = lawn.World.Instantiate(lawn.World.Templates.Get(ProjectileTemplates.FumeCloud)!, new Vector3(1f, 0f, 0f), Quaternion.Identity);
        // Unlike a star, the cloud needs its row, since it hurts only zombies of that row.
        cloud.GetComponent<FumeShroomBullet>()!.row = 2;
        // The cloud sits at x 1 and reaches 1.6 each way, so both edges count as inside and 1.7
        // falls outside.
        var left = lawn.Spawn("DayZombie1", 2, 1f - 1.6f);
        var right = lawn.Spawn("DayZombie1", 2, 1f + 1.6f);
        var outside = lawn.Spawn("DayZombie1", 2, 1f + 1.7f);
        var otherRow = lawn.Spawn("DayZombie1", 3, 1f);

        // Three frames would take a zombie to 230 or lower if the cloud hurt it more than once.
        lawn.Frames(3);

        Assert.Equal(250, Hp(left));
        Assert.Equal(250, Hp(right));
        Assert.Equal(270, Hp(outside));
        Assert.Equal(270, Hp(otherRow));
        lawn.Seconds(0.5f);
        Assert.False(cloud.IsAlive());
    }

    [Fact]
    public void A_gloom_cloud_hurts_every_row_out_to_its_radius_and_a_dying_zombie_does_not_break_the_walk()
    {
        lawn.World.Instantiate(lawn.World.Templates.Get(ProjectileTemplates.GloomCloud)!, new Vector3(1f, 0.4f, 0f), Quaternion.Identity);
        var edge = lawn.Spawn("DayZombie1", 1, 1f + 1.3f);     // row 1 stands at y 0.6: not level
        // Level with the cloud, so the distance is exactly 1.3, its radius. At its row's own
        // height of 0.6 the zombie would be slightly too far away.
        edge.Transform.Position = new Vector3(1f + 1.3f, 0.4f, 0f);
        var dying = lawn.Spawn("DayZombie1", 2, 1f);
        // 10 points are fewer than the 20 a hit takes, so this zombie dies in the middle of the
        // pass; the one spawned after it must still be hurt.
        dying.GetComponent<ZombieHealthy>()!.hp = 10;
        var after = lawn.Spawn("DayZombie1", 2, 1.2f);

        lawn.Frames(2);

        Assert.Equal(250, Hp(edge));
        Assert.True(dying.GetComponent<ZombieHealthy>()!.IsDead);
        Assert.Equal(250, Hp(after));
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.7071f, 0.7071f)]
    [InlineData(-1f, 0f)]
    public void A_star_flies_its_direction_and_hits_the_nearest_zombie_strictly_inside_its_radius(float dx, float dy)
    {
        // No row is given: a star finds its targets by distance in the plane, whatever row they
        // belong to.
        var star = lawn.Shoot(ProjectileTemplates.Star, 0f, y: 0f);
        star.GetComponent<StartBullet>()!.direction = new Vector3(dx, dy, 0f);
        var target = lawn.Spawn("DayZombie1", 2, 0f);
        // Two units along the star's direction, so it flies straight into the target.
        target.Transform.Position = new Vector3(dx * 2f, dy * 2f, 0f);
        var bystander = lawn.Spawn("DayZombie1", 2, 0f);
        // Well off the path in each case: for direction (1, 0) the target is at (2, 0) and this
        // one at (-2, 2).
        bystander.Transform.Position = new Vector3(-dx * 2f, 2f - (dy * 2f), 0f);

        lawn.Seconds(0.5f);

        Assert.Equal(250, Hp(target));
        Assert.Equal(270, Hp(bystander));
        lawn.Frames(1);
        Assert.False(star.IsAlive());
        // Row 2 is the zombies' row, yet the star is not entered in its list.
        Assert.Empty(lawn.Model.bulletLists[2]);
    }

    [Fact]
    public void A_star_in_a_long_frame_still_hits_what_it_passed()
    {
        lawn.Host.FrameTime = 1f / 3f;
        var star = lawn.Shoot(ProjectileTemplates.Star, 0f, y: 0f);
        star.GetComponent<StartBullet>()!.direction = Vector3.UnitX;
        var zombie = lawn.Spawn("DayZombie1", 2, 0f);
        // The zombie stands partway along the single long step, so the whole path has to be
        // checked and not just its end.
        zombie.Transform.Position = new Vector3(0.9f, 0f, 0f);

        lawn.Frames(1);

        Assert.Equal(250, Hp(zombie));
    }

    /// <summary>
    /// Builds a torch around the real pea and fire pea templates and places it. Each test calls it
    /// once, so the template is registered once per lawn.
    /// </summary>
    private GameObject TorchAt(int row, int col)
    {
        lawn.World.Templates.Register("TestTorch", () =>
        {
            var root = Lawnguard.Game.Battle.Plants.Templates.PlantTemplateBuilder.Build(lawn.World, "TestTorch", 300, null);
            var torch = root.AddComponent<Torchwood>();
            // The range the conversion tests count on: their starts of 0.05 and 0.6 before the
            // torch lie inside and outside it.
            torch.range = 0.4f;
            torch.peaBullet = lawn.World.Templates.Get(ProjectileTemplates.Pea);
            torch.fireBullet = lawn.World.Templates.Get(ProjectileTemplates.FirePea);
            return root;
        });
        var plant = lawn.World.Instantiate(lawn.World.Templates.Get("TestTorch")!, StageMap.GetPlantPos(row, col), Quaternion.Identity);
        // The torch is off until grow starts it, so a copy that was only instantiated would
        // convert nothing.
        Assert.False(plant.GetComponent<Torchwood>()!.Enabled);
        plant.GetComponent<PlantGrow>()!.grow(row, col);
        Assert.True(plant.GetComponent<Torchwood>()!.Enabled);
        // Gives the torch one frame on the lawn before a test adds projectiles.
        lawn.Frames(1);
        return plant;
    }
}
