namespace Pelmarino.Game;

/// <summary>The panel of a bone puzzle, which lets one piece or its close button be touched at a time.</summary>
public sealed class GameClinicSpliceParentController : Component
{
    public required Entity mSpliceCloseButton,
        mSpliceShieldObj;

    /// <summary>A piece is on its way into its place, and hasn't been counted yet.</summary>
    public bool IsSnapping { get; set; }

    public void SetShield(bool isOn) =>
        (mSpliceShieldObj.Require<Collider>().Enabled, mSpliceCloseButton.Require<Collider>().Enabled) = (isOn, !isOn);

    protected override void OnWake() => PointerListener.On(mSpliceCloseButton).Pressed = OnItemPressed;

    // The back key can close it while something is held, whose release then never arrives.
    protected override void OnEnabled()
    {
        SetShield(false);
        mSpliceCloseButton.Scaled(1);
    }

    void OnItemPressed(Entity button, bool isPressed)
    {
        SetShield(isPressed);
        button.Scaled(isPressed ? 1.1f : 1);
        if (!isPressed)
            GameClinicSceneManager.ClinicSharedController.ShowOrHideSpliceBoneGame(false);
    }
}
