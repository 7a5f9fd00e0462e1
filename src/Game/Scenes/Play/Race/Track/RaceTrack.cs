using static Pelmarino.Game.GameRaceSceneManager;

namespace Pelmarino.Game;

/// <summary>The race's level: a straight road of three lanes along z, which only its shaders bend.</summary>
public static class RaceTrack
{
    public const string SpeedWayTag = "Race_SpeedWay",
        SkyTag = "Race_Sky",
        PanoramaName = "Panorama";
    public const float LaneWidth = .75f;

    /// <summary>How far away things have sunk under the horizon.</summary>
    public const float SightOfGround = 19,
        SightOfLowThings = 23,
        SightOfTallThings = 29;

    const int Segments = 6,
        RunUp = 10;

    /// <summary>A puppy's place is its middle, and its nose is this far ahead of that.</summary>
    const float Nose = .22f;

    public static readonly Level Level = new("RaceTrack", Build);

    static void Build()
    {
        var kit = new RaceKit();
        Entity speedWay = new Entity("Speedway").WithTag(SpeedWayTag).With(new RaceCurvedTool());
        RaceScenery.Build(speedWay.Child("Scenery"), kit);
        foreach (var (i, spawner) in RaceSegments.Spawners(new(kit), Segments).Index())
            speedWay.Child($"Segment {i + 1}").At(0, 0, RunUp + i * RaceSegments.Length).With(spawner);

        kit.Show(speedWay.Child("Start Line").At(0, 0, .55f), RaceRoad.Chequers(rows: 2), SightOfGround);
        kit.Show(speedWay.Child("Start Arch").At(0, 0, 5), kit["start arch"], SightOfTallThings);
        Entity finish = speedWay.Child(RaceObstacles.FinishLineName).At(0, 0, TrackLengh + Nose);
        RaceObstacles.Line(
            kit.Show(finish, RaceRoad.Chequers(rows: 4), SightOfGround),
            GameRaceObstacleId.Obstacle_Finished
        );
        kit.Show(finish.Child("Finish Arch"), RaceRoad.FinishArch(kit), SightOfTallThings);

        Entity sky = new Entity("Sky").WithTag(SkyTag);
        sky.Child(PanoramaName).With(RaceSky.Panorama());
        sky.Child("Wind").With(RaceSky.Wind(), new GameRaceWindUvEffect { mUvChangeSpeed = 1.4f });
        sky.Child(RaceEffects.PickUp);
        sky.Child(RaceEffects.Tumble);

        // The start's flight ends as the countdown says GO.
        CameraFlight.Build(
            CameraFlight.Start,
            3 * GameUIRaceReadyGO.StepSeconds,
            new((.1f, 1), (1, 0)),
            eye: new(-.5f, .62f, 2.3f)
        );
        CameraFlight.Build(CameraFlight.End, Runner.StoppingSeconds, new((0, 0), (1, 1)), eye: new(.4f, .64f, 1.75f));
    }
}
