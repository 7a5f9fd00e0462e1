/*
 * Covers the switch from one scene to the next: order of building and cleaning, the transition
 * screen, requests that collide, the history of visited scenes, and scenes that are missing or
 * retained. Most tests start a switch by a tap or EnterGameScene, step the game until the target
 * plays, and then compare the shared Life list or the controller's state. Life keeps growing over
 * a test, so the test of retained scenes clears it before the part it checks.
 */
using static Pelmarino.Game.GameSceneId;
using static Pelmarino.Tests.TinyScene;

namespace Pelmarino.Tests;

public class SceneSwitchTests
{
    [Fact]
    public void TheOldSceneIsGoneBeforeTheNewOneIsBuiltAndTheStageIsPutBack()
    {
        using Player player = Launch();
        player.Tap("Map");
        WaitFor(player, Map);

        Assert.Equal(
            "Main InitBackground, Main InitContent, Main InitUI, Main PlayStart, "
                + "Main CleanUI, Main CleanContent, Main CleanBackground, Main Clean, "
                + "Map InitBackground, Map InitContent, Map InitUI, Map PlayStart",
            string.Join(", ", Life)
        );
        // Each TinyScene narrows the view by 10 and raises the content by 1, and both Main and Map
        // have run. Without a reset between them this would be 23 and a height of 2.
        Assert.Equal(43 - 10, Controller.SceneMainCamera.FieldOfView);
        Assert.Equal(Vector3.UnitY, Controller.SceneContentRootTrans.LocalPosition);
        Assert.Single(Controller.SceneUIRootTrans.GetAllBelow<GameUISwitchSpriteIDButton>(includeInactive: true));
    }

    [Fact]
    public void TheTransitionScreenSwallowsTouchesAndCountsUpTo100BeforeTheScenePlays()
    {
        using Player player = Launch();
        player.Tap("Map");
        Entity screen = player.WaitFor("UI Root (2D) - Transition(Clone)");
        List<int> shown = [];
        // The condition runs again and again while waiting, so it doubles as a probe: it notes the
        // percentage and tests two opposite corners of the screen until the transition is gone.
        player.WaitUntil(() =>
        {
            if (!screen.Exists())
                return true;
            shown.Add(int.Parse(screen.GetBelow<Label>()!.Text.TrimEnd('%')));
            Assert.All(
                [new(1), Screen.Size - Vector2.One],
                corner => Assert.Same(screen, Input.UiAt(corner)?.Entity.Root)
            );
            Assert.DoesNotContain("Map PlayStart", Life);
            return false;
        });

        Assert.Equal(shown.Order(), shown);
        Assert.InRange(shown[0], 0, 3);
        Assert.Equal(100, shown[^1]);
        // The value seen most often is where the count lingered, which has to be between 50 and 89
        // and not at either end.
        Assert.InRange(shown.CountBy(percent => percent).MaxBy(pair => pair.Value).Key, 50, 89);
    }

    [Fact]
    public void ASceneThatDressesACopyPlaysBehindTheScreenAndHoldsIt()
    {
        using Player player = Launch();
        // While this is false the transition screen stays up. After 8 seconds the Clinic already
        // plays, but its buttons are still covered; setting it to true lets the screen go.
        Controller.CopyDressStartPrepared = false;
        player.Tap("Clinic");
        player.Wait(8);
        Assert.Contains("Clinic PlayStart", Life);
        Assert.False(Player.CanTouch(Entity.Named("Map")));

        Controller.CopyDressStartPrepared = true;
        WaitFor(player, Clinic);
        Assert.True(Player.CanTouch(Entity.Named("Map")));
    }

    [Fact]
    public void ASceneLeavesOnceWhateverItIsAskedMeanwhile()
    {
        using Player player = Launch();
        TinyScene cover = Current;
        player.Press("Map");
        // Back is pressed and let go while the finger still holds the Map button, so two requests
        // compete as the finger lifts.
        player.SetKey(Key.Back, true);
        player.Game.Input.SetKey(Key.Back, false);
        player.Release();
        // For 20 frames the leaving scene is asked for the Clinic, told that Park is next and told
        // to end. The Map, chosen first, must still be where it goes, with one cleaning and one
        // playEnd line in the log.
        for (int frame = 0; frame < 20; frame++)
        {
            cover.EnterGameScene(Clinic);
            Controller.WillSwitchNextScene(Park);
            cover.PlayEnd();
            player.Step();
        }
        WaitFor(player, Map);

        Assert.Empty(cover.Heard);
        Assert.Equal(Main, Controller.PreSceneID);
        Assert.Single(Life, "Main CleanUI");
        Assert.Single(player.Host.LogLines, line => line.StartsWith("playEnd -> "));
        Assert.Null(Entity.FindComponent<TransitionScreen>());
    }

