/*
 * Runs the two mini-games from the moment the magnifier or the x-ray machine finds its spot until
 * the panel has closed. The check methods flash a signal, record panel, tool and spot as a
 * MiniGame, and open it. The last bug or bone starts Win through the common tool finish, while the
 * close button leads to GiveUp, which frees the spot for another try. The tool handling reads
 * openGame to leave the tool alone meanwhile. InitMiniGames must run before a spot is found.
 */
using static Pelmarino.Game.GameAudioClipType;

namespace Pelmarino.Game;

// The bugs that the magnifier finds, and the broken bone that the x-ray machine finds.
public sealed partial class GameClinicSceneManager
{
    const int Flashes = 4;
    const float Speck = .01f,
        BugFlashSeconds = .14f,
        XRayFlashSeconds = .1f;

    Entity mMagnifierPlateParentObj = null!,
        mBreakPicture = null!;
    GameClinicSpliceParentController? mSpliceBoneGameParentObj;
    /// <summary>
    /// The first two are made when a spot is found, and openGame is whichever of them is on the
    /// screen, or null.
    /// </summary>
    MiniGame? killBugGame,
        spliceBoneGame,
        openGame;

    /// <summary>The open panel is on its way out.</summary>
    bool pIsNotResume;

    /// <summary>A mini-game's panel is on the screen.</summary>
    public bool IsShowPop => openGame is not null;

    /// <summary>A mini-game is open, and not yet closing.</summary>
    public bool IsMiniGamePlaying => IsShowPop && !pIsNotResume;

    public int magnifierCompleteNum { get; private set; }

    public int xRayCompleteCompleteNum { get; private set; }

    public void ShowOrHideKillBugGameObj(bool pIsShow) => ShowOrHide(killBugGame, pIsShow);

    public void ShowOrHideSpliceBoneGame(bool pIsShow) => ShowOrHide(spliceBoneGame, pIsShow);

    public void MagnifierKillBugsProgress()
    {
        PlayTargetEffectAudio(Clinic_KillBugsAudioClip);
        // Counted up before the test, so the last bug itself starts the win. The panel must be
        // open, because openGame is read as non-null.
        if (++magnifierCompleteNum == BugsLayout.Bugs)
            Run(StartToolEventProcess(openGame!.Tool, Win(openGame, pause: .1f)));
    }

    public void CountSplicedBone()
    {
        if (++xRayCompleteCompleteNum == BonesLayout.Pieces)
            XRayMessionCompleteEvent();
    }

    void XRayMessionCompleteEvent()
    {
        mBreakPicture.Active = false;
        Run(StartToolEventProcess(openGame!.Tool, Win(openGame, pause: 0)));
    }

    /// <summary>Gives the bugs' panel the colour in the middle of the body's texture, which is plain fur.</summary>
    void TintFur(Entity puppy)
    {
        // The panel keeps its own colour if the body, its renderer or its texture is missing. A
        // 512 by 512 texture is read at (256, 256), and the alpha of 1 keeps the panel solid
        // whatever the texel holds.
        if (puppy.FindBelow("character_body_001")?.Get<Renderer>()?.Material?.MainTexture is { } coat)
            mUiRootTrans[BugsLayout.FurName].Tinted(coat.GetPixel(coat.Width / 2, coat.Height / 2) with { A = 1 });
    }

    void InitMiniGames()
    {
        mMagnifierPlateParentObj = mUiRootTrans[BugsLayout.PanelName];
        KeepOneOf(SickSpots.BugsPrefix);
        // The same number picks the sick spot, the x-ray picture and the puzzle, so the three
        // belong to one fracture.
        int boneCase = KeepOneOf(SickSpots.BreakPrefix);
        mBreakPicture = mUiRootTrans[$"{XRayLayout.BreakPrefix}{boneCase}"];
        mBreakPicture.Active = true;
        DealBonePuzzle(boneCase);
    }

    /// <summary>Hides all but one of some numbered spots, and gives its number.</summary>
    int KeepOneOf(string prefix)
    {
        // The draw must lie between 0 and Cases - 1, or the loop would hide every spot.
        int kept = Dice.Range(0, Cases);
        for (int number = 0; number < Cases; number++)
            mUiRootTrans[$"{prefix}{number}"].Active = number == kept;
        return kept;
    }

