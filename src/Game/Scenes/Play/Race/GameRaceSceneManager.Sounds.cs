/*
 * Plays the race's sounds by type. The helpers all end in PlayEffectAudio, which does nothing
 * while the music is off and finds its sound in the table that initAudio fills from SoundNames. A
 * type without an entry there is only logged.
 */
using static Pelmarino.Game.GameAudioClipType;

namespace Pelmarino.Game;

public sealed partial class GameRaceSceneManager
{
    static readonly Dictionary<GameAudioClipType, string> SoundNames = new()
    {
        [Race_TimeReadyAudio] = "race_ready",
        [Race_TimeGOyAudio] = "race_go",
        [Race_JumpAudio] = "race_jump",
        [Race_CollideObstacleAudio] = "race_collide",
        [Race_GetBoneAudio] = "race_bone",
        [Race_FinishedAudio] = "race_finished",
        [Race_SocreAddingAudio] = "race_score",
        [Race_ShowPopupAudio] = "race_popup",
        [Race_GetGiftAudio] = "race_gift",
        [FireWork_Audio] = "1.11",
        [Race_WinAudio] = "race_win",
    };

    Dictionary<GameAudioClipType, Sound?> mRaceAudioClipDatas = [];
    /// <summary>
    /// Whose turn it is for the next one-shot: false for the puppy's speaker, which therefore gets
    /// the first, true for the scene's.
    /// </summary>
    bool mIsChangeAudioSouce;

    void initAudio()
    {
        mRaceAudioClipDatas = SoundNames.ToDictionary(row => row.Key, row => Resources.Sound(row.Value));
        Entity.With(new AssetKeeper(mRaceAudioClipDatas.Values));
    }

    /// <summary>One-shots take turns on the puppy's speaker and the scene's; any other sound replaces the scene's last.</summary>
    void PlayEffectAudio(
        GameAudioClipType pTargetType,
        bool pIsLoop = false,
        bool pIsOneShot = false,
        float pVolume = 1
    )
    {
        if (!mGameMainController.MusicIsOn)
            return;
        // The scene's speaker is made when a sound is first asked for, and then reused.
        var speaker = Entity.GetOrAdd<Speaker>();
        if (!mRaceAudioClipDatas.TryGetValue(pTargetType, out Sound? sound))
            Log.Warning("not exist");
        else if (!pIsOneShot)
        {
            (speaker.Volume, speaker.Loops, speaker.Sound) = (pVolume, pIsLoop, sound);
            speaker.Play();
        }
        else
        {
            if (mIsChangeAudioSouce)
                speaker.PlayOneShot(sound, pVolume);
            else
                mCharacterAnimationController.PlayTargetAudio(sound, false, false, 1);
            // Only one-shots change the turn, so two in quick succession, such as a jump and a
            // bone, go to different speakers even if a plain sound starts between them.
            mIsChangeAudioSouce = !mIsChangeAudioSouce;
        }
    }

    void PlayOneShot(GameAudioClipType type) => PlayEffectAudio(type, pIsOneShot: true);

    void PlayReadyGOAudio(GameAudioClipType pType) => PlayEffectAudio(pType);

    void PlayAddScoreAudio(GameAudioClipType pType, bool pOneShot) => PlayEffectAudio(pType, pIsOneShot: pOneShot);
}
