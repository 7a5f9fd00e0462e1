namespace Pelmarino.Game;

public abstract partial class GameStatusSceneManagerBase
{
    protected const float FireworksSeconds = 2;

    public Template mFireWorkPrefab = CareEffects.Fireworks,
        mGetGiftPrefab = GiftLayout.Popup;

    bool isCompletionSent,
        isGiftCounted;

    /// <summary>Reports the visit as completed, once however often it is called.</summary>
    protected void SendCompletedEvent()
    {
        if (isCompletionSent)
            return;
        isCompletionSent = true;
        GameMainController.ActivitiesNumberCount($"{mData.mSceneName[SceneId]}_Completed", "Completed", "Completed");
    }

    /// <summary>Completes the visit and adds its gift to the count, once however often it is called.</summary>
    protected void CountGift()
    {
        SendCompletedEvent();
        if (!isGiftCounted)
            mData.GiftAdd(1);
        isGiftCounted = true;
    }

    protected void ShowFireworks(Entity anchor)
    {
        LumoGlobalDefs.AddChild(anchor, mFireWorkPrefab).At(0, CareEffects.FireworksHeight);
        PlayTargetEffectAudio(GameAudioClipType.FireWork_Audio);
    }

    /// <summary>Fireworks, the gift card, and back to the map. A gift that is shown is kept, whatever follows.</summary>
    protected Steps CelebrateAndLeave(string anchorName, float fireworksSeconds = FireworksSeconds)
    {
        if (HasPlayEnded)
            yield break;
        Entity anchor = mUiRootTrans[anchorName];
        ShowFireworks(anchor);
        yield return Wait.Seconds(fireworksSeconds);
        if (HasPlayEnded)
            yield break;

        CountGift();
        var gift = LumoGlobalDefs.AddChild(anchor, mGetGiftPrefab).Require<GameGiftEffect>();
        gift.UiCategoryButtonTrans = mUiRootTrans[
            OwnRoom is null ? CareLayout.MapButtonName : CareLayout.HomeButtonName
        ];
        yield return Wait.For(SoundGift());
        yield return Wait.Until(() => gift.IsGiftEffectHide);
        EnterGameScene(GameSceneId.Map);
    }

    /// <summary>One sound as a card appears, and another when it has grown.</summary>
    protected Steps SoundGift()
    {
        PlayTargetEffectAudio(GameAudioClipType.common_GetGiftAudio);
        yield return Wait.Seconds(GameGiftEffect.FlightSeconds);
        PlayTargetEffectAudio(GameAudioClipType.common_GiftEffectAudio);
    }
}
