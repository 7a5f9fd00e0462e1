using static Pelmarino.Tests.TinyScene;

namespace Pelmarino.Tests;

public class SceneInputTests
{
    static readonly Vector2 Middle = Screen.Center,
        Aside = new(200, 0);

    [Fact]
    public void Gestures_reach_the_second_hook_only_when_the_first_declines()
    {
        using Player player = Launch();
        player.Tap(Middle);
        player.Drag(Middle).Onto(Middle + Aside);
        Assert.Equal(
            ["Down", "Tap", "Tap, unhandled", "Down", "Drag Started", "Drag Updated", "Drag Ended"],
            Current.Heard
        );
    }

    [Fact]
    public void A_gesture_that_begins_on_a_button_or_under_the_mask_never_reaches_the_scene()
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
    public void A_pinch_cancels_a_two_finger_drag_and_blocks_one_that_begins_later()
    {
        using Player player = Launch();
        player.TwoFingers(Middle, Middle + Aside, 120, 200);
        Assert.Equal(
            ["Down", "Pan Started", "Pan Updated", "Pinch Started", "Pinch Updated", "Pinch Ended"],
            Current.Heard
        );

        Current.Heard.Clear();
        player.TwoFingers(Middle, Middle + Aside / 5, 120, 600);
        Assert.Equal(["Down", "Pinch Started", "Pinch Updated", "Pinch Ended"], Current.Heard);

        Current.Heard.Clear();
        player.TwoFingers(Middle, Middle + Aside);
        Assert.Equal(["Down", "Pan Started", "Pan Updated", "Pan Ended"], Current.Heard);
    }

    [Fact]
    public void A_scene_that_has_ended_hears_nothing_more()
    {
        using Player player = Launch();
        TinyScene cover = Current;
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
    public void The_back_key_goes_to_a_switch_then_to_the_tip_and_only_then_to_the_scene()
    {
        using Player player = Launch();
        player.Tap("Map");
        player.WaitUntil(() => Life.Contains("Map InitUI"));
        player.PressKey(Key.Back);
        WaitFor(player, GameSceneId.Map);

        Current.Run(Current.EnterNextSceneOnTip(GameSceneId.Feed));
        player.PressKey(Key.Back);
        player.PressKey(Key.Back);
        player.WaitUntil(() => !Controller.IsTipShow);
        Assert.Empty(Current.Heard);
        Assert.False(Current.IsLeaving);

        player.PressKey(Key.Back);
        Assert.Equal(["Back"], Current.Heard);
    }

    [Fact]
    public void A_button_swells_under_the_finger_and_recovers_even_if_its_scene_grows_busy()
    {
        using Player player = Launch();
        Entity button = Entity.Named("Clinic");
        player.Press(button);
        Assert.Equal(1.1f, button.LocalScale.X);
        Current.EnterGameScene(GameSceneId.Map);
        player.Release();
        Assert.Equal(Vector3.One, button.LocalScale);
    }
}
