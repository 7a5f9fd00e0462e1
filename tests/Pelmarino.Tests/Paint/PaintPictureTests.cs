/*
 * Judges painting by rendered pixels, where object state would not show what covers what. A test
 * makes marks through the player, then calls Paper for the bytes of the whole sheet or ColorsAt
 * for single spots. Both go through Look, which waits for the paint to dry, because a picture
 * taken earlier would depend on the moment. Two tests need no pixels: one counts the regions a
 * finger can hit, the other checks which page wins when several are chosen at once.
 */
using CsCheck;
using Pelmarino.Game.Paint;
using static Pelmarino.Playtest.Player;

namespace Pelmarino.Tests;

/// <summary>What really shows on the paper.</summary>
public sealed class PaintPictureTests : IDisposable
{
    // Fills come up most, since they are what changes the order of things.
    static readonly string[] Tools =
    [
        "PaintingCanTool",
        "PaintingCanTool",
        "PaintingCanTool",
        "PencilTool",
        "WaterColorTool",
        "PaintTool",
        "PaintRollerTool",
        "StampTool",
        "EraserTool",
    ];

    /// <summary>
    /// Look reads rendered pixels, so this player has to draw.
    /// </summary>
    readonly Player player = Launch(new() { Draws = true });

    public PaintPictureTests() => player.OpenPicture("puppyshower");

    public void Dispose() => player.Dispose();

    [Fact]
    public void NewerMarksCoverOlderOnesButNeverTheOutlineOrTheTable()
    {
        // Tub and heart are two regions of the picture, air is its background, ink lies on the
        // outline, and table is 8 units left of the paper.
        Vector2 tub = OnPaper(220, 480),
            heart = OnPaper(320, 490),
            air = OnPaper(40, 480),
            ink = OnPaper(450, 552),
            table = OnPaper(-8, 480);
        // Taken before any paint, as the colours that the outline and the table must keep
        // throughout.
        Color[] blank = ColorsAt(ink, table);

        player.TakeTool("PaintTool", 1);
        player.Tap("Thick");
        // The stroke starts on the outline and ends 60 units beyond the paper, so it tries to
        // cover both.
        player.Drag(ink).Over(heart, .1f).Over(tub, .1f).Over(air, .1f).Onto(OnPaper(-60, 480), .1f);
        Assert.Equal([Swatch(1), Swatch(1), Swatch(1), .. blank], ColorsAt(tub, heart, air, ink, table));

        player.TakeTool("PaintingCanTool", 7);
        player.Tap(tub);
        // The fill hides the older stroke inside the tub only; heart and air still show the
        // stroke.
        Assert.Equal([Swatch(7), Swatch(1), Swatch(1), .. blank], ColorsAt(tub, heart, air, ink, table));

        player.TakeTool("PaintingCanTool", 11);
        player.Tap(air);
        Assert.Equal([Swatch(7), Swatch(1), Swatch(11), .. blank], ColorsAt(tub, heart, air, ink, table));

        static Color Swatch(int index) => ColorDatas.Datas[index].color;
    }

    [Fact]
    public void ARollerWetsEachSpotOnceHoweverItsStrokeBends()
    {
        player.TakeTool("PaintRollerTool", 23);
        player.Stroke(t => OnPaper(60 + 9 * MathF.Sin(37 * t), 90 + 60 * t + 14 * MathF.Cos(23 * t)), 3);

        Pixels seen = Look();
        var reds = from x in Enumerable.Range(260, 90) from y in Enumerable.Range(60, 160) select seen[x, y].R;
        // This swatch is black at half opacity. One coat on white leaves red at about .5, a second
        // would leave .25, so the lower bound catches a spot wetted twice and the upper one a spot
        // that was missed.
        Assert.InRange(reds.Min(), .49f, .6f);
    }

