/*
 * Paints one picture with the whole set of tools and then checks undo, saving, page turning and
 * wiping against it. The steps of Play depend on one another: UndoAndRedo counts the marks Draw
 * made, Save looks up the colours Fill poured, TurnThePage looks for the background Fill left, and
 * Wipe needs marks to remove. Marks is the common measure, counting strokes and stamps but not
 * fills. Finish makes no use of that picture's contents and only compares counts before and after
 * one stroke.
 */
using Pelmarino.Game.Paint;
using static Pelmarino.Playtest.Player;

namespace Pelmarino.Playtest;

/// <summary>Colours the bathing puppy with every tool, takes marks back, saves the picture and wipes it.</summary>
public sealed class PaintScript : ISceneScript, ISceneFinisher
{
    const int Yellow = 3,
        Orange = 5,
        Green = 7,
        Mint = 9,
        Cyan = 10,
        Blue = 11,
        Pink = 14,
        Purple = 16,
        Cream = 17,
        Brown = 19,
        Black = 23;

    /// <summary>
    /// Swatch numbers with the places to pour them. Save reads the first spot of each row back from
    /// the saved file, so that spot must stay clear of the marks Draw leaves; the other spots are
    /// only poured on.
    /// </summary>
    static readonly (int Swatch, Vector2[] Spots)[] Fills =
    [
        (Orange, [OnPaper(484, 170), OnPaper(590, 335)]),
        (Brown, [OnPaper(350, 220), OnPaper(630, 170)]),
        (Cream, [OnPaper(444, 318), OnPaper(410, 398), OnPaper(484, 362), OnPaper(654, 262), OnPaper(200, 416)]),
        (Yellow, [OnPaper(238, 345), OnPaper(144, 250), OnPaper(320, 490), OnPaper(580, 490)]),
        (Pink, [OnPaper(220, 480)]),
    ];

    public string Name => "paint";

    public GameSceneId Scene => GameSceneId.PaintGame;

    public void Play(Player player)
    {
        player.GoTo(GameSceneId.PaintGame);
        player.Shot("chooser");
        player.OpenPicture("puppyshower");
        player.Shot("blank");

        Fill(player);
        Draw(player);
        UndoAndRedo(player);
        Save(player);
        TurnThePage(player);
        Wipe(player);
        player.GoTo(GameSceneId.Map);
    }

    /// <summary>Painting has no end: it is enough that a mark can still be made and taken back.</summary>
    public void Finish(Player player)
    {
        // The condition does work of its own: each time it is tried it closes something that is in
        // the way, until the drawing area is free or the scene has been left.
        player.WaitUntil(() => player.PlayingScene != Scene || IsFreeAfterClosing(player));
        if (player.PlayingScene != Scene)
            return;
        int before = Marks(player.Painting.CurrentContents);
        player.TakeTool("PaintTool", Blue);
        // As t goes from 0 to 1 this is a level line from x 100 to x 400, and it must count as a
        // single mark.
        player.Stroke(t => OnPaper(100 + 300 * t, 300));
        player.Expect(Marks(player.Painting.CurrentContents) == before + 1);
        player.Tap("UndoButton");
        player.Expect(Marks(player.Painting.CurrentContents) == before);
    }

    /// <summary>
    /// Closes at most one kind of thing per call: a reachable close button first, then the confirm
    /// dialog, answered with No so that nothing is wiped, and otherwise the chooser. The result is
    /// judged afterwards, so the caller repeats the call until no screenshot capture is left and
    /// the paper can be touched.
    /// </summary>
    static bool IsFreeAfterClosing(Player player)
    {
        if (Reachable(GameButtonId.Common_Close) is { } close)
            player.Tap(close);
        else if (Entity.FindComponent<ConfirmDialog>() is { visible: true })
            player.TapAndSettle("NoButton");
        else
            player.CloseChooser();
        return Entity.FindComponent<GameScreenshotCapture>() is null && CanTouch(Entity.Named("DrawArea"));
    }

    static void Fill(Player player)
    {
        foreach (var (swatch, spots) in Fills)
        {
            player.TakeTool("PaintingCanTool", swatch);
            Array.ForEach(spots, spot => player.Tap(spot));
        }
        // Poured last, and read again in TurnThePage as the colour of the drawing area, so this
        // spot has to lie on the background.
        player.TakeTool("PaintingCanTool", Mint);
        player.Tap(OnPaper(840, 400));
        player.Wait(1);
        player.Shot("fill");
    }

