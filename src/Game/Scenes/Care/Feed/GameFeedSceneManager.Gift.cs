namespace Pelmarino.Game;

// A gift earned elsewhere is unwrapped here. Foods never run out, so what comes out of it is only a show.
public sealed partial class GameFeedSceneManager
{
    Entity mGiftButtonObject = null!,
        mGiftTip = null!;
    GameGiftEffect? mCurrentGift;

    /// <summary>The hand points at one card only, ever.</summary>
    bool isCanFingerTip => mGiftTip.Exists() && Preferences.GetInt(GameGiftEffect.FingerTipKey) != 1;

    /// <summary>Sends the food card to its button.</summary>
    protected override bool CloseOwnPopup()
    {
        mCurrentGift?.StartGiftDisappear();
        return mCurrentGift is { IsGiftEffectHide: false };
    }

    void InitGiftButton()
    {
        mGiftButtonObject = mUiRootTrans[FeedLayout.GiftButtonName];
        mGiftTip = mUiRootTrans[FeedLayout.GiftTipName].Hidden();
        UpdateGiftCount();
    }

    void UpdateGiftCount()
    {
        int count = mData.GiftCount;
        mGiftButtonObject.GetBelow<Label>()!.Text = count >= 100 ? "99+" : $"{count}";
        mGiftButtonObject.Turned(0, 0, 0).Require<TurnMotion>().Enabled = count > 0;
    }

    Steps ShowGift()
    {
        if (mData.GiftCount <= 0)
            yield break;
        CloseOwnPopup();
        mData.GiftAdd(-1);
        UpdateGiftCount();

        Food food = Dice.Pick(Food.All);
        Entity foodButton = mUiRootTrans[food.ButtonName];
        GameGiftEffect card = mCurrentGift = LumoGlobalDefs
            .AddChild(mUiRootTrans[CareLayout.CenterName], mGetGiftPrefab)
            .Require<GameGiftEffect>();
        card.ShowFood(food.Reward, Dice.Range(1, 4), from: mGiftButtonObject);
        card.mFingerTips = isCanFingerTip ? mGiftTip : null;

        // The slot rather than the food, which may be away being eaten.
        card.UiCategoryButtonTrans = foodButton.Parent;
        ToolBar.MoveLocalTo(PageOf(foodButton.Require<GameUIDragDropItem>()), .15f);
        yield return Wait.For(SoundGift());
        yield return Wait.For(card.DelayDestory());
    }
}
