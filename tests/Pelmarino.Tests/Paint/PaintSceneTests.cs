/*
 * Follows the painting scene as a part of the game: how it is entered, what it reports, what the
 * back key does and what is left after a visit. Each test launches its own player and takes its
 * own way in, by a shortcut from another scene, by GoTo, or by OpenPicture straight to a page. The
 * results are read from player.Painting, the chooser dialog and player.Events. Some of the
 * painting state is static, so one test compares a second visit with the first.
 */
using Pelmarino.Game.Paint;
using static Pelmarino.Playtest.Player;

namespace Pelmarino.Tests;

public sealed class PaintSceneTests : IDisposable
{
    readonly Player player = Launch();

    /// <summary>
    /// Needs the painting scene to be loaded, since the dialog has to exist even while it is
    /// hidden.
    /// </summary>
    static bool ChooserIsOpen => Entity.FindComponent<SelectCharacterDialog>()!.visible;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The name used in the report is not the scene's id: Feed, for example, reports as Kitchen.
    /// </summary>
    [Theory]
    [InlineData(GameSceneId.Dress, "dressup", "Dressup")]
    [InlineData(GameSceneId.Feed, "puppyfood", "Kitchen")]
    [InlineData(GameSceneId.Bedroom, "puppysleep", "Bedroom")]
    [InlineData(GameSceneId.Bathroom, "puppyshower", "Bathroom")]
    [InlineData(GameSceneId.Clinic, "puppysick", "Clinic")]
    [InlineData(GameSceneId.Race, "puppyflower", "Race")]
    [InlineData(GameSceneId.Park, "puppyball", "Park")]
    public void EachScenesShortcutOpensItsOwnPage(GameSceneId scene, string page, string reportedAs)
    {
        player.GoTo(scene);
        player.Tap(GameButtonId.Map_PaintGame);
        player.WaitForScene(GameSceneId.PaintGame);
        player.Step();

        // A shortcut goes straight to its page, whereas an entry without one starts with the
        // chooser open.
        Assert.Equal((page, false), (player.Painting.CurrentCharacter.Name, ChooserIsOpen));
        // The scene that led here is forgotten on entry, so it cannot steer a later visit.
        Assert.Equal(GameSceneId.Non, GameData.SharedData.targetSceneIdToPainting);
        Assert.Contains("Scene_Paint_Entry", player.Events);
        Assert.Single(player.Events, $"{reportedAs}_Click_Painting(Click=Click)");
    }

    [Fact]
    public void NothingOfAVisitSurvivesItAndOnlyAMinuteCompletesIt()
    {
        player.GoTo(GameSceneId.Map);
        // Copied to an array at once, because the roots change during the visit and the names are
        // compared afterwards.
        string[] roots = [.. Entity.Roots.Select(root => root.Name)];
        player.OpenPicture("whale");
        player.TakeTool("StampTool", 3);
        player.Tap(OnPaper(100, 100));
        // 55 seconds stays just short of the minute that completes a visit.
        player.Wait(55);
        player.GoTo(GameSceneId.Map);
        Assert.Equal(roots, Entity.Roots.Select(root => root.Name));
        Assert.DoesNotContain("PaintGame_Completed(Completed=Completed)", player.Events);

        player.GoTo(GameSceneId.PaintGame);
        // The first visit left whale and stamp 3 selected; the second must begin with the first
        // page, an open chooser and index 0.
        Assert.Equal(
            ("dressup", true, 0),
            (player.Painting.CurrentCharacter.Name, ChooserIsOpen, Tool.selectedContentIndex)
        );
        Assert.All(Area.charactersDrawingContents, record => Assert.Empty(record.Entity.Children));
        player.Wait(125);
        // 125 seconds is more than two minutes, and the completion is still reported once.
        Assert.Single(player.Events, name => name == "PaintGame_Completed(Completed=Completed)");
        Assert.Equal(2, player.Events.Count(name => name == "Map_Paint_Entry"));
    }

    /// <summary>
    /// Each button opens something over the paper, which the first press of the back key must close
    /// without leaving the scene.
    /// </summary>
    [Theory]
    [InlineData("SaveButton")]
    [InlineData("TrashButton")]
    [InlineData("ChooserButton")]
    public void TheBackKeyClosesWhatIsOpenAndLeavesOnlyAfterThat(string button)
    {
        player.OpenPicture("cat");
        player.Tap(OnPaper(20, 20));
        player.Tap(button);
        player.Wait(2);

        player.PressKey(Key.Back);
        player.Wait(1);
        Assert.Equal(GameSceneId.PaintGame, player.PlayingScene);
        Assert.True(CanTouch(Entity.Named("DrawArea")));
        // The mark made before is still there, so backing out of the trash question erases
        // nothing.
        Assert.Equal(1, player.Painting.CurrentContents.History.GetPoolSize());

        player.PressKey(Key.Back);
        player.WaitForScene(GameSceneId.Map);
    }

    [Fact]
    public void EachPictureKeepsItsOwnBackgroundAndHistoryAsThePagesWrapRound()
    {
        player.OpenPicture("dressup");
        player.Tap(OnPaper(20, 20));

        player.Tap("PreviousButton");
        // The first page wraps back to the last, which nobody has touched: white at depth -3, with
        // nothing to undo.
        Assert.Equal(("21/21", new GameManager.ColorInfo(Color.White, -3), false), Shown());
        player.MoveTo(OnPaper(450, 300));
        player.PressKey(Key.Right);
        // Back on the first page, the fill is there again with its depth and its own undo.
        Assert.Equal(("1/21", new GameManager.ColorInfo(ColorDatas.Datas[0].color, 1), true), Shown());

        (string, GameManager.ColorInfo, bool) Shown() =>
            (
                CharactersCanvas.instance!.characterOrder!.Text,
                new(player.Painting.drawingAreaImage.Color, player.Painting.drawingAreaImage.Depth),
                Entity.Named("UndoButton").Require<PaintButton>().interactable
            );
    }

    [Fact]
    public void ToolsShareOneSwatchAndOnlyLinesTakeAThickness()
    {
        player.OpenPicture("cat");
        GameManager game = player.Painting;
        player.TakeTool("PencilTool", 23);
        player.Tap("Thick");
        // Drags the strip of swatches a thousand units to the left, until the first one is out of
        // reach.
        player.Drag(new Vector2(1100, 55)).Onto(new Vector2(100, 55));
        Assert.False(CanTouch(game.currentTool.contents[0].Entity));

        // Each tool's strip opens at its start, however far the last one was scrolled.
        player.Tap("PaintRollerTool");
        Assert.Equal(
            ColorDatas.Datas.Select(data => data.name),
            game.currentTool.contents.Select(swatch => swatch.Entity.Name)
        );
        // Swatch 23, picked for the pencil, is still the choice after the change to the roller,
        // here as half-transparent black.
        Assert.Equal(Color.Black with { A = .5f }, game.currentToolContent!.value);
        Assert.Equal([1, 1, .5f], game.thicknessSizeImages.Select(image => image.Alpha));
        Assert.True(CanTouch(game.currentTool.contents[0].Entity));

        player.Tap("StampTool");
        player.Tap("Thin");
        // A stamp has no thickness, so the tap on Thin changes nothing and Thick is kept. The
        // stamps also have a selection of their own, apart from swatch 23.
        Assert.Equal(
            ("stamp_heart", "Thick"),
            (game.currentToolContent!.Entity.Name, game.currentThickness.Entity.Name)
        );
    }
}
