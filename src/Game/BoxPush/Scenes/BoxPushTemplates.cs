using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Physics;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.BoxPush.Scenes;

/// <summary>
/// The board's pieces: the box, the two walls (a hedge, and an unseen one for the border off the
/// lawn) and the target; and the worker with its facings. Every piece covers the middle of its cell
/// for the probes; the box's trigger meets a target's as soon as a push is under way, well before the
/// box comes to rest there. Pieces stay within their cells, so their drawing order never matters
/// except for the worker, who stands in front.
/// </summary>
public static class BoxPushTemplates
{
    public const string BoxName = "BoxPushBox";
    public const string WallName = "BoxPushWall";
    public const string InvisibleWallName = "BoxPushInvisibleWall";
    public const string TargetName = "BoxPushTarget";

    public const int TargetOrder = 100;
    public const int WallOrder = 200;
    public const int BoxOrder = 300;
    public const int WorkerOrder = 900;

    /// <summary>A piece's collider: most of a 0.8 x 1 cell, so neighbours never touch.</summary>
    public static readonly Vector2 PieceSize = new(0.6f, 0.7f);

    /// <summary>The board's positions stand 0.1 right of and 0.1 above each lawn cell's middle; pictures sit on the middle.</summary>
    public static readonly Vector3 LookOffset = new(-0.1f, -0.1f, 0f);

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Templates.Register(BoxName, () => MakeBox(world));
        world.Templates.Register(WallName, () => Piece(world, WallName, Moves.WallTag, BoxPushArt.Hedge, WallOrder, trigger: false));
        world.Templates.Register(InvisibleWallName, () => Piece(world, InvisibleWallName, Moves.WallTag, null, WallOrder, trigger: false));
        world.Templates.Register(TargetName, () => Piece(world, TargetName, Moves.TargetTag, BoxPushArt.Target, TargetOrder, trigger: true));
    }

    private static GameObject MakeBox(World world)
    {
        var box = Piece(world, BoxName, Moves.BoxTag, BoxPushArt.Crate, BoxOrder, trigger: true);
        var body = box.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        var component = box.AddComponent<Box>();
        var catalog = SpriteCatalog.Of(world);
        component.notOnTarget = catalog.Get(BoxPushArt.Crate);
        component.onTarget = catalog.Get(BoxPushArt.CrateOnTarget);
        component.inTarget = AudioLibrary.Of(world).Get(BoxPushSounds.OnTarget);
        return box;
    }

    private static GameObject Piece(World world, string name, string tag, string? sprite, int order, bool trigger)
    {
        var piece = new GameObject(name, world) { Tag = tag };
        var collider = piece.AddComponent<BoxCollider2D>();
        collider.Size = PieceSize;
        collider.IsTrigger = trigger;
        if (sprite != null)
        {
            var look = new GameObject("look", world);
            look.Transform.SetParent(piece.Transform, false);
            look.Transform.LocalPosition = LookOffset;
            var renderer = look.AddComponent<SpriteRenderer>();
            renderer.SetSprite(sprite);
            renderer.SortingOrder = order;
        }
        return piece;
    }

    /// <summary>The worker, tagged "Player", with its animator of three actions in four facings.</summary>
    public static LevelMove Worker(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var worker = new GameObject("Player", world) { Tag = LevelMove.PlayerTag };
        var shadow = new GameObject("shadow", world);
        shadow.Transform.SetParent(worker.Transform, false);
        shadow.Transform.LocalPosition = LookOffset + new Vector3(0f, -0.3f, 0f);
        var shadowLook = shadow.AddComponent<SpriteRenderer>();
        shadowLook.SetSprite("Lawn/shadow");
        shadowLook.SortingOrder = WorkerOrder - 1;
        var body = new GameObject("body", world);
        body.Transform.SetParent(worker.Transform, false);
        body.Transform.LocalPosition = LookOffset + new Vector3(0f, -0.4f, 0f);
        var renderer = body.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = WorkerOrder;
        renderer.SetSprite(BoxPushArt.WorkerClip("idle", "down") + "_00");
        var animator = body.AddComponent<Animator>();
        animator.Controller = WorkerController(world);
        var move = worker.AddComponent<LevelMove>();
        var audio = AudioLibrary.Of(world);
        move.winMusic = audio.Get(BoxPushSounds.Win);
        move.moveBox = audio.Get(BoxPushSounds.Push);
        return move;
    }

    /// <summary>
    /// Idle, walk and push in each facing, entered from any state by "walk", "push" and "Position";
    /// each step on the grass sounds as its walk begins.
    /// </summary>
    public static AnimatorController WorkerController(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var catalog = SpriteCatalog.Of(world);
        var step = AudioLibrary.Of(world).Get(BoxPushSounds.Step);
        var b = AnimatorController.Create(BoxPushArt.Worker)
            .Bool(LevelMove.WalkParameter).Bool(LevelMove.PushParameter).Int(LevelMove.FacingParameter, (int)Direction.Down);
        // The worker starts facing down, at rest.
        b.State(StateName("idle", (int)Direction.Down), catalog.GetClip(BoxPushArt.WorkerClip("idle", "down")));
        for (var facing = 0; facing < 4; facing++)
        {
            foreach (var action in BoxPushArt.Actions)
            {
                if (action == "idle" && facing == (int)Direction.Down)
                    continue;
                b.State(StateName(action, facing), catalog.GetClip(BoxPushArt.WorkerClip(action, BoxPushArt.Facings[facing])));
                if (action == "walk")
                    b.OnEnter(_ => AudioManager.GetInstance().PlayOneShot(step));
            }
        }
        for (var facing = 0; facing < 4; facing++)
        {
            b.FromAnyState(StateName("push", facing)).If(LevelMove.PushParameter).Equal(LevelMove.FacingParameter, facing);
            b.FromAnyState(StateName("walk", facing)).IfNot(LevelMove.PushParameter).If(LevelMove.WalkParameter).Equal(LevelMove.FacingParameter, facing);
            b.FromAnyState(StateName("idle", facing)).IfNot(LevelMove.PushParameter).IfNot(LevelMove.WalkParameter).Equal(LevelMove.FacingParameter, facing);
        }
        return b.Build();
    }

    public static string StateName(string action, int facing) => action + "_" + BoxPushArt.Facings[facing];

    public static GameObject? Get(World world, string name) => world.Templates.Get(name);

    internal static AudioClip? Clip(World world, string name) => AudioLibrary.Of(world).Get(name);
}
