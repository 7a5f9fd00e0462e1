/*
 * Exercises what the main controller looks after across scenes: the tip dialog, music and its
 * switch, gesture hints and badges, analytics and play time. Each test launches the game with tiny
 * scenes, acts through the player as a user would, and reads back the sounds, events and saved
 * data that result. Waits are in game time, so a test has to wait out a fade or a switch before it
 * asserts.
 */
using LumoCommon.SceneManagement;
using static Pelmarino.Tests.TinyScene;

namespace Pelmarino.Tests;

public class ControllerServiceTests
{
    [Theory]
    [InlineData("Button_Ok", "Button_Cancel", "Go", GameSceneId.Bedroom)]
    [InlineData("Button_Cancel", "Button_Ok", "Close", GameSceneId.Main)]
    public void TheTipTakesItsFirstAnswerOnly(string first, string second, string answer, GameSceneId arrival)
    {
        using Player player = Launch();
        // Runs the steps that ask before going to the Bedroom. The .6 seconds give the tip time to
        // come up, after which the buttons of the scene behind it can't be touched.
        Current.Run(Current.EnterNextSceneOnTip(GameSceneId.Bedroom));
        player.Wait(.6f);
        Assert.Equal(Localization.Get("txt_tip_goBedroom"), Controller.Controller!.targetTipLabel.Text);
        Assert.False(Player.CanTouch(Entity.Named("Clinic")));

        // The other button and the Back key follow at once, while the first answer is still being
        // carried out. If either counted, there would be a second click sound, a second answer
        // event or another destination.
        player.Tap(first);
        player.Tap(second);
        player.PressKey(Key.Back);
        player.Wait(1);
        WaitFor(player, arrival);

        Assert.Single(player.Sounds, "ui_click");
        Assert.Equal(
            ["Clicks=Popup_Opened", $"Clicks={answer}"],
            from sent in player.AnalyticsEvents
            where sent.Name == "Popup_RaceEnd_to_BedRoom"
            select sent.Parameters
        );
        Assert.Null(Controller.ScreenRootTrans.GetBelow<GameDialogController>(includeInactive: true));
        Assert.Equal((false, 0), (Controller.ScreenPopupIsShowing, Controller.MainScreenMask.MaskColor.A));
        Assert.True(Player.CanTouch(Entity.Named("Clinic")));
    }

    [Fact]
    public void ScenesThatShareATuneDoNotRestartIt()
    {
        using Player player = Launch();
        Visit(player, GameSceneId.Map, GameSceneId.Clinic, GameSceneId.Map);
        // Main and Map share BG_005 and Clinic has BG_006, so four scenes in a row start only
        // three tunes.
        Assert.Equal(["BG_005", "BG_006", "BG_005"], player.Sounds.Where(name => name.StartsWith("BG_")));
        Assert.Single(Audio.Shared.Playing, voice => voice.Loops);
    }

    [Fact]
    public void WithTheSwitchOffOnlyTheSwitchIsHeardAndSwitchingOnPlaysThePresentTune()
    {
        using Player player = Launch();
        player.Tap("Button_Music");
        // Drops what was heard up to and including the tap that turned the sound off, so that the
        // later check for silence covers only what follows.
        player.Sounds.Clear();
        player.Tap("Clinic");
        WaitFor(player, GameSceneId.Clinic);
        Current.PlayAudio(new("1.08"));
        Assert.Empty(player.Sounds);
        Assert.Empty(Audio.Shared.Playing);
        Assert.Equal("btn_sound_off", Entity.Named("Button_Music").Require<SpriteWidget>().SpriteName);

        player.Tap("Button_Music");
        player.Tap("Map");
        // The first click belongs to the switch itself, and BG_006 is the tune of the Clinic,
        // which was entered in silence. The test ends before the Map arrives, so no further tune
        // is listed.
        Assert.Equal(["ui_click", "BG_006", "ui_click"], player.Sounds);
    }

