namespace Pelmarino.Game;

public abstract partial class GameStatusSceneManagerBase
{
    /// <summary>How long one of the puppy's clips takes to blend into the next.</summary>
    protected const float FadeSeconds = .1f;

    /// <summary>The copy that takes the stage puppy's place, in a scene that has made one.</summary>
    protected Entity? mTempPuppyRole;

    protected Entity mCharacterRootTrans => mGameMainController.SceneCharacterRootTrans;

    protected Entity mCharacterTrans => mGameMainController.SceneCharacterTrans;

    /// <summary>The clips of the puppy that is seen.</summary>
    protected ClipPlayer PuppyClips => (mTempPuppyRole ?? mCharacterTrans).Require<ClipPlayer>();

    protected static LumoDressController mDressController => LumoDressController.SharedController;

    /// <summary>Gives a puppy the player of its scripted clips, unless it has one.</summary>
    protected static GameAnimPlayerController AnimPlayerOf(Entity puppy)
    {
        GameAnimPlayerController player = puppy.GetOrAdd<GameAnimPlayerController>();
        player.InitAnimationCompoment(puppy);
        return player;
    }

    /// <summary>Makes a bare copy where the stage puppy stands, which from then on takes no touches.</summary>
    protected Entity MakePuppyCopy(Entity? parent)
    {
        mCharacterRootTrans.Require<Collider>().Enabled = false;
        return mTempPuppyRole = PuppyCopy.Make(parent, like: mCharacterTrans);
    }

    protected void LayOverlaysOn(Entity puppy)
    {
        foreach (PuppyOverlay overlay in mUiRootTrans.GetAllBelow<PuppyOverlay>(includeInactive: true))
            overlay.Follow(puppy, mMainCamera, UICamera);
    }

    /// <summary>Where a ray through a screen point meets the stage puppy, if nothing is in front of it.</summary>
    protected Vector3? PuppyAt(Vector2 screenPoint) =>
        mMainCamera.Cast(screenPoint) is { } hit && hit.Entity == mCharacterRootTrans ? hit.Point : null;

    protected bool IsPointerOnPuppy() => PuppyAt(Input.PointerPosition) is not null;

    void BringPuppyOn()
    {
        mCharacterRootTrans.Active = mCharacterTrans.Active = true;
        mDressController.UpdateStyleItems(showDressEffect: true, updateAnimation: false, addBasicIfNeeded: true);
        mCharacterTrans.Turned(0, -35, 0);
        mDressController.StopCharacterIdleAnimation(false);
        if (mCharacterTrans.Get<LumoRoleIdleAnimationPlayer>() is { } idlePlayer)
        {
            idlePlayer.StopAnimation();
            idlePlayer.Enabled = false;
        }
    }

    // The puppy goes on to the next scene, and must take nothing of this one along.
    void TakePuppyOff()
    {
        PuppyCopy.Release(mTempPuppyRole);
        mCharacterRootTrans.Require<Collider>().Enabled = true;
        mCharacterTrans.StopTweens();
        mCharacterTrans.Get<GameAnimPlayerController>()?.Destroy();
        mCharacterTrans.Get<Speaker>()?.Destroy();
        mCharacterTrans.Turned(0, 0, 0);
        mCharacterRootTrans.Active = mCharacterTrans.Active = false;
        mDressController.StopCharacterIdleAnimation(true);
    }
}
