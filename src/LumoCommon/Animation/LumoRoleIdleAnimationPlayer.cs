namespace LumoCommon.GlobalCommon;

/// <summary>Keeps a character alive between actions, by playing the clips that its current record chooses.</summary>
public sealed partial class LumoRoleIdleAnimationPlayer : Component
{
    const float FadeSeconds = .1f;

    readonly Queue<LumoRoleIdleAnimPlayerData> mAnimPlayerDatas = [];
    LumoRoleIdleAnimPlayerData? mCurrAnimPlayerData;
    LumoRoleIdleAnimData? mCurrAnimData;

    /// <summary>By their entities' names; null until the first frame.</summary>
    OrderedDictionary<string, LumoRoleIdleAnimTarget>? mAnimTargets;

    /// <summary>While it is off, the end of a clip starts no other.</summary>
    public bool AutoSwitch { get; set; } = true;

    public bool IsStand => mCurrAnimPlayerData?.IsStand ?? true;

    bool AnimationIsPlaying
    {
        get
        {
            if (!AutoSwitch)
                return true;
            if (mAnimTargets is not null && mCurrAnimData is not null)
                foreach (var (_, target) in mAnimTargets)
                    if (target.TargetAnim.IsPlaying(mCurrAnimData.AnimName))
                        return true;
            return false;
        }
    }

    /// <param name="updateImmediately">Otherwise it waits until the records before it have nothing more to play.</param>
    public void UpdateAnimationDatas(LumoRoleIdleAnimPlayerData? data, bool updateImmediately, bool special)
    {
        if (data is null)
            return;
        AutoSwitch = true;
        if (!updateImmediately && mCurrAnimPlayerData is not null)
        {
            mAnimPlayerDatas.Enqueue(data);
            return;
        }
        StopAnimation();
        mAnimPlayerDatas.Clear();
        mCurrAnimPlayerData = data;
        SwitchAnimation(special);
    }

    /// <summary>Moves on to the next clip now.</summary>
    public void SwitchAnimation(bool special)
    {
        while (mCurrAnimPlayerData is { } data)
        {
            mCurrAnimData = data.NextAnimData(special);
            if (mCurrAnimData is not null)
            {
                Log.Info($"ani name = {mCurrAnimData.AnimName}");
                SwitchTargetAnimations(mCurrAnimData, data.IsEnableSound);
                return;
            }
            mAnimPlayerDatas.TryDequeue(out mCurrAnimPlayerData);
        }
    }

    /// <summary>Stops the clip, its sound and its decorations. Unless it is also disabled, the next clip follows.</summary>
    public void StopAnimation()
    {
        // An insert runs on the scene, and dies with it before it can switch this on again.
        AutoSwitch = true;
        if (mAnimTargets is null || mCurrAnimData is not { } clip)
            return;
        foreach (ClipPlayer player in PlayersOf(clip))
            player.StopClip(clip.AnimName);
        StopAnimAudio(clip.AnimAudioData);
        CleanAppendObjectFromTargets(immediately: true);
    }

    /// <summary>Plays one clip in between, without disturbing the record's choices. The caller runs these steps.</summary>
    public Steps InsertTargetAnimations(LumoRoleIdleAnimData clip)
    {
        if (clip.AnimName == mCurrAnimData?.AnimName)
            yield break;
        (AutoSwitch, mCurrAnimData) = (false, clip);
        float length = 0;
        foreach (ClipPlayer player in PlayersOf(clip))
        {
            length = PlayOnce(player, clip);
            StopAnimAudio(clip.AnimAudioData);
            PlayAnimAudio(clip.AnimAudioData);
        }
        yield return Wait.Seconds(length);
        AutoSwitch = true;
    }

    protected override void OnStart() => UpdateAnimationTargets();

    protected override void OnUpdate()
    {
        if (mCurrAnimData is null || AnimationIsPlaying)
            return;
        CleanAppendObjectFromTargets(immediately: false);
        SwitchAnimation(special: false);
    }

    protected override void OnDestroyed() => CleanAppendObjectFromTargets(immediately: true);

    void UpdateAnimationTargets()
    {
        mAnimTargets = [];
        foreach (ClipPlayer player in Entity.GetAllBelow<ClipPlayer>(includeInactive: true))
            if (player.States.Any())
                mAnimTargets.TryAdd(player.Entity.Name, new(player));
    }

    void SwitchTargetAnimations(LumoRoleIdleAnimData clip, bool withSound)
    {
        if (mAnimTargets is null)
            return;
        foreach (ClipPlayer player in PlayersOf(clip))
        {
            player.Entity.Active = true;
            PlayOnce(player, clip);
        }
        if (withSound)
            PlayAnimAudio(clip.AnimAudioData);
        AddAppendObjectToTargets(clip, mAnimTargets);
    }

    IEnumerable<ClipPlayer> PlayersOf(LumoRoleIdleAnimData clip) =>
        mAnimTargets?.Values.Select(target => target.TargetAnim).Where(player => player[clip.AnimName] is not null)
        ?? [];

    /// <summary>Gives the clip's length.</summary>
    static float PlayOnce(ClipPlayer player, LumoRoleIdleAnimData clip)
    {
        ClipState state = player.CrossFade(clip.AnimName, FadeSeconds)!;
        state.Wrap = WrapMode.Once;
        return state.Length;
    }
}
