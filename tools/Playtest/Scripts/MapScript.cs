/*
 * Goes over the map: the puppy chooser, the home pop-up, the invitation if it is enabled, and the
 * rating request. Play reaches the map through the cover unless it is already there, and each
 * pop-up is closed before the next step, because the later taps need the map's own buttons. Finish
 * only has to go to the map, as nothing there needs ending.
 */
using LumoCommon.DressOrganization;
using static Pelmarino.Game.GameButtonId;

namespace Pelmarino.Playtest;

/// <summary>Tries each puppy on the map, comes back from the kitchen, and answers the map's pop-ups.</summary>
public sealed class MapScript : ISceneScript, ISceneFinisher
{
    public string Name => "map";

    public GameSceneId Scene => GameSceneId.Map;

    public void Finish(Player player) => player.GoTo(Scene);

    public void Play(Player player)
    {
        if (player.PlayingScene != GameSceneId.Map)
        {
            player.GoTo(GameSceneId.Main);
            player.Tap(Main_Start);
            player.WaitForScene(GameSceneId.Map);
        }
        TryEachPuppy(player);
        player.Shot("map");

        player.Tap(Map_Home);
        player.Strip("home-opening", 1);
        player.Shot("home");
        player.Tap(Common_Popup_Close);
        player.WaitFor(Map_Home);

        // The invitation comes after a delay and only when enabled, so without this check a run
        // with it switched off would wait for nothing.
        if (Entity.FindComponent<GameInvitationController>()!.IsInvitationEnable)
        {
            player.WaitFor(Race_Pause_Close, within: 35);
            player.Shot("invitation");
            player.Tap(Race_Pause_Close);
        }

        // The rating is asked for on the second return.
        for (int visit = 1; visit <= 2; visit++)
        {
            player.GoTo(GameSceneId.Feed);
            player.Tap(Common_Map);
            player.WaitForScene(GameSceneId.Map);
            player.Strip($"return-{visit}", 1.6f);
        }
        player.WaitFor(Gutaus_RateLate);
        player.Shot("rate-us");
        player.Tap(Gutaus_RateLate);
        player.WaitFor(Map_Home);
    }

    /// <summary>From the last to the first, with whom the game goes on.</summary>
    static void TryEachPuppy(Player player)
    {
        GameData data = GameData.SharedData;
        // GetValues sorts by value, so reversing it leaves the lowest one chosen when the loop
        // ends.
        foreach (GamePuppyId puppy in Enum.GetValues<GamePuppyId>().Reverse())
        {
            // On the very first run the chooser opens by itself.
            if (!GameMainController.SharedController.ScreenPopupIsShowing)
                player.Tap(Common_SelectPuppy);
            player.WaitFor(Map_Select_Close);
            if (puppy == GamePuppyId.PuppyId_Puppy1)
                player.Shot("chooser");

            player.Tap(data.PuppyButtonIds[puppy]);
            player.WaitFor(Common_SelectPuppy);
            player.Wait(.4f);
            // Choosing a puppy must also put on its base dress, whatever the one before was
            // wearing.
            player.Expect(
                data.PuppyBaseDress[puppy].Values.All(LumoDressController.SharedController.StyleItemIsDressed)
            );
            // Puppy1 gets no shot of its own here; Play shoots the map as soon as the loop is
            // over.
            if (puppy != GamePuppyId.PuppyId_Puppy1)
                player.Shot($"map-{data.mPuppyName[puppy]}");
        }
    }
}
