/*
 * Treats the puppy tool by tool, with Use as the common path: it presses the tool, hands over to
 * the routine for that kind of tool, and waits until the tool is completed. Each routine starts
 * with the pointer down on the tool and must let go of it itself. Play works through the tools in
 * two pages with the check list between them, while Finish first clears away whatever is open and
 * then uses only the tools that remain.
 */
using static Pelmarino.Game.GameItemId;

namespace Pelmarino.Playtest;

/// <summary>Cures the puppy with all eight tools, looks at the check list half-way, and takes the gift.</summary>
sealed class ClinicScript : ISceneScript, ISceneFinisher
{
    static readonly Rect AroundThePuppy = new(290, 90, 680, 610);
    static readonly Vector2 Face = new(490, 470);

    public string Name => "clinic";

    public GameSceneId Scene => GameSceneId.Clinic;

    public void Play(Player player)
    {
        player.GoTo(GameSceneId.Clinic);
        int gifts = GameData.SharedData.GiftCount;
        player.Shot("clinic");
        player.Tap(Face);
        player.Strip("clinic-tap", 1, 4, AroundThePuppy);
        player.LookAtHint(Clinic_Syringes, "clinic-hint", seconds: .4f);

        // The first page of tools comes before the check list and the rest after it, so the list
        // is pictured half-way.
        foreach (ClinicTool tool in ClinicTool.All[..ClinicTool.PerPage])
            Use(player, tool.Id);

        player.Tap(GameButtonId.Main_Start);
        player.Wait(.6f);
        player.Shot("clinic-check-list");
        player.Tap(GameButtonId.Common_Close);
        player.Wait(.6f);

        foreach (ClinicTool tool in ClinicTool.All[ClinicTool.PerPage..])
            Use(player, tool.Id);
        player.Strip("clinic-cured", 1.4f, 8, AroundThePuppy);
        player.CollectStars();
        player.ReceiveGift("clinic", gifts);
    }

    public void Finish(Player player)
    {
        GameClinicSceneManager clinic = player.Clinic;
        var list = clinic.mUiRootTrans.GetBelow<GameHospitalCureListData>()!;
        // The condition acts as well as asks: at each check it tries to close what is open, until
        // no list, pop-up or treatment is left in the way. A tap inside it steps frames of its
        // own, on top of those the wait counts.
        player.WaitUntil(() =>
        {
            if (list.grayBgObj.Active || clinic.IsMiniGamePlaying)
                TapClose(player);
            return !(list.IsCheckListShow || clinic.IsShowPop || clinic.pIsProgressing);
        });
        foreach (GameUIDragDropItem tool in clinic.mUiRootTrans.GetAllBelow<GameUIDragDropItem>())
            if (!tool.IsCompleted)
                Use(player, tool.mItemId);
        player.WaitForScene(GameSceneId.Map, within: 60);
    }

    /// <summary>
    /// Does nothing while the button's parent is still tweening or something covers the button. The
    /// caller asks again each frame, so the tap comes as soon as it can land.
    /// </summary>
    static void TapClose(Player player)
    {
        Entity close = Entity.Named("Close");
        if (!close.Parent!.IsTweening() && Player.CanTouch(close))
            player.Tap(close);
    }

    static void Use(Player player, GameItemId id)
    {
        // Gathers what the tool before has paid; after the last tool, Play does it.
        player.CollectStars();
        GameUIDragDropItem tool = player.Tool(id);
        // Tools not named here need no more than to be carried to their place.
        Action<Player, GameUIDragDropItem> use = id switch
        {
            Clinic_Magnifier => ChaseBugs,
            Clinic_Clips => PullThorns,
            Clinic_DrugSpray => SprayScratches,
            Clinic_XrayMachine => MendBone,
            _ => Watch,
        };
        player.Press(tool);
        use(player, tool);
        player.WaitUntil(() => tool.IsCompleted, 10, $"{id} to finish");
    }

    /// <summary>For a tool that works by itself.</summary>
    static void Watch(Player player, GameUIDragDropItem tool)
    {
        string name = $"clinic-{ClinicTool.Of(tool).Picture}";
        player.MoveTo(player.Aim(tool));
        player.Release();
        player.Strip($"{name}-strip", 1.7f, 8, AroundThePuppy);
        player.Shot(name);
    }

    static void ChaseBugs(Player player, GameUIDragDropItem magnifier)
    {
        LookAtTheFace(player, new(490, 440), "clinic-lens");
        // Aim is asked only now, after the pass over the face, and the release here is what starts
        // the search.
        player.MoveTo(player.Aim(magnifier));
        player.Release();
        player.Wait(.1f);
        player.Shot("clinic-bugs-found");
        player.WaitForMiniGame();
        player.Shot("clinic-bugs");
        player.TapBug();
        player.Strip("clinic-bugs-strip", .8f);
        // Taps one bug per check and counts again right after, so the wait ends without another
        // frame once the last is gone.
        player.WaitUntil(() =>
        {
            if (player.Bugs.Count > 0)
                player.TapBug();
            return player.Bugs.Count == 0;
        });
    }

    /// <summary>
    /// Pulls all the thorns in one hold: each round goes to a thorn, by way of a fixed point for
    /// the picture, to the plate. Letting go earlier would drop the tool, so the release waits
    /// until the count is full.
    /// </summary>
    static void PullThorns(Player player, GameUIDragDropItem clips)
    {
        while (player.Clinic.clipCompleteNum < GameClinicSceneManager.Cases)
        {
            player.MoveTo(player.Aim(clips));
            player.MoveTo(new Vector2(440, 300));
            player.Shot("clinic-thorn");
            player.MoveTo(player.Aim(clips, PlayCheckItemType.Clinic_PlateCheck));
        }
        player.Release();
    }

    static void SprayScratches(Player player, GameUIDragDropItem spray)
    {
        // Keeps the count from the start of the round as healed. With none healed yet, the rubbing
        // goes on until the count passes 0, and the next round then aims at a new scratch.
        while (player.Clinic.sprayCompleteNum is < GameClinicSceneManager.Cases and int healed)
        {
            Spot scratch = player.Aim(spray);
            player.MoveTo(scratch);
            player.Shot("clinic-spray");
            player.Rub(scratch, 14, () => player.Clinic.sprayCompleteNum > healed);
        }
        player.Release();
    }

    static void MendBone(Player player, GameUIDragDropItem machine)
    {
        LookAtTheFace(player, new(490, 470), "clinic-x-ray");
        player.MoveTo(player.Aim(machine));
        player.Release();
        player.Wait(.2f);
        player.Shot("clinic-break-found");
        player.WaitForMiniGame();
        player.Shot("clinic-bones");
        // The bones are counted anew each round, so one that did not stay in place is carried
        // again.
        while (player.LooseBones.Count > 0)
        {
            player.CarryBone();
            player.Release();
        }
        player.Wait(.1f);
        player.Shot("clinic-bones-mended");
    }

    /// <summary>Comes from above, so as not to find anything on the way.</summary>
    static void LookAtTheFace(Player player, Vector2 point, string shot)
    {
        player.MoveTo(new Vector2(point.X, 700));
        player.MoveTo(point);
        player.Shot(shot);
    }
}
