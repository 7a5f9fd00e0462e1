using static Pelmarino.Game.GameButtonId;

namespace Pelmarino.Tests;

/// <summary>Plays the real cover and map, with tiny scenes in place of all the others.</summary>
public abstract class MapTest : IDisposable
{
    protected readonly Player player = TinyScene.Launch(real: [GameSceneId.Main, GameSceneId.Map]);

    protected static GameMainController Controller => GameMainController.SharedController;

    /// <summary>The names of the open pop-ups.</summary>
    protected static string Popups =>
        string.Join(", ", Controller.ScreenRootTrans.GetAllBelow<PopupAnswer>().Select(popup => popup.Entity.Name));

    public void Dispose()
    {
        player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Returns to the map, and stops at the start of its zoom.</summary>
    protected void ComeBackFrom(GameSceneId scene)
    {
        player.GoTo(scene);
        player.Tap(Common_Map);
        player.WaitForScene(GameSceneId.Map);
    }

    /// <summary>Ends on a map that has nothing more to show today.</summary>
    protected void DeclineTodaysInvitation()
    {
        ComeBackFrom(GameSceneId.Photo);
        player.Tap(Race_Pause_Close);
        player.Wait(1);
    }

    protected void AssertMapStaysFree(float seconds = 3)
    {
        player.Wait(seconds);
        Assert.Equal("", Popups);
        Assert.NotNull(Player.Reachable(Map_Home));
    }
}
