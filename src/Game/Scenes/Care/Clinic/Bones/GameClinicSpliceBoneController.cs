/*
 * Lets a loose bone be dragged from its tray slot and snaps it into its gap. Each drag step probes
 * the gap's collider from the piece, not from the finger, and a hit starts StartCompleteProgress,
 * which moves the piece in and reports it to the clinic. The puzzle's shield stays up until the
 * finger has let go and the piece has settled, whichever comes last; mIsDragEnd and IsSnapping
 * keep track of the two.
 */
namespace Pelmarino.Game;

/// <summary>A loose bone, which is dragged from the tray and snaps into its own place.</summary>
public sealed class GameClinicSpliceBoneController : Component, IPointerHandler
{
    /// <summary>Where it is held, so that the finger doesn't hide it.</summary>
    public static readonly Vector3 BesideTheFinger = new(-50, 50, 0);

    const float ReturnSeconds = .2f,
        SnapSeconds = .1f,
        SettleSeconds = .3f,
        PressedSwell = 1.15f;

    public required Entity targetBoneAreaObj;

    Vector3 recordScale;
    bool mIsDragEnd = true;

    public bool mIsComplete { get; private set; }

    static GameClinicSceneManager mClinicController => GameClinicSceneManager.ClinicSharedController;

    GameClinicSpliceParentController Puzzle => Entity.GetAbove<GameClinicSpliceParentController>()!;

    /// <summary>
    /// The scale that fits the tray, to which a released piece returns.
    /// </summary>
    protected override void OnWake() => recordScale = Entity.LocalScale;

    // The panel may have closed while it was held.
    protected override void OnEnabled()
    {
        if (!mIsComplete)
            Entity.At(Vector3.Zero).LocalScale = recordScale;
    }

    void IPointerHandler.OnPress(bool isDown)
    {
        // A release after the snap must not send the piece back to its slot.
        if (mIsComplete)
            return;
        Entity.ScaleTo(recordScale * (isDown ? PressedSwell : 1), ReturnSeconds);
        if (!isDown)
            Entity.MoveLocalTo(Vector3.Zero, ReturnSeconds);
    }

    void IPointerHandler.OnDragStart()
    {
        mIsDragEnd = false;
        // Stops the press's swell or a return still under way, which would work against the drag.
        Entity.StopTweens();
        // At scale 1 the piece is as large as its gap's picture.
        Entity.ScaleTo(1, SnapSeconds);
        Puzzle.SetShield(true);
    }

    void IPointerHandler.OnDrag(Vector2 delta)
    {
        if (mIsComplete || !mClinicController.IsMiniGamePlaying)
            return;
        Entity.Position = Camera.ForLayer(Entity.Layer)!.ScreenToWorld(Input.PointerPosition);
        Entity.LocalPosition += BesideTheFinger;
        var probe = new Ray(Entity.Position - Vector3.UnitZ, Vector3.UnitZ);
        if (targetBoneAreaObj.Require<Collider>().Cast(probe) is not null)
            Run(StartCompleteProgress());
    }

    void IPointerHandler.OnDragEnd()
    {
        mIsDragEnd = true;
        Puzzle.SetShield(Puzzle.IsSnapping);
    }

    Steps StartCompleteProgress()
    {
        // Set before the first wait, so that later drag steps return early and can't start this a
        // second time.
        mIsComplete = Puzzle.IsSnapping = true;
        Entity.Require<Collider>().Enabled = false;
        yield return Entity.MoveTo(targetBoneAreaObj.Position, SnapSeconds);

        targetBoneAreaObj.Active = false;
        // Goes from 5 to 4: above the fixed bones at 3, but below a piece that is still loose.
        Entity.GetBelow<Widget>()!.Depth--;
        mClinicController.PlayTargetEffectAudio(GameAudioClipType.Clinic_SpliceBoneAudioClip);
        mClinicController.PlayMessionCompleteParticleEffect(GameStatusSceneManagerBase.SpliceBurst, Entity.Position);
        yield return Wait.Seconds(SettleSeconds);

        Puzzle.IsSnapping = false;
        Puzzle.SetShield(!mIsDragEnd);
        mClinicController.CountSplicedBone();
    }
}