    [Fact]
    public void UsedHintsAndSeenBadgesStayAwayAfterARestart()
    {
        using Player player = Launch();
        Assert.Equal(1, ShowHintsAndBadge().newFlag!.LocalScale.X);
        Controller.GesturePromptGestureUsed(GameSceneId.Photo, LumoGestureType.Pinch);
        // The used hint takes about a second to leave. After that the two remaining icons stand at
        // 0 and 110, with no gap where Pinch was.
        player.Wait(1.1f);
        Assert.Equal([("Icon_Drag", 0), ("Icon_TwoFingerDrag", 110)], Hints());
        Entity.FindComponent<GameNewFlagButton>()!.HideNewFlag("Map_Home");

        player.Restart();
        WaitFor(player, GameSceneId.Main);
        // The badge is built and initialised anew here, so a scale of 0 can only come from what
        // was saved under Map_Home. The same holds for the Pinch hint, which is asked for again.
        Assert.Equal(0, ShowHintsAndBadge().newFlag!.LocalScale.X);
        player.Wait(1.1f);
        Assert.Equal([("Icon_Drag", 0), ("Icon_TwoFingerDrag", 110)], Hints());
        Visit(player, GameSceneId.Map);
        Assert.Empty(Hints());

        static GameNewFlagButton ShowHintsAndBadge()
        {
            Controller.GesturePromptResetIcons(
                GameSceneId.Photo,
                [LumoGestureType.Drag, LumoGestureType.Pinch, LumoGestureType.TwoFingerDrag]
            );
            GameNewFlagButton badge = Entity.Named("Map").WithNewBadge().Require<GameNewFlagButton>();
            badge.InitFlag("Map_Home");
            return badge;
        }

        static IEnumerable<(string, float)> Hints() =>
            from icon in Entity.Tagged("UIPanel_GestureIcon").Children
            where icon.Active
            select (icon.Name, icon.LocalPosition.X);
    }

    [Fact]
    public void EachVisitIsReportedWithWhereItCameFrom()
    {
        using Player player = Launch();
        player.Tap("Button_Music");
        Visit(player, GameSceneId.Map, GameSceneId.PaintGame, GameSceneId.Clinic, GameSceneId.PaintGame);
        player.Tap("Button_Music");
        player.Game.SetFocus(false);

        // A scene's duration is sent when it is left, before the entry event of the next one. The
        // entry names the scene being entered, but its key varies: PaintGame comes under
        // From_Map_Click on the first visit and under From_Other on the second. Losing focus sends
        // App_Closed.
        Assert.Equal(
            [
                "Scene_Entry(From_Other=cover_page, Session_Number=1)",
                "Cover_Page(Clicks=Sound_Off)",
                "CoverPage_duration_unlocked",
                "Scene_Entry(From_Other=map, Session_Number=1)",
                "Map Scene_duration_unlocked",
                "Scene_Entry(From_Map_Click=Paint_unlocked, Session_Number=1)",
                "PaintGame_duration_unlocked",
                "Scene_Entry(From_Map_Click=Clinic Scene_unlocked, Session_Number=1)",
                "Clinic Scene_duration_unlocked",
                "Scene_Entry(From_Other=Paint_unlocked, Session_Number=1)",
                "Map(Clicks=Sound_On)",
                "App_Closed(From_Other=Paint_unlocked, Game_Duration=0, Session_Number=1)",
            ],
            player.Events
        );
    }

    [Fact]
    public void PlayTimeCountsWholeMinutesAndNotALongSleep()
    {
        using Player player = Launch(new() { FramesPerSecond = 10 });
        // A single step of 3600 stands for the sleep and must add nothing. The 125 seconds that
        // follow in ordinary frames make two whole minutes, and the 5 left over don't count.
        player.Game.Step(3600, draw: false);
        player.Wait(125);
        Assert.Equal(2, GameData.SharedData.GameDuration);
    }
}
