namespace Pelmarino.Game;

public sealed partial class GameMainController
{
    const float TipScaleSeconds = .5f,
        TipClosedScale = .01f;

    public bool IsTipShow { get; set; }

    /// <summary>The caller sets it, and <see cref="TipTargetId"/>, before opening the tip.</summary>
    public string? tipLabel { get; set; }

    public GameSceneId TipTargetId { get; set; }

    /// <summary>The player's answer to the last tip.</summary>
    public bool ShouldGoNewScene { get; set; }

    /// <summary>The dialog of the open tip.</summary>
    public GameDialogController? Controller { get; set; }

    /// <summary>Opens the pop-up that suggests a next scene, or closes the given one with an answer.</summary>
    public Steps ShowOrHideTip(bool pIsShowTip, bool pIsGoNewScene = false, Entity? pTargetObj = null) =>
        pIsShowTip ? ShowTip() : HideTip(pIsGoNewScene, pTargetObj!);

    Steps ShowTip()
    {
        Entity popup = GameDialogController
            .Template.Instantiate(ScreenRootTrans)
            .Scaled(TipClosedScale, TipClosedScale);
        GameDialogController dialog = Controller = popup.Require<GameDialogController>();
        IsTipShow = true;
        ShowScreenMask(true);
        yield return Wait.EndOfFrame;
        dialog.SetTargetDataBySceneId(tipLabel);
        if (!popup.Require<PopupAnswer>().IsGiven)
            popup.ScaleTo(1, TipScaleSeconds, Ease.OutBack);
    }

    Steps HideTip(bool goes, Entity dialog)
    {
        ShouldGoNewScene = goes;
        dialog.ScaleTo(TipClosedScale, TipScaleSeconds, Ease.InBack);
        yield return Wait.Seconds(TipScaleSeconds);
        dialog.Hidden().Destroy(.1f);
        ShowScreenMask(false);
        (IsTipShow, Controller, TipTargetId, tipLabel) = (false, null, GameSceneId.Non, null);
    }
}
