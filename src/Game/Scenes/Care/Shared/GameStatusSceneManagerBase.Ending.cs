namespace Pelmarino.Game;

public abstract partial class GameStatusSceneManagerBase
{
    public Template mFireWorkPrefab = CareEffects.Fireworks,
        mGetGiftPrefab = GiftLayout.Popup;

    bool isGiftCounted;

    protected void ShowFireworks(Entity anchor)
    {
        LumoGlobalDefs.AddChild(anchor, mFireWorkPrefab).At(0, CareEffects.FireworksHeight);
        PlayTargetEffectAudio(GameAudioClipType.FireWork_Audio);
    }

    protected void SendCompletedEvent() =>
        GameMainController.ActivitiesNumberCount($"{mData.mSceneName[SceneId]}_Completed", "Completed", "Completed");

    /// <summary>Adds this visit's gift to the count, once however often it is called.</summary>
    protected void CountGift()
    {
        if (!isGiftCounted)
            mData.GiftAdd(1);
        isGiftCounted = true;
    }

    /// <summary>Shows the gift card until it has flown into a button. A gift that is shown is counted, whatever follows.</summary>
    protected Steps PresentGift(Entity anchor, string targetButtonName)
    {
        if (HasPlayEnded)
            yield break;
        CountGift();
        var gift = LumoGlobalDefs.AddChild(anchor, mGetGiftPrefab).Require<GameGiftEffect>();
        gift.UiCategoryButtonTrans = mUiRootTrans[targetButtonName];
        PlayTargetEffectAudio(GameAudioClipType.common_GetGiftAudio);
        yield return Wait.Seconds(1);
        PlayTargetEffectAudio(GameAudioClipType.common_GiftEffectAudio);
        yield return Wait.Until(() => gift.IsGiftEffectHide);
    }
}
