/*
 * Follows touches, the wheel and the Back key from the player to the scene, and checks who gets
 * them first. TinyScene writes what reaches it into Heard, leaving out a repeat of its last entry,
 * so the expected lists show phases and not frames. Buttons, the mask, a running switch and open
 * dialogs each have to keep input away from the scene.
 */
using Pelmarino.Services;
using static Pelmarino.Tests.TinyScene;

namespace Pelmarino.Tests;

public class SceneInputTests
{
    static readonly Vector2 Middle = Screen.Center,
        Aside = new(200, 0);

    [Fact]
    public void GesturesReachTheSecondHookOnlyWhenTheFirstDeclines()
    {
        using Player player = Launch();
        player.Tap(Middle);
        player.Drag(Middle).Onto(Middle + Aside);
        // TinyScene's first tap hook returns false, so the second one is asked too. Its first drag
        // hook returns true, so "Drag, unhandled" must be absent.
        Assert.Equal(
            ["Down", "Tap", "Tap, unhandled", "Down", "Drag Started", "Drag Updated", "Drag Ended"],
            Current.Heard
        );
    }

    [Fact]
    public void AGestureThatBeginsOnAButtonOrUnderTheMaskNeverReachesTheScene()
    {
        using Player player = Launch();
        player.Tap("Button_Music");
        player.Drag("Map").Onto(Middle);
        Controller.ShowScreenMask(true);
        player.Tap(Middle);
        player.TurnWheel(1, Middle);
        Assert.False(Player.CanTouch(Entity.Named("Clinic")));
        Assert.Empty(Current.Heard);

        Controller.ShowScreenMask(false);
        Assert.True(Player.CanTouch(Entity.Named("Clinic")));
    }

    [Fact]
    public void APinchCancelsATwoFingerDragAndBlocksOneThatBeginsLater()
    {
        using Player player = Launch();
        // The fingers travel and spread at once. The pan is recognised first and then gives way to
        // the pinch, which is why no "Pan Ended" follows.
        player.TwoFingers(Middle, Middle + Aside, 120, 200);
        Assert.Equal(
            ["Down", "Pan Started", "Pan Updated", "Pinch Started", "Pinch Updated", "Pinch Ended"],
            Current.Heard
        );

        Current.Heard.Clear();
        // A fifth of the travel and a far wider spread make the pinch come first, and the pan then
        // never starts.
        player.TwoFingers(Middle, Middle + Aside / 5, 120, 600);
        Assert.Equal(["Down", "Pinch Started", "Pinch Updated", "Pinch Ended"], Current.Heard);

        Current.Heard.Clear();
        player.TwoFingers(Middle, Middle + Aside);
        Assert.Equal(["Down", "Pan Started", "Pan Updated", "Pan Ended"], Current.Heard);
    }

    [Fact]
    public void ASceneThatHasEndedHearsNothingMore()
    {
        using Player player = Launch();
        // Current will return the Map's scene after the switch, so the old one is kept here to
        // check its list.
        TinyScene cover = Current;
        // Over leaves the finger down, so the drag is still under way when the scene is told to
        // leave.
        player.Drag(Middle).Over(Middle + Aside);
        cover.Heard.Clear();
        cover.EnterGameScene(GameSceneId.Map);
        player.MoveTo(Middle);
        player.Release();
        WaitFor(player, GameSceneId.Map);
        player.Tap(Middle);
        Assert.Empty(cover.Heard);
    }

    [Fact]
    public void TheBackKeyGoesToTheSdkThenToASwitchThenToTheTipAndOnlyThenToTheScene()
    {
        using Player player = Launch();
        player.Tap("Map");
        // At this point the Map has its UI but the switch isn't over. Back has to be swallowed:
        // the Map must neither hear it nor be left.
        player.WaitUntil(() => Life.Contains("Map InitUI"));
        player.PressKey(Key.Back);
        WaitFor(player, GameSceneId.Map);

        Current.Run(Current.EnterNextSceneOnTip(GameSceneId.Feed));
        int timesPutOff = 0;
        Entity notice = new("Notice");
        KVPRateUs.NoInternetNoticeOpened(notice);
        // Dialog and notice are both open above the tip. The first Back puts off the dialog only,
        // and the second closes the notice while the tip stays up.
        KVPRateUs.DialogOpened(new("Dialog"), () => timesPutOff++);
        player.PressKey(Key.Back);
        Assert.Equal((1, true), (timesPutOff, notice.Exists()));
        player.PressKey(Key.Back);
        player.Wait(1);
        Assert.Equal((1, false, true), (timesPutOff, notice.Exists(), Controller.IsTipShow));

        // The second press arrives while the tip is still closing and must not fall through to the
        // scene.
        player.PressKey(Key.Back);
        player.PressKey(Key.Back);
        player.WaitUntil(() => !Controller.IsTipShow);
        Assert.Empty(Current.Heard);
        Assert.False(Current.IsLeaving);

        player.PressKey(Key.Back);
        Assert.Equal(["Back"], Current.Heard);
    }

    [Fact]
    public void AButtonSwellsUnderTheFingerAndRecoversEvenIfItsSceneGrowsBusy()
    {
        using Player player = Launch();
        Entity button = Entity.Named("Clinic");
        player.Press(button);
        Assert.Equal(1.1f, button.LocalScale.X);
        // The scene starts to leave while the finger is down; the release must still bring the
        // button back from 1.1 to its own size.
        Current.EnterGameScene(GameSceneId.Map);
        player.Release();
        Assert.Equal(Vector3.One, button.LocalScale);
    }
}
