/*
 * Checks the alert of GamePluginManager on the bare game, without a scene. Show runs the alert
 * with answers.Add as its callback, so each test plays some time and compares the whole list; a
 * second answer would fail as surely as a wrong one. xUnit makes a new instance for each test
 * case, so the list starts empty.
 */
namespace Pelmarino.Tests;

public class AlertTests
{
    readonly List<bool> answers = [];

    static GamePluginManager Manager => GamePluginManager.ShareManager;

    [Theory]
    [InlineData("Alert Button 1", "Alert Button 2", false)]
    [InlineData("Alert Button 2", "Alert Button 1", true)]
    public void AnAlertCoversTheGameAndTakesOneAnswer(string first, string second, bool isOther)
    {
        using Player player = BareGame.Start();
        Entity button = new Entity("UI").UiRoot(1).Child("Button").At(-600, 300).Sprite("btn_ok").Touchable();
        Show("No");
        player.Wait(3);
        Assert.False(Player.CanTouch(button));

        player.Tap(first);
        // This tap comes after the alert has its answer and must add nothing: tapping "Alert
        // Button 2" first leaves just [true].
        player.Tap(second);
        player.Wait(1);
        Assert.Equal([isOther], answers);
        Assert.True(Player.CanTouch(button));
    }

    [Fact]
    public void TheBackKeyCancelsAnAlertAndGoesNoFurther()
    {
        using Player player = BareGame.Start();
        Show("");
        player.PressKey(Key.Back);
        Assert.False(Manager.BackKeyIsTouched);
        player.Wait(1);
        Assert.Equal([true], answers);

        // With the alert gone, the same key now gets through to the game.
        player.PressKey(Key.Back);
        Assert.True(Manager.BackKeyIsTouched);
    }

    [Fact]
    public void WithoutADeviceAnAlertAnswersItself()
    {
        using Player player = BareGame.Start(withDevice: false);
        Show("");
        player.Wait(1.1f);
        Assert.Equal([false], answers);
    }

    void Show(string otherButton) =>
        Manager.Run(Manager.AlertViewShow("Title", "Text", "Yes", otherButton, answers.Add));
}