    /// <summary>
    /// Leaves eleven marks: one by roller, three in watercolour (the single tap counts too), one in
    /// paint, two in pencil, three stamps and one by eraser. UndoAndRedo expects that number, so a
    /// stroke added or dropped here must be matched there.
    /// </summary>
    static void Draw(Player player)
    {
        player.TakeTool("PaintRollerTool", Purple);
        player.Stroke(t => OnPaper(40 + 820 * t, 575 + 12 * MathF.Sin(9 * t)));
        player.Shot("roller");

        player.TakeTool("WaterColorTool", Blue);
        // A row of loops: the centre moves from x 170 to x 730 while 44 radians make about seven
        // turns.
        player.Stroke(t => OnPaper(170 + 560 * t + 34 * MathF.Sin(44 * t), 372 + 20 * MathF.Cos(44 * t)), 3);
        player.TakeTool("WaterColorTool", Cyan);
        player.Tap("Thick");
        player.Tap(OnPaper(770, 110));
        player.Stroke(t => OnPaper(830 + 36 * MathF.Sin(14 * t), 280 + 200 * t));
        player.Shot("watercolour");

        player.TakeTool("PaintTool", Blue);
        player.Tap("Medium");
        player.Stroke(t => OnPaper(330 + 310 * t, 36 + 10 * MathF.Sin(12 * t)), 2);
        player.Strip("drips", 1.2f, 4, PaintLayout.Paper);
        player.Shot("paint");

        player.TakeTool("PencilTool", Green);
        player.Stroke(t => OnPaper(64 + 40 * MathF.Sin(40 * t), 330 + 170 * t), 2);
        player.TakeTool("PencilTool", Black);
        player.Tap("Thin");
        // A spiral: the radius grows from 0 to 44 over 20 radians, a little more than three turns.
        player.Stroke(t => OnPaper(62 + 44 * t * MathF.Sin(20 * t), 170 + 44 * t * MathF.Cos(20 * t)), 2);
        player.Shot("pencil");

        foreach (var (stamp, x, y) in new[] { (6, 66, 60), (12, 716, 484), (5, 740, 220) })
        {
            player.TakeTool("StampTool", stamp);
            player.Tap(OnPaper(x, y));
        }
        player.MoveTo(OnPaper(236, 220));
        player.Shot("stamps");

        player.Tap("EraserTool");
        player.Stroke(t => OnPaper(790 + 90 * t, 350 + 40 * t), .4f);
        player.Shot("eraser");
    }

    static void UndoAndRedo(Player player)
    {
        DrawingContents record = player.Painting.CurrentContents;
        int all = Marks(record);
        player.Expect(all == 11, $"eleven strokes and stamps, not {all}");
        // Four steps back and three forward take the count from 11 to 7 and then to 10. The
        // eraser's stroke, the last one made, stays undone, so the saved picture is without it.
        for (int i = 0; i < 4; i++)
            player.Tap("UndoButton");
        player.Expect(Marks(record) == all - 4);
        player.Shot("undone");
        for (int i = 0; i < 3; i++)
            player.Tap("RedoButton");
        player.Expect(Marks(record) == all - 1);
    }

    static void Save(Player player)
    {
        // Creates the album folder if there is none yet, since listing a missing folder would
        // throw.
        string album = Directory.CreateDirectory(player.Host.Folders.Album).FullName;
        string[] before = Directory.GetFiles(album);
        Camera camera = player.Painting.targetCamera;
        player.Tap("SaveButton");
        player.WaitFor(GameButtonId.Photo_Save);
        player.Wait(.5f);
        player.Shot("preview");
        player.Tap(GameButtonId.Photo_Save);
        player.WaitUntil(() => Directory.GetFiles(album).Length > before.Length);
        player.Tap(GameButtonId.Common_Close);

        // Single throws unless exactly one new file has appeared.
        Pixels? saved = Pixels.Decode(File.ReadAllBytes(Directory.GetFiles(album).Except(before).Single()));
        player.Expect(saved is { Width: Screen.Width, Height: Screen.Height });
        // Without a window the colours are not compared, and the check ends with the file's
        // existence and size.
        if (player.Window is null)
            return;
        foreach (var (swatch, spots) in Fills)
        {
            // The spot is a point on the paint layer's screen, so it goes through the world to the
            // point where the drawing camera sees it.
            Vector2 spot = camera.WorldToScreen(Camera.ForLayer(Layer.Paint)!.ScreenToWorld(spots[0]));
            // Screen heights count from the bottom and picture rows from the top, so a spot 100 up
            // is read from row Height - 100.
            Color color = saved![(int)spot.X, Screen.Height - (int)spot.Y];
            player.Expect(
                color == ColorDatas.Datas[swatch].color,
                $"colour {swatch} in the saved picture, not {color}"
            );
        }
    }

    static void TurnThePage(Player player)
    {
        player.TurnPage("NextButton");
        player.Expect(player.Painting.CurrentCharacter.Name == "dressup");
        player.Shot("next");
        player.TurnPage("PreviousButton");
        // The first page must come back with the background it was given, not blank.
        player.Expect(player.Painting.drawingAreaImage.Color == ColorDatas.Datas[Mint].color);
    }

    /// <summary>
    /// Answering No must leave the marks alone, and only Yes may remove them; the first check would
    /// mean nothing on an empty page.
    /// </summary>
    static void Wipe(Player player)
    {
        player.TapAndSettle("TrashButton");
        player.Shot("question");
        player.TapAndSettle("NoButton");
        player.Expect(Marks(player.Painting.CurrentContents) > 0);
        player.TapAndSettle("TrashButton");
        player.TapAndSettle("YesButton");
        player.Expect(Marks(player.Painting.CurrentContents) == 0);
        player.Shot("wiped");
    }

    /// <summary>
    /// Children that are switched off are left out, which is what lets the count fall on undo and
    /// rise on redo.
    /// </summary>
    static int Marks(DrawingContents record) => record.Entity.Children.Count(mark => mark.Active);
}
