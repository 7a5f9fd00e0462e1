/*
 * Fails a run when the game breaks rules that hold in any scene: silence while the sound is off,
 * gifts paid once and in the right number, and a map that keeps nothing from the scene before.
 * CheckFrame belongs after each frame, since it compares the gift count with the last one it saw.
 * CheckMap holds an inventory of the game against that of a new one. A restart has to go through
 * Restart, which listens to the audio anew.
 */
using LumoCommon.DressOrganization;
using static Pelmarino.Game.GameRaceSceneManager;

namespace Pelmarino.Playtest;

/// <summary>Watches for what must never happen, whoever is playing.</summary>
sealed class Referee
{
    const string SwitchClick = "ui_click",
        OverlayName = "Device Overlay";

    /// <summary>
    /// Made by the first check that needs it, then shared by all referees.
    /// </summary>
    static readonly Lazy<string[]> TidyMap = new(InventoryOfANewGame);

    readonly Player player;
    GameSceneManagerBase? lastPayer;
    int gifts;
    string? straySound;

    public Referee(Player player)
    {
        this.player = player;
        Listen();
    }

    static GameMainController Controller => GameMainController.SharedController;

    /// <summary>
    /// Without a controller this compares null with false, so the sound counts as on.
    /// </summary>
    static bool IsSoundOn => Runtime.Current.Find<GameMainController>()?.MusicIsOn != false;

    static bool IsSoundSwitchPressed =>
        Input.PointerWentDown
        && Input.UiAt(Input.PointerPosition)?.Entity.Get<IGameUIButtonIdentifier>()?.ButtonId
            == GameButtonId.Common_Music;

    public void CheckFrame()
    {
        // Listen catches sounds as they start, this catches those still playing. The first name is
        // kept and not cleared, so later frames fail as well.
        if (!IsSoundOn)
            straySound ??= Audio.Shared.Playing.FirstOrDefault(voice => voice.Sound.Name != SwitchClick)?.Sound.Name;
        if (straySound is not null)
            player.Expect(false, $"silence while the sound is off, not \"{straySound}\"");
        if (player.Game.Find<GameMainController>()?.CurSceneManager is { } scene)
            CheckGifts(scene);
    }

    /// <summary>The map has to be as it is in a new game, once toasts and fades have had their time.</summary>
    public void CheckMap()
    {
        player.Expect(Clock.TimeScale == 1, "the clock to run on the map");
        // Up to 8 waits of half a second, 4 seconds in all, for things that go away by themselves.
        for (int patience = 8; patience > 0 && Untidy().Any(); patience--)
        {
            player.Wait(.5f);
            player.GoTo(GameSceneId.Map);
        }
        string untidy = string.Join("\n  ", Untidy());
        player.Expect(untidy == "", $"nothing to be left over after {Controller.PreSceneID}, but found\n  {untidy}");
        player.Expect(
            Audio.Shared.Playing.Count(voice => voice.Loops) == (IsSoundOn ? 1 : 0),
            "the map's music to be the only loop"
        );
        player.Expect(player.Host.Webcams is not StagedWebcams { Running.Count: > 0 }, "the camera to be off");
    }

    /// <summary>Closes the window on whatever is going on, and starts the game again.</summary>
    public void Restart()
    {
        int kept = GameData.SharedData.GiftCount;
        player.Restart();
        Listen();
        player.WaitUntil(() => player.Game.Find<GameMainController>()?.CurSceneManager is not null);
        player.Expect(GameData.SharedData.GiftCount == kept, $"{kept} gifts to outlast a restart");
    }

    /// <summary>
    /// Only notes the sound and leaves it to CheckFrame to fail. What starts on the very press of
    /// the sound switch is let through.
    /// </summary>
    void Listen() =>
        Audio.Shared.Started += voice => straySound ??= IsSoundOn || IsSoundSwitchPressed ? null : voice.Sound.Name;

    /// <summary>
    /// One-sided: a thing that the new game has and this one lacks isn't reported. A changed value
    /// is, since its line differs.
    /// </summary>
    IEnumerable<string> Untidy() => Inventory().Except(TidyMap.Value);

    void CheckGifts(GameSceneManagerBase scene)
    {
        // The field follows the count down too, so a drop isn't an error and doesn't hide the next
        // payment. A payment has to arrive whole in one frame: with 15 bones at 5 to a gift, 3 are
        // due, and a rise of 1 fails.
        int paid = GameData.SharedData.GiftCount - gifts;
        gifts += paid;
        if (paid <= 0)
            return;
        int due = scene is GameRaceSceneManager race
            ? race.mBoneNum / (race.mCurPuppyOrder == 1 ? BoneUnit_Win : BoneUnit_Lost)
            : 1;
        player.Expect(scene != lastPayer && paid == due, $"{scene.SceneId} to pay {due} gifts, once");
        lastPayer = scene;
    }

    static string[] InventoryOfANewGame()
    {
        Runtime watched = Runtime.Current;
        string[] inventory;
        using (Player fresh = Player.Launch())
        {
            fresh.GoTo(GameSceneId.Map);
            fresh.Wait(1);
            inventory = Inventory();
        }
        // The other game had become the current one; without this, the checks would go on looking
        // at it after it is closed.
        watched.MakeCurrent();
        return inventory;
    }

    /// <summary>A line for each thing that the scenes share, and so could spoil for one another.</summary>
    static string[] Inventory()
    {
        GameMainController game = Controller;
        Entity[] placed = [game.SceneContentRootTrans, game.SceneCharacterRootTrans, game.SceneCharacterTrans];
        // Garments are kept out of the stage and compared only by their numbers of components and
        // materials, so a change of clothes alone isn't untidy.
        Entity[] worn =
        [
            .. LumoDressController.SharedController.mDressedSytleItemLinkedRenderers.Values.Select(item => item.Entity),
        ];
        IEnumerable<Entity> holders = Entity
            .Roots.Where(root => root.Name != OverlayName)
            .Concat(Entity.Find(OverlayName)?.Children ?? [])
            .Concat(game.Entity.Children)
            .Concat(game.SceneUIRootTrans.Children);
        IEnumerable<Entity> stage = game
            .SceneRootTrans.Subtree(includeInactive: true)
            .Concat(game.ScreenRootTrans.Subtree(includeInactive: true))
            .Except(worn);
        // Positions are rounded to hundredths, so 1.004 and 1 give the same line and a tiny drift
        // isn't reported.
        return
        [
            .. holders.Concat(stage).Select(entity => entity.Path),
            .. stage.SelectMany(entity =>
                entity
                    .Components.Where(part => part is not Speaker)
                    .Select(part => $"{part.GetType().Name} on {entity.Path}")
            ),
            .. worn.Select(item =>
                $"a garment with {item.Components.Count} components and {item.Require<Renderer>().Materials.Length} materials"
            ),
            .. placed.Select(entity =>
                $"{entity.Path} at {Rounded(entity.LocalPosition)}, facing {Rounded(entity.Forward)}, scaled {Rounded(entity.LocalScale)}"
            ),
            $"a screen mask of alpha {game.MainScreenMask.MaskColor.A:0.00}",
            $"a drag threshold of {Input.DragThreshold}",
        ];

        // Adding zero turns -0 into 0.
        static Vector3 Rounded(Vector3 value) => Vector3.Round(value * 100) / 100 + Vector3.Zero;
    }
}
