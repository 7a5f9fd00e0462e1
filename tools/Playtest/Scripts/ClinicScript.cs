using static Pelmarino.Game.GameItemId;

namespace Pelmarino.Playtest;

/// <summary>Cures the puppy with all eight tools, looks at the check list half-way, and takes the gift.</summary>
sealed class ClinicScript : ISceneScript
{
    static readonly Rect AroundThePuppy = new(340, 80, 660, 600);
    static readonly Vector2 Face = new(520, 470);

    public string Name => "clinic";

    public void Play(Player player)
    {
        player.GoTo(GameSceneId.Clinic);
        int gifts = GameData.SharedData.GiftCount;
        player.Shot("clinic");
        player.Tap(Face);
        player.Strip("clinic-tap", 1, 4, AroundThePuppy);
        player.Press(player.Tool(Clinic_Syringes));
        player.Wait(.4f);
        player.Shot("clinic-hint");
        player.Release();

        Watch(player, Clinic_Syringes, 2.8f);
        Watch(player, Clinic_Heartbeat, 2.8f);
        Watch(player, Clinic_Medication, 2);
        Finish(player, Clinic_Magnifier, ChaseBugs);

        player.Tap(GameButtonId.Main_Start);
        player.Wait(.6f);
        player.Shot("clinic-check-list");
        player.Tap(GameButtonId.Common_Close);
        player.Wait(.6f);

        Watch(player, Clinic_Thermometer, 2);
        Finish(player, Clinic_Clips, PullThorns);
        Finish(player, Clinic_DrugSpray, SprayScratches);
        Finish(player, Clinic_XrayMachine, MendBone);
        player.Strip("clinic-cured", 1.4f, 8, AroundThePuppy);
        player.CollectStars();
        player.ReceiveGift("clinic", gifts);
    }

    static void Finish(Player player, GameItemId id, Action<Player, GameUIDragDropItem> use)
    {
        player.CollectStars();
        GameUIDragDropItem tool = player.Tool(id);
        player.Press(tool);
        use(player, tool);
        player.WaitUntil(() => tool.IsCompleted, 10, $"{id} to finish");
    }

    /// <summary>Uses a tool that works by itself.</summary>
    static void Watch(Player player, GameItemId id, float seconds) =>
        Finish(
            player,
            id,
            (_, tool) =>
            {
                string name = $"clinic-{ClinicTool.Of(tool).Picture}";
                player.MoveTo(player.Aim(tool));
                player.Release();
                player.Strip($"{name}-strip", seconds * .6f, 8, AroundThePuppy);
                player.Shot(name);
            }
        );

    static void ChaseBugs(Player player, GameUIDragDropItem magnifier)
    {
        LookAtTheFace(player, new(530, 440), "clinic-lens");
        player.MoveTo(player.Aim(magnifier));
        player.Release();
        player.Wait(.1f);
        player.Shot("clinic-bugs-found");
        player.WaitForMiniGame();
        player.Shot("clinic-bugs");
        player.TapBug();
        player.Strip("clinic-bugs-strip", .8f);
        player.WaitUntil(() =>
        {
            player.TapBug();
            return player.Bugs.Count == 0;
        });
    }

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
        LookAtTheFace(player, new(520, 450), "clinic-x-ray");
        player.MoveTo(player.Aim(machine));
        player.Release();
        player.Wait(.2f);
        player.Shot("clinic-break-found");
        player.WaitForMiniGame();
        player.Shot("clinic-bones");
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
