/*
 * Checks that finished projectiles are switched off and handed out again instead of being
 * destroyed, and that a reused one is like new. Peas go through PlantShoot.Fire, which also sets
 * the row, while stars and effects are taken from the pool directly. A copy becomes available only
 * in the frame after it finished, so the tests step one frame between DoDestroy and the next shot.
 * Many tests change a setting first, to prove that reuse restores the template's value.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Plants.Projectiles;

public sealed class ProjectilePoolTests : IDisposable
{
    private readonly LawnKit lawn = new();

    public ProjectilePoolTests() => lawn.AddCamera();

    public void Dispose() => lawn.Dispose();

    private GameObject Template(string name) => lawn.World.Templates.Get(name)!;

    /// <summary>
    /// Fires at the height of the given row, with null for the last argument; row lists are filled
    /// by this path.
    /// </summary>
    private GameObject Fire(string template, float x, int row) =>
        PlantShoot.Fire(Template(template), new Vector3(x, StageMap.GetPlantPos(row, 0).Y, 0f), row, null);

    private static int Hp(GameObject zombie) => zombie.GetComponent<ZombieHealthy>()!.hp;

    [Fact]
    public void A_pea_that_hit_is_switched_off_and_fired_again_as_a_fresh_copy()
    {
        var first = Fire(ProjectileTemplates.Pea, 0f, 2);
        var zombie = lawn.Spawn("DayZombie1", 2, 0.1f);
        zombie.GetComponent<ZombieMove>()!.Enabled = false;
        var bullet = first.GetComponent<Bullet>()!;
        // Lowers the damage on this copy only, so the zombie drops from 270 to 269 and the later
        // check can tell a restored value from a leftover one.
        bullet.atk = 1;
        lawn.Frames(1);
        Assert.Equal(269, Hp(zombie));
        Assert.True(bullet.IsFinished);
        Assert.False(first.ActiveSelf);
        Assert.Empty(lawn.Model.bulletLists[2]);
        // Find does not return the switched-off pea, so a waiting copy looks gone to the rest of
        // the game.
        Assert.Null(lawn.World.Find(ProjectileTemplates.Pea));

        // Leaves the copy facing left, so the reuse below has a direction and a rotation to put
        // back.
        bullet.Reverse();    // as a pea turned back before it went
        lawn.Frames(1);
        // A different row this time, so a row left over from the first flight would show in the
        // lists and in the height.
        var again = Fire(ProjectileTemplates.Pea, 0f, 3);
        Assert.Same(first, again);
        Assert.True(again.ActiveSelf);
        Assert.False(bullet.IsFinished);
        Assert.Equal(3, bullet.row);
        Assert.Equal([again], lawn.Model.bulletLists[3]);
        Assert.Empty(lawn.Model.bulletLists[2]);
        Assert.Equal(ProjectileTemplates.PeaDamage, bullet.atk);
        Assert.True(bullet.rightward);
        Assert.Equal(Quaternion.Identity, again.Transform.Rotation);
        Assert.Equal(ProjectileTemplates.Pea, again.Name);
        // Row 3 gives 4 * 1000 plus 1 for the projectile.
        Assert.Equal(4001, again.GetComponentInChildren<SpriteRenderer>()!.SortingOrder);
        Assert.Equal(StageMap.GetPlantPos(3, 0).Y, again.Transform.Position.Y);

        lawn.Frames(1);
        // One frame after firing, the pea has moved exactly one step from its new start, with
        // nothing carried over from the first flight.
        Assert.Equal(ProjectileTemplates.PeaSpeed / 60f, again.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void A_pea_gone_this_frame_is_not_fired_again_before_the_next()
    {
        var first = Fire(ProjectileTemplates.Pea, 0f, 1);
        // The pea is switched off at once but cannot be reused within the same frame, so the
        // second shot needs another copy.
        first.GetComponent<Bullet>()!.DoDestroy();
        var second = Fire(ProjectileTemplates.Pea, 0f, 1);
        Assert.NotSame(first, second);
        Assert.False(first.ActiveSelf);

        lawn.Frames(1);
        Assert.Same(first, Fire(ProjectileTemplates.Pea, 0f, 1));
        // The reused first pea and the still flying second one are both listed, each once.
        Assert.Equal(2, lawn.Model.bulletLists[1].Count);
    }

    [Fact]
    public void Each_template_keeps_its_own_copies_and_a_frozen_pea_comes_back_with_its_slow()
    {
        var snow = Fire(ProjectileTemplates.SnowPea, 0f, 0);
        var settings = snow.GetComponent<SnowBullet>()!;
        // Both values differ from the template's, so the slow measured at the end shows whether
        // reuse restored them.
        settings.downRatio = 0.9f;
        settings.effectiveTime = 1f;
        settings.DoDestroy();
        lawn.Frames(1);

        var pea = Fire(ProjectileTemplates.Pea, 0f, 0);
        Assert.NotSame(snow, pea);
        // A frozen pea is waiting, yet the plain pea above did not get it: copies are kept apart
        // by template.
        Assert.Same(snow, Fire(ProjectileTemplates.SnowPea, 0f, 4));
        var zombie = lawn.Spawn("DayZombie1", 4, 0.1f);
        zombie.GetComponent<ZombieMove>()!.Enabled = false;
        lawn.Frames(1);
        // The slow is the template's 0.5, not the 0.9 set on the earlier flight.
        Assert.Equal(0.5f, zombie.GetComponent<AbnormalState>()!.ratio);
    }

    [Fact]
    public void Copies_that_died_are_skipped_and_a_new_one_is_made()
    {
        var first = Fire(ProjectileTemplates.Pea, 0f, 1);
        first.GetComponent<Bullet>()!.DoDestroy();
        lawn.Frames(1);
        // Destroys the copy while it waits in the pool, so the pool still knows of an object that
        // is no longer alive.
        lawn.World.Destroy(first);
        lawn.Frames(1);

        var next = Fire(ProjectileTemplates.Pea, 0f, 1);
        Assert.NotSame(first, next);
        Assert.True(next.IsAlive());
        Assert.Equal([next], lawn.Model.bulletLists[1]);
    }

    [Fact]
    public void A_copy_made_outside_the_pool_is_still_destroyed_when_it_hits()
    {
        // This copy is made without the pool, so finishing it destroys it and it never becomes
        // available for reuse.
        var pea = lawn.Shoot(ProjectileTemplates.Pea, 0f, row: 2);
        pea.GetComponent<Bullet>()!.DoDestroy();
        lawn.Frames(1);
        Assert.False(pea.IsAlive());
        Assert.NotSame(pea, Fire(ProjectileTemplates.Pea, 0f, 2));
    }

    [Fact]
    public void A_star_that_hit_is_switched_off_and_fired_again_with_its_template_settings()
    {
        var pool = ProjectilePool.Of(lawn.World);
        var first = pool.Take(Template(ProjectileTemplates.Star), Vector3.Zero);
        var star = first.GetComponent<StartBullet>()!;
        star.direction = Vector3.UnitX;
        star.atk = 1;
        var zombie = lawn.Spawn("DayZombie1", 2, 0.1f);
        zombie.GetComponent<ZombieMove>()!.Enabled = false;
        // A star hits by position rather than by row, so it is put right on the zombie.
        first.Transform.Position = zombie.Transform.Position;
        lawn.Frames(1);
        Assert.Equal(269, Hp(zombie));
        Assert.False(first.ActiveSelf);
        Assert.True(first.IsAlive());

        lawn.Frames(1);
        var again = pool.Take(Template(ProjectileTemplates.Star), new Vector3(-1f, 0f, 0f));
        Assert.Same(first, again);
        Assert.True(again.ActiveSelf);
        Assert.Equal(ProjectileTemplates.PeaDamage, star.atk);
        // The direction set for the first flight is cleared too, so whoever takes a star has to
        // aim it again.
        Assert.Equal(Vector3.Zero, star.direction);
        Assert.Equal(new Vector3(-1f, 0f, 0f), again.Transform.Position);
        Assert.Equal(ProjectileTemplates.Star, again.Name);
    }

    [Fact]
    public void Other_templates_are_plainly_copied()
    {
        var pool = ProjectilePool.Of(lawn.World);
        // Templates that are not projectiles get a new copy on each call, placed at the given
        // position.
        var a = pool.Take(Template("PeaHit"), Vector3.One);
        var b = pool.Take(Template("PeaHit"), Vector3.One);
        Assert.NotSame(a, b);
        Assert.Equal(Vector3.One, a.Transform.Position);
    }

    [Fact]
    public void A_pea_fired_again_where_its_last_flight_ended_has_moved_nowhere_yet()
    {
        var first = Fire(ProjectileTemplates.Pea, 0f, 2);
        lawn.Frames(1);
        var bullet = first.GetComponent<Bullet>()!;
        // LastStretch is the span of x covered by the latest step, so after one frame its end lies
        // beyond its start.
        var (from, to) = bullet.LastStretch;
        Assert.True(to > from);
        bullet.DoDestroy();
        lawn.Frames(1);

        Assert.Same(first, Fire(ProjectileTemplates.Pea, to, 2));
        // The stretch must begin and end at the new start. One kept from the last flight would
        // look like movement the pea has not made.
        Assert.Equal((to, to), bullet.LastStretch);
    }
}
