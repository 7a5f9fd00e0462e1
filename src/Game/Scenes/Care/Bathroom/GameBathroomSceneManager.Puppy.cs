namespace Pelmarino.Game;

// The copy of the puppy that is groomed, and its clips.
public sealed partial class GameBathroomSceneManager
{
    GameAnimPlayerController mCharacterAnimPlayerController = null!;
    LumoRoleIdleAnimData? queuedAnim;

    /// <summary>The clip that goes with the drag in hand.</summary>
    LumoRoleIdleAnimData? rinseAnim;

    /// <summary>Null until the copy is dressed.</summary>
    public BathCoat? Coat { get; private set; }

    /// <summary>In the order of their hints. One that has fallen is destroyed.</summary>
    public Collider[] Leaves { get; private set; } = [];

    public string mCurAnimName { get; private set; } = "";

    bool IsStandingBy => mCurAnimName == mData.mCharaterStandby.AnimName;

    Steps CreatCharacter()
    {
        yield return Wait.Frame;
        Entity copy = MakePuppyCopy(mCharacterRootTrans).Turned(0, 0, 0);
        mCharacterTrans.Active = false;
        yield return Wait.For(PuppyCopy.Dress());

        copy.Require<LumoRoleIdleAnimationPlayer>().Enabled = false;
        Coat = copy.Add<BathCoat>();
        Leaves = [.. BathroomSet.Leaves.Select(leaf => leaf.HangOn(copy))];
        LayOverlaysOn(copy);
        mCharacterAnimPlayerController = AnimPlayerOf(copy);
        PlayCharacterAnim(mData.mCharaterStandby);
    }

    void PlayCharacterAnim(LumoRoleIdleAnimData pCharacterAnimType)
    {
        Stop(nameof(PlayNextAnimation));
        queuedAnim = null;
        mCharacterAnimPlayerController.StopLoopAnimAndAudio();
        mCurAnimName = pCharacterAnimType.AnimName;
        if (IsStandingBy)
            mCharacterAnimPlayerController.PlayCharacterAnimLoop(GameCharacterAnimType.Common_Idle);
        else
            PuppyClips.CrossFade(mCurAnimName, FadeSeconds);
    }

    Steps PlayNextAnimation(LumoRoleIdleAnimData mAnimation)
    {
        queuedAnim = mAnimation;
        while (PuppyClips.IsPlaying(mCurAnimName))
            yield return Wait.Frame;
        PlayCharacterAnim(mAnimation);
    }

    void PlayAndStandBy(LumoRoleIdleAnimData anim)
    {
        PlayCharacterAnim(anim);
        Run(PlayNextAnimation(mData.mCharaterStandby));
    }

    /// <summary>It shuts its eyes, and then leans into the tool for as long as that is held.</summary>
    void EnjoyGrooming()
    {
        if (IsStandingBy)
            PlayCharacterAnim(mData.mCharaterShowerStart);
        if (rinseAnim is null || queuedAnim == rinseAnim || mCurAnimName == rinseAnim.AnimName)
            return;
        Stop(nameof(PlayNextAnimation));
        Run(PlayNextAnimation(rinseAnim));
    }
}
