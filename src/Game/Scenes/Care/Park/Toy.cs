using static Pelmarino.Game.GameAudioClipType;
using static Pelmarino.Game.GameItemId;

namespace Pelmarino.Game;

/// <summary>A stretch of a game: the puppy's clip, how long it is given, and the sounds that start with it.</summary>
public sealed record ToyAct(string Clip, float Seconds, GameAudioClipType? Voice, GameAudioClipType? Effect = null);

/// <summary>One of the park's toys.</summary>
/// <param name="Button">The round button behind its sprite.</param>
/// <param name="Acts">What the puppy does with it; for a thrown toy, the run, the catch and the way back.</param>
public sealed record Toy(GameItemId Id, int Stars, string Sprite, string Button, params ToyAct[] Acts)
{
    public static readonly ToyAct Burst = new("play06b", 3.334f, Park_PlayBalloonExpAudio, Park_BalloonExpAudio),
        Dizzy = new("play0208dizzy", 6.833f, Park_HitPuppyHead);

    /// <summary>In the order of the tool bar, four to a page.</summary>
    public static readonly Toy[] All =
    [
        new(Park_Balloon, 10, "puppy_play_btn_qiqiu", "btn_teal", new ToyAct("play06", 5, Park_PlayBalloonAudio)),
        new(Park_WaterGun, 16, "puppy_play_btn_shuiqiang", "btn_blue", new ToyAct("play07", 2, Park_PlayWaterAudio)),
        new(
            Park_TenissBall,
            10,
            "puppy_play_btn_bangqiu",
            "btn_violet",
            Fetch("play08", Park_TenissOutAudio, 2.334f, 4.6f)
        ),
        new(
            Park_DropBone,
            8,
            "puppy_play_btn_gutou",
            "btn_pink",
            new ToyAct("play01", 5.667f, Park_PlayDropBoneAudio, Park_DropBoneOutAudio)
        ),
        new(
            Park_PaperBox,
            12,
            "puppy_play_btn_xiangzi",
            "btn_teal",
            new ToyAct("play03", 6.933f, Park_PlayPaperBoxAudio)
        ),
        new(
            Park_Kiss,
            8,
            "puppy_play_btn_zui",
            "btn_amber",
            new ToyAct("play04", 4.267f, Park_PlayKissAudio, Park_KissOutAudio)
        ),
        new(
            Park_FlyPlate,
            10,
            "puppy_play_btn_feipan",
            "btn_green",
            Fetch("play02", Park_FlyPlateOutAudio, 2.333f, 4.5f)
        ),
        new(
            Park_BigBall,
            12,
            "puppy_play_btn_piqiu",
            "btn_violet",
            new ToyAct("play05", 4.5f, null, Park_PlayBigBallAudio)
        ),
    ];

    public string Name => Id.ToString()["Park_".Length..];

    public ToolSlot Slot => new(Id, Name, Sprite, Button);

    public static Toy Of(GameItemId id) => All.First(toy => toy.Id == id);

    static ToyAct[] Fetch(string clips, GameAudioClipType thrown, float runSeconds, float backSeconds) =>
        [
            new($"{clips}a", runSeconds, Park_PlayFlyPlateAndTenissReadyAudio, thrown),
            new($"{clips}b", 1.667f, Park_PlatFlyPlateAndTenissGetAudio),
            new($"{clips}c", backSeconds, Park_PlatFlyPlateAndTenissBackAudio),
        ];
}
