namespace Pelmarino.Game;

/// <summary>How the player's puppy and its rivals alike run, leap and find the ground.</summary>
static class Runner
{
    public const string RunClip = "run";

    /// <summary>A jump takes this long to go up, and as long to come down.</summary>
    public const float HalfJumpSeconds = .3f;

    /// <summary>From the finish line to a standstill.</summary>
    public const float StoppingSeconds = 2;

    /// <summary>How far above a bridge's deck paws stand.</summary>
    public const float Clearance = .01f;

    /// <summary>The share of what is missing that a speed or a turn makes up in this frame.</summary>
    public static float Eagerness => Clock.Delta * 10;

    /// <summary>Carries the root a frame's way along the track, with the model's legs keeping pace.</summary>
    public static void Advance(Entity root, Entity model, float speed)
    {
        model.Require<ClipPlayer>()[RunClip]!.Speed = speed / GameRaceSceneManager.Normal_Speed;
        root.LocalPosition += Vector3.UnitZ * (speed * Clock.Delta);
    }

    /// <summary>The wanted speed follows the top speed, and the real one follows that.</summary>
    public static void Accelerate(ref float wanted, ref float real, float top)
    {
        wanted = Maths.Lerp(wanted, top, Eagerness);
        real = Maths.Lerp(real, wanted, Eagerness);
    }

    public static Steps Leap(Entity model, float height, float halfSeconds)
    {
        Lift(model, height, halfSeconds, Ease.OutQuad);
        yield return Wait.Seconds(halfSeconds);
        Lift(model, 0, halfSeconds, Ease.InQuad);
        yield return Wait.Seconds(halfSeconds);
    }

    /// <summary>What lies over or under a place on the track, and how high it is there.</summary>
    public static (Surface Surface, float Height) GroundAt(Vector3 place)
    {
        const float Reach = 200;
        Hit? hit = Physics.CastLine(place with { Y = Reach }, place with { Y = -Reach }, Layer.Obstacle);
        return hit?.Entity.Name switch
        {
            RaceObstacles.BridgeName => (Surface.Bridge, hit.Value.Point.Y),
            RaceObstacles.LowBridgeName => (Surface.LowBridge, hit.Value.Point.Y),
            _ => (Surface.Ground, 0),
        };
    }

    // Only the height is tweened: a bounce may be moving the model sideways meanwhile.
    static void Lift(Entity model, float height, float seconds, Ease ease) =>
        model.TweenValue(
            model.LocalPosition.Y,
            height,
            seconds,
            y => model.At(model.LocalPosition with { Y = y }),
            ease
        );
}

/// <summary>What a lane is made of at some point.</summary>
enum Surface
{
    Ground,
    LowBridge,
    Bridge,
}