    void DealBonePuzzle(int boneCase)
    {
        // Takes away an earlier puzzle, so that dealing again starts afresh with a count of 0.
        mSpliceBoneGameParentObj?.Entity.Destroy();
        xRayCompleteCompleteNum = 0;
        mSpliceBoneGameParentObj = BonesLayout
            .Puzzles[boneCase]
            .Instantiate(mUiRootTrans[CareLayout.CenterName])
            .Hidden()
            .Require<GameClinicSpliceParentController>();
    }

    Steps MagnifierCheckProgress(GameUIDragDropItem tool, GameClinicSickItemData spot)
    {
        Entity marker = mUiRootTrans[BugsLayout.MarkerName];
        marker.Position = spot.Entity.Position;
        // Four flashes of .14 seconds on and .14 off take 1.12 seconds, and the marker ends
        // hidden.
        yield return Wait.For(Flash(BugFlashSeconds, isLit => marker.Active = isLit));
        killBugGame = new(mMagnifierPlateParentObj, tool, spot);
        ShowOrHideKillBugGameObj(true);
    }

    Steps XRayCheckProgress(GameUIDragDropItem tool, GameClinicSickItemData spot)
    {
        var light = mUiRootTrans[XRayLayout.LightName].Require<SpriteWidget>();
        yield return Wait.For(
            Flash(XRayFlashSeconds, isLit => light.SpriteName = isLit ? XRayLayout.LightOn : XRayLayout.LightOff)
        );
        spliceBoneGame = new(mSpliceBoneGameParentObj!.Entity, tool, spot);
        ShowOrHideSpliceBoneGame(true);
    }

    Steps Flash(float seconds, Action<bool> show)
    {
        for (int flash = 0; flash < Flashes; flash++)
        {
            PlayTargetEffectAudio(Clinic_XRayTipAudioClip);
            show(true);
            yield return Wait.Seconds(seconds);
            show(false);
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>A panel that is hidden early can be found again. A bone that is snapping in keeps its panel open.</summary>
    void ShowOrHide(MiniGame? game, bool isShown)
    {
        if (game is null)
            return;
        // Once closing has begun IsMiniGamePlaying is false, so a second press of the close button
        // starts nothing.
        if (isShown)
            Open(game);
        else if (IsMiniGamePlaying && mSpliceBoneGameParentObj?.IsSnapping != true)
            Run(GiveUp(game));
    }

    /// <summary>The tool stays in use, and the others shielded, for as long as its panel is open.</summary>
    void Open(MiniGame game)
    {
        (openGame, pIsProgressing) = (game, false);
        game.Tool.childEffectObj!.Active = false;
        game.Panel.Active = true;
        game.Panel.Scaled(Speck).ScaleTo(1, PopSeconds, Ease.OutBack);
    }

    Steps Close(MiniGame game)
    {
        // IsShowPop stays true until the panel has shrunk, so letting go of the pointer meanwhile
        // does not put the tool away early.
        pIsNotResume = true;
        game.Tool.StopDraging();
        // Puts the sprite's name back, which later tells PutAway that the tool has no need to pop
        // back again.
        ShowInUse(game.Tool, false);
        game.Tool.PopBack(PopSeconds);
        yield return game.Panel.ScaleTo(Speck, PopSeconds, Ease.InBack);
        (openGame, pIsNotResume, game.Panel.Active, game.Tool.SelfMessionStatus) = (null, false, false, Idle);
    }

    Steps GiveUp(MiniGame game)
    {
        yield return Wait.For(Close(game));
        // Switched off when the tool hit the spot. Without this the spot could not be found again.
        game.Spot.Collider.Enabled = true;
        PutAway(game.Tool);
    }

    /// <summary>
    /// Leaves putting the tool away to StartToolEventProcess, which runs this as its work.
    /// </summary>
    Steps Win(MiniGame game, float pause)
    {
        game.Spot.Entity.Active = false;
        yield return Wait.For(Close(game));
        yield return Wait.Seconds(pause);
    }

    sealed record MiniGame(Entity Panel, GameUIDragDropItem Tool, GameClinicSickItemData Spot);
}
