namespace Pelmarino.Game;

/// <summary>How a queue goes through a list of clips.</summary>
public enum AnimListPlayMode
{
    OneByOneOnce,
    OneByOneCycle,
    RandomList,
}

/// <summary>Plays the puppy's scripted clips with their sounds. Each new request cancels the queue or loop before it.</summary>
public sealed class GameAnimPlayerController : Component
{
    const float FadeSeconds = .1f;

    /// <summary>An endless loop sounds on one start in this many.</summary>
    const int StartsPerSound = 3;

    ClipPlayer? mCharacterAnimation;
    string mCurAnimName = "";

    static GameData mData => GameData.SharedData;

    public void InitAnimationCompoment(Entity? target)
    {
        if (target is null)
            Log.Warning("XXX");
        mCharacterAnimation = (target ?? Entity).Get<ClipPlayer>();
    }

    /// <summary>The clip is playing as soon as this returns.</summary>
    public void PlayCharacterAnim(GameCharacterAnimType type, WrapMode wrap)
    {
        Log.Warning("PlayCharacterAnim ");
        if (mCharacterAnimation is null)
            return;
        StopRequests();
        if (Row(type) is not { } row)
            return;
        Log.Warning($"PlayCharacterAnim {row.TargetAnimName}");
        Begin(row)?.Wrap = wrap;
        if (mCurAnimName != row.TargetAnimName && mCharacterAnimation[mCurAnimName] is { } before)
            (before.Wrap, before.Time) = (WrapMode.Once, 0);
        mCurAnimName = row.TargetAnimName;
    }

    /// <summary>Plays the first type once, then loops the end type's clip or goes through its list.</summary>
    /// <param name="loopList">Otherwise the list is played once and its last clip loops.</param>
    public void PlayCharacterAnimsQueue(
        GameCharacterAnimType first,
        GameCharacterAnimType end,
        bool loopList,
        AnimListPlayMode mode
    )
    {
        if (mCharacterAnimation is null)
            return;
        PlayCharacterAnim(first, WrapMode.Once);
        Run(AutoPlayAnims(mCharacterAnimation, end, loopList, mode));
    }

    /// <summary>Starts the type's clip again whenever it has stopped.</summary>
    public void PlayCharacterAnimLoop(GameCharacterAnimType type) => PlayCharacterAnimListLoop([type]);

    /// <summary>Starts any one of the types whenever the one before has stopped.</summary>
    public void PlayCharacterAnimListLoop(IReadOnlyList<GameCharacterAnimType> types)
    {
        if (mCharacterAnimation is null)
            return;
        StopRequests();
        Run(PlayLoopAnimListAndAudio(mCharacterAnimation, types));
    }

    /// <summary>The clip on the screen plays on, and so does a queue.</summary>
    public void StopLoopAnimAndAudio()
    {
        Stop(nameof(PlayLoopAnimListAndAudio));
        Entity.GetOrAdd<Speaker>().Stop();
    }

    /// <param name="oneShot">Plays it over the puppy's own sound, rather than in its place.</param>
    public void PlayTargetAudio(Sound? sound, bool loop, bool oneShot, float volume)
    {
        var speaker = Entity.GetOrAdd<Speaker>();
        if (sound is null)
            return;
        if (oneShot)
            speaker.PlayOneShot(sound, volume);
        else
        {
            (speaker.Volume, speaker.Sound, speaker.Loops) = (volume, sound, loop);
            speaker.Play();
        }
    }

    Steps AutoPlayAnims(ClipPlayer player, GameCharacterAnimType end, bool loopList, AnimListPlayMode mode)
    {
        while (player.IsPlaying(mCurAnimName))
            yield return Wait.EndOfFrame;
        if (end == GameCharacterAnimType.None)
            yield break;

        if (mData.GameScenePlayerAnimDatas(end) is not { Count: > 0 } list)
            PlayCharacterAnim(end, WrapMode.Loop);
        else if (!loopList)
        {
            foreach (GameSceneSimpleAnimData row in list.SkipLast(1))
                yield return PlayThrough(row);
            Begin(list[^1])?.Wrap = WrapMode.Loop;
        }
        else if (mode != AnimListPlayMode.OneByOneOnce)
            for (int i = 0; ; i = (i + 1) % list.Count)
                yield return PlayThrough(mode == AnimListPlayMode.RandomList ? Dice.Pick(list) : list[i]);
    }

    /// <summary>Ends if a clip can't be started.</summary>
    Steps PlayLoopAnimListAndAudio(ClipPlayer player, IReadOnlyList<GameCharacterAnimType> types)
    {
        for (int starts = 0; Row(Dice.Pick(types)) is { } row; starts++)
        {
            if (Begin(row, withSound: starts % StartsPerSound == 0) is null)
                yield break;
            while (player.IsPlaying(row.TargetAnimName))
                yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Rewinds the clip: one that follows itself may still be in its last frame, and would stop there.</summary>
    Wait PlayThrough(GameSceneSimpleAnimData row)
    {
        ClipState? state = Begin(row);
        state?.Time = 0;
        return Wait.Seconds(state?.Length ?? 0);
    }

    ClipState? Begin(GameSceneSimpleAnimData row, bool withSound = true)
    {
        if (withSound)
            PlayAnimTargetAudio(row.TargetAudionName);
        return mCharacterAnimation?.CrossFade(row.TargetAnimName, FadeSeconds);
    }

    void PlayAnimTargetAudio(string name)
    {
        if (name != "" && LumoGlobalDefs.Settings_MusicIsOn)
            PlayTargetAudio(Resources.Sound(name), loop: false, oneShot: false, Entity.GetOrAdd<Speaker>().Volume);
    }

    void StopRequests()
    {
        Stop(nameof(AutoPlayAnims));
        Stop(nameof(PlayLoopAnimListAndAudio));
    }

    static GameSceneSimpleAnimData? Row(GameCharacterAnimType type)
    {
        GameSceneSimpleAnimData? row = mData.GameSceneAnimDatas(type);
        if (row is null)
            Runtime.Current.Report($"{nameof(GameAnimPlayerController)}: the game data has no clip for {type}.");
        return row;
    }
}
