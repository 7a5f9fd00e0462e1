/*
 * Runs a kitchen visit, in which fed foods raise a meter until the race is offered. InitUI
 * prepares the badges and the gift button, and PlayStart launches CreatePuppyProgress, which finds
 * the bowl after the scene transition and starts OpenTip. OpenTip waits for a full meter and leads
 * on to the race. The meter starts from mData.mFeedStarCount and is written back in CleanUI.
 */
namespace Pelmarino.Game;

/// <summary>The kitchen: foods dragged to the bowl fill a meter that is kept between visits, and a full one opens the race.</summary>
public sealed partial class GameFeedSceneManager : DroppedToolsSceneManager
{
    /// <summary>
    /// Null until the transition is over and CreatePuppyProgress has found the bowl.
    /// </summary>
    Collider? mFeedBowlCollider;

    protected override string PaintingEvent => "Kitchen_Click_Painting";

    protected override string TapClip => "eat_click";

    protected override IReadOnlyDictionary<GameItemId, int> StarPools { get; } =
        Food.All.ToDictionary(food => food.Id, food => food.Stars);

    protected override bool RefillsStarPools => true;

    protected override int InitialStatusValue => mData.mFeedStarCount;

    public override void PlayEnd()
    {
        // OpenTip may still be waiting, and would otherwise go on to the race after the scene has
        // ended.
        Stop(nameof(OpenTip));
        base.PlayEnd();
    }

    protected override void InitSceneGestureTypes() => mValidGestureTypes = LumoGestureType.Tap | LumoGestureType.Drag;

    protected override void InitUI()
    {
        base.InitUI();
        foreach (Food food in Food.All)
            mUiRootTrans[food.ButtonName].Require<GameNewFlagButton>().InitFlag(food.BadgeTarget);
        InitGiftButton();
    }

    protected override void PlayStart()
    {
        base.PlayStart();
        Preferences.SetInt($"NewFlag_Map_{GameSceneId.Feed}", 0);
        Run(CreatePuppyProgress());
    }

    protected override void CleanUI()
    {
        // Stored before the base cleans up. The cast drops a fraction, so 12.7 is kept as 12.
        mData.mFeedStarCount = (int)mCurStatusValue;
        base.CleanUI();
    }

    protected override bool ProcessButtonClick(IGameUIButtonIdentifier pButton)
    {
        if (pButton.ButtonId == GameButtonId.Feed_Gift)
            Run(ShowGift());
        else if (pButton.ButtonId is GameButtonId.Common_Scene_Up or GameButtonId.Common_Scene_Down)
            ToolBar.MoveLocalTo(pButton.ButtonId == GameButtonId.Common_Scene_Up ? SecondPage : Vector3.Zero, .3f);
        else
            return base.ProcessButtonClick(pButton);
        return true;
    }

    /// <summary>
    /// Turns to the page of the food first, since it may be on the one out of view.
    /// </summary>
    protected override void ShakeItemButton(GameUIDragDropItem pItem) => ToolBar.MoveLocalTo(PageOf(pItem), .2f);

    protected override void OnItemPressed(GameUIDragDropItem pItem, bool pIsPress)
    {
        base.OnItemPressed(pItem, pIsPress);
        // Already the press sends an open gift card away, before a drag can begin.
        if (pIsPress)
            CloseOwnPopup();
    }

    protected override void PlayIdleLoop() =>
        mCharacterAnimPlayerController.PlayCharacterAnimLoop(GameCharacterAnimType.FeedEatby);

    Steps CreatePuppyProgress()
    {
        yield return Wait.Until(() => mGameMainController.SceneSwitchTransitionFinished);
        mFeedBowlCollider = Entity.Named(FeedLayout.BowlName).Require<Collider>();
        mTipController.Tip.Position = UiPointOver(mFeedBowlCollider.Entity.Position);
        Run(OpenTip());
    }

    /// <summary>Offers the race, once a visit, when the puppy has eaten its fill.</summary>
    Steps OpenTip()
    {
        // A full meter alone isn't enough: the offer also waits until no food is being dragged.
        yield return Wait.Until(() => IsMeterFull && !mIsDrag);
        ShowFireworks(mUiRootTrans[CareLayout.CenterName]);
        yield return Wait.Seconds(FireworksSeconds);
        // Checked after the fireworks, as the home popup may have been opened during them.
        yield return Wait.Until(() => !mHomePopup.Exists());
        HidePrompt();
        yield return Wait.For(EnterNextSceneOnTip(GameSceneId.Race));
    }
}
