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

    /// <param name="pIsStart">The start's countdown stands still in a pause; the one that ends a pause runs while the race is frozen.</param>
    public void ShowReadyGO(bool pIsStart) =>
        Run(PlayReadyGO(pIsStart ? Wait.Seconds(StepSeconds) : Wait.RealSeconds(StepSeconds)));

    public void StopReadyGO() => Stop(nameof(PlayReadyGO));

    Steps PlayReadyGO(Wait step)
    {
        foreach (var (sprite, sound) in Counts)
        {
            TimeCountChange(sprite);
            onPlayAudio?.Invoke(sound);
            yield return step;
        }
        onReadyGoFinish?.Invoke();
    }

    void TimeCountChange(string pSpritename)
    {
        mNumberSprObj.SpriteName = pSpritename;
        mNumberSprObj.UseNaturalSize();
        mReadyGOTween?.Play();
    }
}
