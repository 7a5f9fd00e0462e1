namespace Pelmarino.Game;

/// <summary>
/// The layouts of the track's segments: a line a lane and a letter a unit, running to the right. <c>o</c> is a bone,
/// <c>H</c> a hurdle, a row of <c>-</c> a low bridge and of <c>#</c> a high one, each with its bones, and a figure a
/// tutorial mark. Any lane can be run from end to end: hurdles leave room to land, and bridges have ramps.
/// </summary>
static class RaceSegments
{
    public const int Length = 26;

    /// <summary>Its lanes stay as they are written, from the left to the right.</summary>
    static readonly string[] Tutorial =
    [
        "...ooo..H......H..........",
        ".1.H..2.ooo.o.3H.oo..4.ooo",
        "...H....H......H..........",
    ];

    /// <summary>Their lanes are shuffled. The weights add up to 100.</summary>
    static readonly (string Name, int Weight, string[] Lanes)[] Layouts =
    [
        ("Bone trail", 10, ["..ooooooo....H............", "......H....oooooo.....H...", "..........H.......ooooooo."]),
        ("Hurdle run", 12, ["..oooo.H.ooooo.H.oooooo...", "...........H.......oooo...", "..ooo...........H........."]),
        ("Footbridge", 14, ["..--------------..ooooo...", "....ooo...H.........H.....", ".......H....oooo.........."]),
        ("High road", 14, ["..ooo.##################..", "......H...ooooo...H.......", "..oooo.......H....ooo....."]),
        ("Stairs", 14, ["..------------.....H.oo...", "..oo..##################..", "....H...oooooo...H..ooo..."]),
        (
            "Twin bridges",
            12,
            ["..----------..oooooooo....", "..ooo.H.ooo..-----------..", "....ooo....H.......H......"]
        ),
        ("Gate", 12, ["..oooooo...H..ooo....H....", "....oo.....H.ooooooooooo..", "...........H....ooo......."]),
        ("Flyover", 12, ["..################.ooooo..", "..oooo.H..ooooo.....H.....", "....H.....--------------.."]),
    ];

    /// <summary>Makes a spawner for each segment; the first offers the tutorial.</summary>
    public static IEnumerable<GameRaceCreateObstacleModel> Spawners(RaceObstacles obstacles, int count)
    {
        Template[] models = [.. Layouts.Select(layout => Model(layout.Name, layout.Lanes, isShuffled: true))];
        float[] weights = [.. Layouts.Select((_, i) => Layouts[..(i + 1)].Sum(layout => layout.Weight))];
        for (int i = 0; i < count; i++)
            yield return new()
            {
                mRaceModels = models,
                mRaceModelsWeight = weights,
                IsTutorialModel = i == 0,
                mTutorialModel = Model("Tutorial", Tutorial, isShuffled: false),
            };

        Template Model(string name, string[] lanes, bool isShuffled) =>
            new(
                name,
                root =>
                {
                    float[] places = [-RaceTrack.LaneWidth, 0, RaceTrack.LaneWidth];
                    foreach (var (lane, x) in lanes.Zip(places))
                        obstacles.Lay(root.Child("Lane").At(x, 0), lane);
                    if (isShuffled)
                        root.With(new GameRaceCreateObstaclePos { mPositions = places, mObstacles = root.Children });
                }
            );
    }
}
