/*
 * Turns a gameplay occasion, given as a GameAudioClipType, into the name of the sound to play for
 * it. A caller goes through GameSceneAudioClipData, which does one lookup in a private table and
 * neither loads nor plays anything itself. The table is static, so it is filled by the type's
 * initializer and shared by GameData instances; the lookup therefore works before Init or
 * LoadRecord has run and touches no saved state.
 */
using static Pelmarino.Game.GameAudioClipType;

namespace Pelmarino.Game;

// The sound that each occasion plays; docs/sounds.md says what the numbers are.
public sealed partial class GameData
{
    /// <summary>
    /// Values are text, not numbers, so a trailing zero counts: "2.10" and "2.40" must not be
    /// shortened to "2.1" and "2.4". Several types may share one sound, as Shower_ShampooMoveAudio
    /// and Shower_TowelWorkAudio both give "4.02", so a name can't be traced back to a single
    /// occasion. The entries are set through the indexer, so listing a type twice would not throw:
    /// the later entry would silently replace the earlier one. A type left out here raises no error
    /// either, since the lookup falls back to its default.
    /// </summary>
    static readonly Dictionary<GameAudioClipType, string> mGameSceneAudioClipDatas = new()
    {
        [Clinic_ClipThornAudioClip] = "5.01",
        [Clinic_ThornDropAudioClip] = "5.02",
        [Clinic_SprayWorkAudioClip] = "5.03",
        [Clinic_SyringWorkAudioClip] = "5.04",
        [Clinic_HeatBeatAudioClip] = "5.05",
        [Clinic_SpliceBoneAudioClip] = "5.06",
        [Clinic_XRayMoveAudioClip] = "5.07",
        [Clinic_XRayTipAudioClip] = "5.08",
        [Clinic_KillBugsAudioClip] = "5.10",
        [Clinic_SingleCompleteAudioClip] = "1.08",
        [Clinic_SingleEffectAudioClip] = "1.09",
        [Clinic_EatMedicineAudioClip] = "2.28",
        [Clinic_Pain1AudioClip] = "2.26",
        [Clinic_Pain2AudioClip] = "2.27",
        [FireWork_Audio] = "1.11",
        [Shower_BrushMoveAudio] = "4.01",
        [Shower_BrushDropAudio] = "1.02",
        [Shower_ShampooMoveAudio] = "4.02",
        [Shower_ShowerWorkAudio] = "4.03",
        [Shower_TowelWorkAudio] = "4.02",
        [Shower_PerfumeWorkAudio] = "4.04",
        [Shower_ToolFinishedAudio] = "1.08",
        [Shower_StarsAudio] = "1.05",
        [Shower_TapBubbleAudio] = "1.06",
        [common_GetGiftAudio] = "1.03",
        [common_GiftEffectAudio] = "1.05",
        [Bedroom_Clock_Click] = "1.02",
        [Bedroom_Clock_Sound] = "7.01",
        [Bedroom_Bear_Click] = "7.02",
        [Bedroom_TableIamp_Click] = "1.01",
        [Bedroom_Item_Down] = "1.01",
        [Park_DropBoneOutAudio] = "8.01",
        [Park_FlyPlateOutAudio] = "8.02",
        [Park_TenissOutAudio] = "8.02",
        [Park_WaterGunWaterAudio] = "4.03",
        [Park_KissOutAudio] = "8.03",
        [Park_BalloonExpAudio] = "8.04",
        [Park_TapHeadAudio] = "2.04",
        [Park_StandTapBodyAudio] = "2.06",
        [Park_SeatTapBodyAudio] = "2.07",
        [Park_TouchPuppyAudio] = "2.05",
        [Park_PlayDropBoneAudio] = "2.08",
        [Park_PlayWaterAudio] = "2.17",
        [Park_PlayFlyPlateAndTenissReadyAudio] = "2.09",
        [Park_PlatFlyPlateAndTenissGetAudio] = "2.10",
        [Park_PlatFlyPlateAndTenissBackAudio] = "2.11",
        [Park_PlayBigBallAudio] = "2.14",
        [Park_PlayKissAudio] = "2.13",
        [Park_PlayPaperBoxAudio] = "2.12",
        [Park_PlayBalloonAudio] = "2.15",
        [Park_PlayBalloonExpAudio] = "2.16",
        [Park_HitPuppyHead] = "2.29",
        [Feed_PourDogfood] = "6.01",
        [Feed_LookTo] = "2.32",
        [Feed_PourMilk] = "6.02",
        [Feed_PourEggs] = "6.03",
        [Feed_PourSausage] = "6.04",
        [Feed_PourBeef] = "6.05",
        [Feed_Eat01] = "2.01",
        [Feed_Eat02] = "2.02",
        [Feed_Eat03] = "2.03",
        [Feed_EatCake] = "2.38",
        [Feed_EatIcecream] = "2.39",
        [Feed_EatPopsicle] = "2.40",
    };

    /// <summary>The sound's name, or an empty text for a type that has none.</summary>
    public string GameSceneAudioClipData(GameAudioClipType type) =>
        mGameSceneAudioClipDatas.GetValueOrDefault(type, "");
}