    [Fact]
    public void LeavingInTheFirstFrameOfPlayStartsAWholeNewSwitch()
    {
        using Player player = Launch();
        player.Tap("Map");
        // PlayStart can run before the old transition has finished. Half a second later the flag
        // must be false, which shows that the second request got a transition of its own.
        player.WaitUntil(() => Life.Contains("Map PlayStart"));
        Current.EnterGameScene(Park);
        player.Wait(.5f);
        Assert.False(Controller.SceneSwitchTransitionFinished);
        WaitFor(player, Park);
        Assert.Null(Entity.FindComponent<TransitionScreen>());
    }

    [Fact]
    public void TheHistoryIsCutBackOnAReturnAndLeadsTheWayBack()
    {
        using Player player = Launch();
        // Nothing but Main has been played yet, and the way back from there leads to the Map.
        GoBack(to: Map);
        Assert.Equal([Map], Controller.PassedSceneIds);
        Visit(player, Feed, Bedroom, PaintGame);
        GoBack(to: Bedroom);
        // PaintGame drops off the end on the return to Bedroom. Visiting the Map, already first in
        // the list, then cuts off everything after it.
        Assert.Equal([Map, Feed, Bedroom], Controller.PassedSceneIds);
        Visit(player, Map);
        Assert.Equal([Map], Controller.PassedSceneIds);

        void GoBack(GameSceneId to)
        {
            // This chooses the destination and PlayEnd sets off for it, so it has to come first.
            Controller.WillReturnPrevScene();
            Current.PlayEnd();
            WaitFor(player, to);
        }
    }

    /// <summary>
    /// In the first two rows the race counts only when it isn't the first opening. In the third,
    /// Main is no activity, which leaves Park alone and is too few. In the fourth, Park and Feed
    /// make two, enough even on the first opening.
    /// </summary>
    [Theory]
    [InlineData(false, true, Map, Race, Map)]
    [InlineData(true, false, Map, Race, Map)]
    [InlineData(false, false, Map, Main, Map, Park, Map)]
    [InlineData(true, true, Map, Park, Map, Feed, Map)]
    public void RatingIsOfferedAfterTwoActivitiesOrAfterARaceOnALaterDay(
        bool isOffered,
        bool isFirstOpening,
        params GameSceneId[] visits
    )
    {
        using Player player = Launch();
        GameData.SharedData.IsFirstOpenGame = isFirstOpening;
        Visit(player, visits);
        Assert.Equal(isOffered, GameData.SharedData.CanShowRetausPopup);
    }

    [Fact]
    public void ASceneThatIsMissingEndsTheGameWithItsName()
    {
        using Player player = Launch();
        player.ExpectsFaults = true;
        // Puts an empty template under the Map's resource name, so that it loads but has no scene
        // manager on it.
        Resources.Register(new Template("scene_manager_map", _ => { }));
        player.Tap("Map");
        player.WaitUntil(() => player.Game.QuitRequested);
        Assert.Contains("scene_manager_map", player.Game.FatalError);
    }

    [Fact]
    public void LoadingTheEmptyLevelKeepsTheStageAndTheController()
    {
        using Player player = Launch();
        // An ordinary entity has to go with the level, while the stage and the controller must
        // outlast it and still be able to switch scenes.
        var set = new Entity("Set");
        Levels.Load("Empty");
        player.Tap("Map");
        WaitFor(player, Map);
        Assert.False(set.Exists());
        Assert.True(Controller.SceneCharacterTrans.Exists());
    }

    [Fact]
    public void ARetainedSceneComesBackWithItsContentAndCleansItWhenItIsForgotten()
    {
        using Player player = Launch();
        Visit(player, Map, Feed);
        TinyScene kitchen = Current;
        LeaveRetained();
        Life.Clear();
        Visit(player, Feed);
        Assert.Same(kitchen, Current);
        LeaveRetained();
        Visit(player, Map);

        // The return skips InitBackground and InitContent because both were kept. On leaving
        // retained, only CleanUI and Clean run; content and background are cleaned later, when the
        // visit to the Map drops the scene. In an ordinary exit they come before Clean.
        Assert.Equal(
            [
                "Feed InitUI",
                "Feed PlayStart",
                "Feed CleanUI",
                "Feed Clean",
                "Feed CleanContent",
                "Feed CleanBackground",
            ],
            Life.Where(step => step.StartsWith("Feed"))
        );

        // No row of the scene table is additive, so this stands in for one.
        void LeaveRetained()
        {
            kitchen.EnterGameScene(PaintGame);
            // The flag is set only once the switch is under way, and the wait below then sees it
            // through to PaintGame.
            player.WaitUntil(() => !Controller.SceneSwitchTransitionFinished);
            kitchen.IsSceneRetained = true;
            WaitFor(player, PaintGame);
        }
    }
}
