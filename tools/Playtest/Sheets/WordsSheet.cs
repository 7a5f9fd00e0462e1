/*
 * Launches the game once per locale, steps it through its pop-ups and saves one contact sheet of
 * pictures for each language. The four iterators drive the game and yield a caption while a pop-up
 * is showing; Draw takes the picture during that pause. Code after a yield runs only when Draw
 * asks for the next caption, so that is where pop-ups get closed. The iterators share one running
 * game, so each starts from the scene the previous one left.
 */
using LumoCommon.GlobalCommon;
using static Pelmarino.Game.GameButtonId;

namespace Pelmarino.Playtest;

/// <summary>Every pop-up that has words on it, on a sheet for each language.</summary>
sealed class WordsSheet : ISheet
{
    static readonly string[] Locales = ["en_US", "ru_RU", "ja_JP", "ko_KR", "zh_CN", "zh_TW"];
    static readonly Rect Middle = new(163, 0, 1040, Screen.Height);

    public string Name => "words";

    public void Draw(string folder)
    {
        foreach (string locale in Locales)
        {
            var sheet = new ContactSheet(5, 400, 296);
            using Player player = Player.Launch(new() { Draws = true, Locale = locale });
            // Concat is lazy: Tips does not read the shared controller until OnTheMap has run to
            // its end, so reordering these changes the starting scene of each.
            foreach (string popup in OnTheMap(player).Concat(Tips(player)).Concat(OfTheRace()).Concat(InPaint(player)))
            {
                // The wait comes before the picture because the iterator yields straight after
                // opening the pop-up.
                player.Wait(2.2f);
                sheet.Add(ContactSheet.Crop(player.Look(), Middle), popup);
            }
            sheet.Save(Path.Combine(folder, $"words-{locale}.png"));
        }
    }

    // Each of these opens one pop-up after another, and names it while it is open.
    static IEnumerable<string> OnTheMap(Player player)
    {
        player.Tap(Main_Start);
        player.WaitFor(Map_Select_Close);
        yield return "chooser";
        player.GoTo(GameSceneId.Map);
        player.Tap(Map_Home);
        yield return "home";
        player.Tap(Common_Popup_Close);
        player.WaitFor(Race_Pause_Close, within: 35);
        yield return "invitation";
        for (int visit = 0; visit < 2; visit++)
        {
            player.GoTo(GameSceneId.Feed);
            player.Leave();
        }
        player.WaitFor(Gutaus_RateLate);
        yield return "rating";
        // Runs after the rating picture is taken, and leaves the game in Dress for the tips.
        player.GoTo(GameSceneId.Dress);
    }

    static IEnumerable<string> Tips(Player player)
    {
        GameMainController controller = GameMainController.SharedController;
        foreach (var (scene, tip) in NextSceneTip.ByScene)
        {
            (controller.TipTargetId, controller.tipLabel) = (scene, Localization.Get(tip.TextKey));
            controller.Run(controller.ShowOrHideTip(true));
            yield return $"tip: {scene}";
            // Closes this tip before the loop sets the next target and text.
            player.CloseSharedPopups();
        }
    }

    static IEnumerable<string> OfTheRace()
    {
        Entity screen = GameMainController.SharedController.ScreenRootTrans,
            popup = RacePopups.Pause.Instantiate(screen);
        yield return "pause";
        popup.Destroy();
        // Yields "won", then "lost", destroying each pop-up before the next is made.
        foreach (bool isWon in new[] { true, false })
        {
            popup = RacePopups.Finish.Instantiate(screen).At(0, -36);
            popup.Require<Panel>().Depth = UiDepth.Popup;
            popup.Require<GameUIRaceFinishePopup>().setFinishPopup(isWon, pBoneUnit: 30, pBoneNum: 0);
            yield return isWon ? "won" : "lost";
            popup.Destroy();
        }
    }

    static IEnumerable<string> InPaint(Player player)
    {
        player.GoTo(GameSceneId.PaintGame);
        yield return "pictures";
        player.OpenPicture("puppyshower");
        player.Tap(Screen.Center);
        player.TapAndSettle("TrashButton");
        yield return "wipe";
    }
}
