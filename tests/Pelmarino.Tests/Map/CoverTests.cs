/*
 * Checks the cover: starting the game from it, its music button and the back key. It runs on the
 * real cover and map that the base class launches, with taps and key presses as a player would
 * give them.
 */
using static Pelmarino.Game.GameButtonId;

namespace Pelmarino.Tests;

public sealed class CoverTests : MapTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StartingIsHeardOnceIfTheSoundIsOn(bool isOn)
    {
        if (!isOn)
            player.Tap(Common_Music);
        // The place is noted before the first tap, so the second lands there whatever has become
        // of the button by then.
        Vector2 start = ((Spot)player.WaitFor(Main_Start)).Point;
        player.Tap(start);
        player.Tap(start);
        player.WaitForScene(GameSceneId.Map);

        Assert.Equal(isOn ? 1 : 0, player.Sounds.Count(sound => sound == "ui_start"));
        Assert.Single(player.Events, "Cover_Page(Clicks=Play)");
        Assert.Null(Entity.Find("Cover Puppy(Clone)"));
    }

    [Fact]
    public void TheBackKeyLeadsFromTheMapToTheCoverAndOutOfTheGame()
    {
        player.GoTo(GameSceneId.Map);
        player.PressKey(Key.Back);
        // The second press comes while the map is already being left, and must not carry on to
        // quit the game.
        player.PressKey(Key.Back);
        player.WaitForScene(GameSceneId.Main);
        Assert.False(player.Game.QuitRequested);
        Assert.False(Controller.SceneCharacterTrans.IsActiveInTree);

        player.PressKey(Key.Back);
        Assert.True(player.Game.QuitRequested);
    }
}
