/*
 * Measures the physics engine on generated fields of colliders and prints time, allocation and
 * contact counts for each. Scene and Tiles move trigger bodies about so that contacts open and
 * close, while Queries keeps the field still to isolate the price of a line cast or point query.
 * Each builds its own host, fills it, and hands a list of bodies to a Driver, which turns them at
 * the edges and issues the queries in its frame step. ContactSink components report to one
 * ContactCounter per field.
 */
using System.Globalization;
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Physics;

namespace Lawnguard.Bench.Engine;

/// <summary>
/// A lawn's worth of colliders: rows of static plant boxes, walkers with trigger boxes moving left,
/// bolts with trigger circles moving right, all on kinematic bodies that turn back at the edges, so
/// contacts begin and end all the time. Frames are 0.02 s: one physics step per frame.
/// </summary>
internal static class PhysicsBench
{
    private const int Frames = 600;
    /// <summary>
    /// At 0.02 s a frame this is 40 s of movement. A bolt at speed 4 crosses the 12 units of lawn
    /// in 3 s, so it has turned many times before measuring starts.
    /// </summary>
    private const int Warmup = 2000;

    public static void Run()
    {
        using (var empty = new HeadlessHost(0.02f))
            FrameMeter.Print("empty world", FrameMeter.Measure(empty, Warmup, Frames));

        Scene(150, 0, "lawn, 150 colliders (135 moving triggers)");
        Scene(500, 0, "lawn, 500 colliders (450 moving triggers)");
        Scene(500, 100, "lawn, 500 colliders + 100 line casts and 10 point queries per frame");
        Tiles(800, 200, "1000 colliders: 800 static tiles, 200 moving triggers each on a tile");
        Queries(500, 1000);
    }

