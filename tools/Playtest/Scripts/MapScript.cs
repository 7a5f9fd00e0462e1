using static Pelmarino.Game.GameButtonId;

namespace Pelmarino.Playtest;

/// <summary>Chooses puppies on the map and opens its pop-ups.</summary>
public sealed class MapScript : ISceneScript
{
    public string Name => "map";

    public void Play(Player player)
    {
        player.GoTo(GameSceneId.Map);
        player.Wait(1);
        player.Shot("map");
        player.Tap(Common_SelectPuppy);
        player.WaitFor(Map_Select_Puppy3);
        player.Shot("chooser");
        player.Tap(Map_Select_Puppy3);
        player.Tap(Map_Home);
        player.WaitFor(Map_Feed);
        player.Shot("home");
        player.Tap(Common_Popup_Close);
        player.WaitFor(Race_Pause_Close, 40);
        player.Shot("invitation");
        player.Tap(Race_Pause_Close);
    }
}