    [Fact]
    public void UndoingAndRedoingAnyRunOfMarksGivesTheSamePicture()
    {
        byte[] blank = Paper();
        Gen<Vector2> spots = Gen.Select(Gen.Int[5, 895], Gen.Int[5, 615], (x, y) => OnPaper(x, y));
        // A run is 3 to 10 marks, each with a tool, a swatch and two spots at least 5 units inside
        // the paper of 900 × 620.
        var runs = Gen.Select(Gen.Int[0, Tools.Length - 1].Select(i => Tools[i]), Gen.Int[0, 15], spots, spots).Array[
            3,
            10
        ];
        // The samples share one player and one sheet, so they must run on a single thread.
        Gen.Select(runs, Gen.Int[1, 10])
            .Sample(
                (run, steps) =>
                {
                    // The sheet still holds the marks of the sample before, and blank is only a
                    // fair comparison once they are cleared.
                    player.TapAndSettle("TrashButton");
                    player.TapAndSettle("YesButton");
                    foreach (var (tool, swatch, from, to) in run)
                    {
                        player.TakeTool(tool, tool == "EraserTool" ? 0 : swatch);
                        player.Drag(from).Onto(to);
                    }
                    byte[] drawn = Paper();

                    // Steps can be more than the run has marks, for instance 10 against 3, so taps
                    // beyond either end of the history are tested too.
                    TapOften("UndoButton", steps);
                    TapOften("RedoButton", steps);
                    AssertPaperIs(drawn, "after redoing");
                    // One tap for each drag is enough, even if a drag recorded no mark.
                    TapOften("UndoButton", run.Length);
                    AssertPaperIs(blank, "after undoing everything");
                    TapOften("RedoButton", run.Length);
                    AssertPaperIs(drawn, "after redoing everything");
                },
                iter: 12,
                threads: 1
            );
    }

    [Fact]
    public void EveryPageHasADozenRegionsThatASmallChildCanHit()
    {
        // A square of the grid is 10 × 10 of the drawing's units.
        const int LeastSquares = 9;
        Assert.All(
            CharactersCanvas.allCharacterIcons,
            _ =>
            {
                player.TurnPage("NextButton");
                // The points are the centres of the squares, from -4.45 to 4.45 across and -3.05
                // to 3.05 up. Squares that hit nothing are grouped under a null key, which the
                // count below leaves out.
                var hits =
                    from x in Enumerable.Range(-45, 90)
                    from y in Enumerable.Range(-31, 62)
                    group x by Physics.RegionAt(new Vector2(x + .5f, y + .5f) / 10);
                Assert.InRange(hits.Count(region => region.Key is not null && region.Count() >= LeastSquares), 12, 255);
            }
        );
    }

    [Fact]
    public void APageWaitsForItsPictureAndTheLastOneChosenIsShown()
    {
        GameManager painting = player.Painting;
        // The choices of one set are made without a frame between them, so earlier pictures may
        // still be on their way. The first set ends on the page already showing, and a late cat
        // must not replace it.
        foreach (string[] choices in new[] { new[] { "cat", "puppyshower" }, ["whale", "cat"], ["dressup"] })
        {
            Array.ForEach(choices, name => painting.ChangeCharacter(CharactersCanvas.allCharacterIcons.IndexOf(name)));
            player.Step(Texture.MostFramesToWait + 2);
            Assert.Equal(choices[^1], painting.CurrentCharacter.Name);
        }
    }

    void TapOften(string button, int times)
    {
        for (int i = 0; i < times; i++)
            player.Tap(button);
    }

    /// <summary>The screen once everything has dried, with the cursor off the paper.</summary>
    Pixels Look()
    {
        player.MoveTo(new Vector2(5, 5), .1f);
        // Paint is dry below DryBelow, so that limit has to pass the topmost mark.
        player.WaitUntil(() => player.Painting.dryPaint.DryBelow > player.Painting.CurrentContents.TopSortingOrder, 90);
        return player.Look();
    }

    // Marks that dry together round otherwise than marks that dry one by one, most of all where two smoothed edges cross.
    void AssertPaperIs(byte[] expected, string when)
    {
        // Counted in bytes of colour, not pixels: a difference of up to 4 is ignored, and 200
        // larger ones are allowed, which is at least 50 pixels.
        const int Rounding = 4,
            AtCrossings = 200;
        int errors = expected.Zip(Paper(), (a, b) => Math.Abs(a - b)).Count(error => error > Rounding);
        Assert.True(errors <= AtCrossings, $"{errors} values of the paper are off {when}.");
    }

    /// <summary>
    /// Layout and pixel rows run in opposite vertical directions, so the paper's Max.Y edge becomes
    /// the first row of the crop.
    /// </summary>
    byte[] Paper() =>
        ContactSheet.Crop(Look(), PaintLayout.Paper with { Y = Screen.Height - PaintLayout.Paper.Max.Y }).Bytes;

    Color[] ColorsAt(params Vector2[] spots)
    {
        // One look serves all the spots, so their colours belong to the same moment.
        Pixels seen = Look();
        return [.. spots.Select(spot => seen[(int)spot.X, Screen.Height - (int)spot.Y])];
    }
}
