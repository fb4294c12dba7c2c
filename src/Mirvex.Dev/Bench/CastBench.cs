using System.Diagnostics;

namespace Mirvex.Dev;

/// <summary>Times 300 moving sphere casts a frame among 200 colliders in a room, a fifth of which move too.</summary>
public static class CastBench
{
    const int Casts = 300;
    const int Colliders = 200;
    const int Creatures = 40;
    const int Frames = 600;

    static readonly Vector3 HalfRoom = new(5.5f, 0, 13);

    /// <summary>The median frame's time and the mean allocation. It needs a started game and leaves nothing in it.</summary>
    public static (double Milliseconds, long Bytes) Measure()
    {
        var rng = new Rng(1);
        var room = new Node("CastBench");
        var creatures = Enumerable
            .Range(0, Creatures)
            .Select(_ => (Mover: NewMover(rng), Node: new Node("", room)))
            .ToArray();
        foreach (var (_, node) in creatures)
        {
            node.Layer = LayerManager.Player;
            node.Add<CapsuleCollider>();
        }
        for (var i = Creatures; i < Colliders; i++)
            new Node("", room)
            {
                Layer = LayerManager.Bullet2Map,
                Position = NewMover(rng).Position,
            }.Add<BoxCollider>();
        var bullets = Enumerable.Range(0, Casts).Select(_ => NewMover(rng)).ToArray();
        var mask = LayerManager.GetBullet(LayerManager.BulletLayer.eAll);
        var times = new double[Frames];

        // Long enough for the runtime to optimise the code and for every list to reach its size.
        for (var warming = Stopwatch.StartNew(); warming.Elapsed.TotalSeconds < 1; )
            RunFrames();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        room.DestroyNow();
        return (times.Order().ElementAt(Frames / 2), allocated / Frames);

        void RunFrames()
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                foreach (var (mover, node) in creatures)
                    node.Position = mover.Advance(0.05f);
                foreach (var bullet in bullets)
                    Physics.CastSphere(bullet.Advance(0.25f), 0.2f, bullet.Heading, 0.5f, mask).Dispose();
                times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }
    }

    static Mover NewMover(Rng rng) =>
        new(HalfRoom * new Vector3(rng.Range(-1f, 1), 0, rng.Range(-1f, 1)), Angle.Direction(rng.Range(0f, 360)));

    /// <summary>Goes to and fro across the room.</summary>
    sealed class Mover(Vector3 position, Vector3 heading)
    {
        public Vector3 Position { get; private set; } = position;
        public Vector3 Heading { get; private set; } = heading;

        public Vector3 Advance(float distance)
        {
            if (Vector3.GreaterThanAny(Vector3.Abs(Position + Heading * distance), HalfRoom))
                Heading = -Heading;
            return Position += Heading * distance;
        }
    }
}
