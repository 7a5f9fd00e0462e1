/*
 * Shows four sprites in turn, each with its sound and a bounce, and raises onReadyGoFinish after
 * the last. ShowReadyGO chooses the clock: game time at the start of a race, real time after a
 * pause. Call init first, as it finds the MotionPlayer; without it the numbers change but don't
 * bounce.
 */
using static Pelmarino.Game.GameAudioClipType;

namespace Pelmarino.Game;

/// <summary>Counts 3, 2, 1, GO.</summary>
public sealed class GameUIRaceReadyGO : Component
{
    public const float StepSeconds = .7f;

    static readonly (string Sprite, GameAudioClipType Sound)[] Counts =
    [
        ("puppy_race_time_3", Race_TimeReadyAudio),
        ("puppy_race_time_2", Race_TimeReadyAudio),
        ("puppy_race_time_1", Race_TimeReadyAudio),
        ("puppy_race_time_go", Race_TimeGOyAudio),
    ];

    /// <summary>
    /// RacePopups.Assets reads these, so a sprite added to Counts is kept loaded too.
    /// </summary>
    public static IEnumerable<string> Sprites => Counts.Select(count => count.Sprite);

    public required SpriteWidget mNumberSprObj;

    MotionPlayer? mReadyGOTween;

    /// <summary>Raised when GO has been shown for a step.</summary>
    public event Action? onReadyGoFinish;
    public event Action<GameAudioClipType>? onPlayAudio;

    public void init()
    {
        Log.Warning($"{nameof(GameUIRaceReadyGO)} init");
        mReadyGOTween = Entity.Require<MotionPlayer>();
    }

    public void ShowReadyGO(bool pIsStart) =>
        Run(pIsStart ? PlayStartReadyGO() : PlayReadyGO(), SequenceName(pIsStart));

    /// <summary>
    /// Takes the same pIsStart as the ShowReadyGO call that it ends, because the two sequences run
    /// under different names.
    /// </summary>
    public void StopReadyGO(bool pIsStart) => Stop(SequenceName(pIsStart));

    static string SequenceName(bool isStart) => isStart ? nameof(PlayStartReadyGO) : nameof(PlayReadyGO);

    /// <summary>Stands still in a pause.</summary>
    Steps PlayStartReadyGO() => Count(Wait.Seconds(StepSeconds));

    /// <summary>Ends a pause, and so runs while the race is frozen.</summary>
    Steps PlayReadyGO() => Count(Wait.RealSeconds(StepSeconds));

    Steps Count(Wait step)
    {
        foreach (var (sprite, sound) in Counts)
        {
            TimeCountChange(sprite);
            onPlayAudio?.Invoke(sound);
            yield return step;
        }
        // Comes 4 × .7 = 2.8 s after the first number, as GO is given its full step too.
        onReadyGoFinish?.Invoke();
    }

    void TimeCountChange(string pSpritename)
    {
        // The sprite has to be set before its size is taken.
        mNumberSprObj.SpriteName = pSpritename;
        mNumberSprObj.UseNaturalSize();
        mReadyGOTween?.Play();
    }
}
