/*
 * Turns uneven frame times into fixed steps and reports trigger contacts. In each step Advance
 * lets components move, then FindOverlaps rebuilds the list of touching pairs; comparing it with
 * the last step's list decides who hears of an arrival or a leaving. Only colliders on an entity
 * with a live body start a search.
 */
namespace Pelmarino.Engine;

/// <summary>Takes the fixed steps: bodies move, then triggers are told who came and went.</summary>
sealed class PhysicsWorld
{
    /// <summary>A body's way since the last step is tested in strides of this length.</summary>
    const float Stride = .05f;

    /// <summary>A body that has come further than this was put there, and didn't pass what lies between.</summary>
    const float LongestMove = 1.5f;

    readonly World world = Runtime.Current.World;
    List<(Collider A, Collider B)> touching = [],
        touched = [];
    /// <summary>
    /// Time not yet stepped, kept between calls: a delta of 2.5 steps runs two and leaves half.
    /// </summary>
    float owed;

    public void Advance(float delta)
    {
        for (owed += delta; owed >= Clock.FixedStep; owed -= Clock.FixedStep)
        {
            world.Each(static component => component.OnFixedStep());
            FindOverlaps();
            foreach (var pair in touching)
                if (!touched.Contains(pair))
                    Tell(pair, static (component, other) => component.OnTriggerEntered(other));
            // A pair that ended because one side is no longer live is dropped without a call.
            foreach (var pair in touched)
                if (!touching.Contains(pair) && pair.A.IsLive && pair.B.IsLive)
                    Tell(pair, static (component, other) => component.OnTriggerLeft(other));
        }
    }

    void FindOverlaps()
    {
        (touched, touching) = (touching, touched);
        // After the swap this is the older list; last step's pairs stay in touched for comparison.
        touching.Clear();
        foreach (Body body in world.Bodies)
        {
            if (!body.IsLive)
                continue;
            Vector3 back = (body.LastPosition ?? body.Entity.Position) - body.Entity.Position;
            body.LastPosition = body.Entity.Position;
            for (int i = 0; i < body.Entity.Components.Count; i++)
                if (body.Entity.Components[i] is Collider { IsLive: true } own)
                    FindOverlaps(own, back.Length() > LongestMove ? default : back);
        }
    }

    void FindOverlaps(Collider own, Vector3 back)
    {
        Bounds bounds = own.Bounds;
        Vector3 min = Vector3.Min(bounds.Min, bounds.Min + back),
            max = Vector3.Max(bounds.Max, bounds.Max + back);
        foreach (Collider other in world.Colliders)
        {
            if (
                !other.IsLive
                || !(own.IsTrigger || other.IsTrigger)
                || other.Entity == own.Entity
                || AreApart(own.Entity.Layer, other.Entity.Layer)
            )
                continue;
            Bounds theirs = other.Bounds;
            if (Vector3.GreaterThanAny(min, theirs.Max) || Vector3.GreaterThanAny(theirs.Min, max))
                continue;
            // Two bodies find each other twice, so a pair keeps the order it was first recorded
            // in; otherwise it would be told as entered and left again.
            var pair = touched.Contains((other, own)) || touching.Contains((other, own)) ? (other, own) : (own, other);
            // A move of 0.12 gives 3 strides, shifted back by 0, 0.04 and 0.08. A body at rest
            // gives 0, yet is tested once, without dividing by zero.
            int strides = (int)MathF.Ceiling(back.Length() / Stride);
            for (int i = 0; i < Math.Max(strides, 1) && !touching.Contains(pair); i++)
                if (Overlap(own, i == 0 ? default : back * i / strides, other))
                    touching.Add(pair);
        }
    }

    /// <summary>
    /// True when exactly one of the two layers includes Stage.
    /// </summary>
    static bool AreApart(Layer a, Layer b) => (a & Layer.Stage) == 0 != ((b & Layer.Stage) == 0);

    // Stepping to the nearest point of each in turn closes in on the gap between two convex shapes.
    static bool Overlap(Collider a, Vector3 shift, Collider b)
    {
        Vector3 onA = a.Bounds.Center + shift;
        for (int i = 0; i < 8; i++)
        {
            Vector3 onB = b.ClosestPoint(onA);
            // The collider itself isn't moved, so the point is shifted into its place and the
            // answer shifted back.
            onA = a.ClosestPoint(onB - shift) + shift;
            // A gap under 0.001 counts as touching; one not closed in eight rounds counts as
            // apart.
            if (Vector3.DistanceSquared(onA, onB) < 1e-6f)
                return true;
        }
        return false;
    }

    static void Tell((Collider A, Collider B) pair, Action<Component, Collider> hook)
    {
        TellOne(pair.A, pair.B);
        TellOne(pair.B, pair.A);

        void TellOne(Collider own, Collider other)
        {
            for (int i = 0; i < own.Entity.Components.Count; i++)
                if (own.Entity.Components[i] is { IsLive: true } component)
                    Runtime.Current.Guard(
                        static call => call.hook(call.component, call.other),
                        (hook, component, other),
                        own.Entity
                    );
        }
    }
}