    /// <summary>Query cost alone: a still lawn, many short casts and point queries per frame.</summary>
    private static void Queries(int colliders, int casts)
    {
        using var host = new HeadlessHost(0.02f);
        // The fixed seed gives the same layout on each run, so figures can be compared.
        var random = new Random(5);
        for (var i = 0; i < colliders; i++)
        {
            var obj = new GameObject("still", host.World);
            obj.Transform.Position = new Vector3((float)((random.NextDouble() * 12) - 5), 1.6f - random.Next(5), 0f);
            obj.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 0.9f);
        }
        var driver = new GameObject("driver", host.World).AddComponent<Driver>();
        var bodies = new List<Rigidbody2D>();
        for (var i = 0; i < 50; i++)
        {
            var probe = new GameObject("probe", host.World);
            probe.Transform.Position = new Vector3((float)((random.NextDouble() * 12) - 5), 1.6f - random.Next(5), 0f);
            bodies.Add(probe.AddComponent<Rigidbody2D>());
            probe.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 0.9f);
        }
        driver.Bodies = bodies;
        driver.Casts = 0;
        // With no casts, the Driver still loops over its bodies, so this baseline holds everything
        // but the queries. Subtracting it leaves their cost alone: with 1,000 casts and 100 point
        // queries, 100 us before and 650 us after would give 550 / 1,100 = 0.5 us each.
        var baseline = FrameMeter.Measure(host, Warmup / 4, Frames);
        driver.Casts = casts;
        var figures = FrameMeter.Measure(host, Warmup / 4, Frames);
        var perQuery = (figures.MicrosecondsPerFrame - baseline.MicrosecondsPerFrame) / (casts + (casts / 10));
        FrameMeter.Print(colliders + " still colliders, " + casts + " line casts + " + (casts / 10) + " point queries per frame", figures);
        Console.WriteLine("  per query: " + perQuery.ToString("F2", CultureInfo.InvariantCulture) + " us");

        // As a battle does it: something moves in its frame step, then casts.
        driver.MoveBeforeCast = true;
        var moving = FrameMeter.Measure(host, Warmup / 4, Frames);
        // Uses the same baseline as before, so the result also includes the cost of the transform
        // writes.
        var perMovedQuery = (moving.MicrosecondsPerFrame - baseline.MicrosecondsPerFrame) / (casts + (casts / 10));
        FrameMeter.Print("  the same, each line cast after a transform moved", moving);
        Console.WriteLine("  per query: " + perMovedQuery.ToString("F2", CultureInfo.InvariantCulture) + " us");
    }

    /// <summary>A field of static boxes with trigger bodies wandering over them, each always on one.</summary>
    private static void Tiles(int tiles, int movers, string label)
    {
        using var host = new HeadlessHost(0.02f);
        var world = host.World;
        var counter = new ContactCounter();
        const int columns = 40;
        for (var i = 0; i < tiles; i++)
        {
            var tile = new GameObject("tile", world);
            tile.Transform.Position = new Vector3(i % columns, i / columns, 0f);
            tile.AddComponent<BoxCollider2D>().Size = new Vector2(0.9f, 0.9f);
        }
        var bodies = new List<Rigidbody2D>();
        for (var i = 0; i < movers; i++)
        {
            var obj = new GameObject("mover", world);
            // Starts each mover halfway between two rows of tiles: mover 45 is at (5, 3.5). Its
            // radius of 0.45 reaches the tiles above and below, but not those of the next column,
            // whose edge is 0.55 away.
            obj.Transform.Position = new Vector3(i % columns, (i / columns * 3) + 0.5f, 0f);
            var body = obj.AddComponent<Rigidbody2D>();
            body.BodyType = RigidbodyType2D.Kinematic;
            // Neighbouring columns go opposite ways, at 0.01 units per frame.
            body.Velocity = new Vector2(0f, i % 2 == 0 ? 0.5f : -0.5f);
            bodies.Add(body);
            var circle = obj.AddComponent<CircleCollider2D>();
            circle.Radius = 0.45f;
            circle.IsTrigger = true;
            obj.AddComponent<ContactSink>().Counter = counter;
        }
        var driver = new GameObject("driver", world).AddComponent<Driver>();
        driver.Bodies = bodies;
        driver.MinX = -1f;
        driver.MaxX = columns;
        driver.MinY = 0f;
        // The centre of the top row, 800 / 40 - 1 = 19. The movers travel vertically only, so it
        // is the Y limits that turn them.
        driver.MaxY = (tiles / columns) - 1f;
        var figures = FrameMeter.Measure(host, Warmup, Frames);
        FrameMeter.Print(label, figures);
        Console.WriteLine("  trigger calls per frame: " + (counter.Calls / (double)(Warmup + Frames)).ToString("F0", CultureInfo.InvariantCulture)
            + ", contacts now: " + counter.Open.ToString(CultureInfo.InvariantCulture));
    }

    private static void Scene(int total, int casts, string label)
    {
        using var host = new HeadlessHost(0.02f);
        var world = host.World;
        var counter = new ContactCounter();
        var plants = total / 10;
        var walkers = (total - plants) / 2;
        // Bolts take the remainder, so the three groups always add up to the total: 150 gives 15
        // plants, 67 walkers and 68 bolts.
        var bolts = total - plants - walkers;
        var random = new Random(3);
        var bodies = new List<Rigidbody2D>();
        for (var i = 0; i < plants; i++)
        {
            var plant = new GameObject("plant", world);
            // Nine columns in five lanes, 45 places in all. After that the lanes repeat, so with
            // 50 plants number 45 shares the place of number 0.
            plant.Transform.Position = new Vector3(-1.5f + (0.8f * (i % 9)), 1.6f - ((i / 9) % 5), 0f);
            plant.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f, 0.8f);
            plant.AddComponent<ContactSink>().Counter = counter;
        }
        for (var i = 0; i < walkers + bolts; i++)
        {
            var walker = i < walkers;
            var obj = new GameObject(walker ? "walker" : "bolt", world);
            // The X range of -5 to 7 matches the Driver's default limits, and the five Y values
            // are the plants' lanes, so that movers meet plants.
            obj.Transform.Position = new Vector3((float)((random.NextDouble() * 12) - 5), 1.6f - random.Next(5), 0f);
            var body = obj.AddComponent<Rigidbody2D>();
            body.BodyType = RigidbodyType2D.Kinematic;
            body.Velocity = new Vector2(walker ? -0.3f - (float)random.NextDouble() : 4f, 0f);
            bodies.Add(body);
            if (walker)
            {
                var box = obj.AddComponent<BoxCollider2D>();
                box.Size = new Vector2(0.4f, 0.9f);
                box.IsTrigger = true;
            }
            else
            {
                var circle = obj.AddComponent<CircleCollider2D>();
                circle.Radius = 0.1f;
                circle.IsTrigger = true;
            }
            // Plants and movers carry sinks on the same counter, so a contact reported to both of
            // its sides counts twice in Calls and in Open.
            obj.AddComponent<ContactSink>().Counter = counter;
        }
        var driver = new GameObject("driver", world).AddComponent<Driver>();
        driver.Bodies = bodies;
        driver.Casts = casts;

        var figures = FrameMeter.Measure(host, Warmup, Frames);
        FrameMeter.Print(label, figures);
        var perFrame = counter.Calls / (double)(Warmup + Frames);
        Console.WriteLine("  trigger calls per frame: " + perFrame.ToString("F0", CultureInfo.InvariantCulture)
            + ", contacts now: " + counter.Open.ToString(CultureInfo.InvariantCulture)
            + (casts > 0 ? ", casts that met something: " + (driver.Met / (double)(Warmup + Frames)).ToString("F0", CultureInfo.InvariantCulture) + " per frame" : ""));
    }

    private sealed class ContactCounter
    {
        public long Calls;
        /// <summary>
        /// Begun contacts minus ended ones, as seen by the sinks. It is right only while each enter
        /// call is matched by an exit call.
        /// </summary>
        public int Open;
    }

    private sealed class ContactSink : Behaviour, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D
    {
        public ContactCounter Counter = null!;

        public void OnTriggerEnter2D(Collider2D other)
        {
            Counter.Calls++;
            Counter.Open++;
        }

        public void OnTriggerStay2D(Collider2D other) => Counter.Calls++;

        public void OnTriggerExit2D(Collider2D other)
        {
            Counter.Calls++;
            Counter.Open--;
        }
    }

    /// <summary>Turns bodies back at the lawn's edges and runs the queries a battle frame would.</summary>
    private sealed class Driver : Behaviour
    {
        public List<Rigidbody2D> Bodies = [];
        public int Casts;
        public long Met;
        public bool MoveBeforeCast;
        public float MinX = -5f;
        public float MaxX = 7f;
        /// <summary>
        /// The infinite defaults switch the vertical test off; Tiles sets real limits.
        /// </summary>
        public float MinY = float.NegativeInfinity;
        public float MaxY = float.PositiveInfinity;
        private readonly List<RaycastHit2D> hits = [];

        protected override void Update()
        {
            foreach (var body in Bodies)
            {
                var p = body.Position;
                var v = body.Velocity;
                // The direction is tested along with the position. A body at 7.08 moving right is
                // turned once; in the next frame it may still be past the edge but already moves
                // left, so it is not turned back out again.
                if ((p.X < MinX && v.X < 0f) || (p.X > MaxX && v.X > 0f) || (p.Y < MinY && v.Y < 0f) || (p.Y > MaxY && v.Y > 0f))
                    body.Velocity = -v;
            }
            for (var i = 0; i < Casts; i++)
            {
                // Casts are dealt round the bodies in turn, so 1,000 casts over 50 probes give 20
                // each. The list must not be empty when Casts is above zero, or the remainder
                // throws.
                var body = Bodies[i % Bodies.Count];
                if (MoveBeforeCast)
                    body.Transform.LocalPosition += Vector3.Zero;
                var p = body.Position;
                // The cast starts 0.3 to the right of the centre, outside the body's own collider
                // (half width 0.2 for a box, radius 0.1 for a bolt), so it does not begin inside
                // it.
                if (Physics2D.Linecast(p + new Vector2(0.3f, 0f), p + new Vector2(1.2f, 0f)).Hit)
                    Met++;
            }
            for (var i = 0; i < Casts / 10; i++)
            {
                // The points follow the plant columns in the second lane (y = 0.6). With 100 casts
                // there are ten, from x = -1.5 to 5.7, and hits here add to Met just as line casts
                // do.
                if (Physics2D.OverlapPoint(new Vector2(-1.5f + (0.8f * i), 0.6f)) is not null)
                    Met++;
            }
        }
    }
}
