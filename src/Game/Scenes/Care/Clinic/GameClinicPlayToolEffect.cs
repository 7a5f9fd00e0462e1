/*
 * Plays the stethoscope's examination as steps that the caller waits for: the monitor slides down,
 * the wave sweeps once for each heart, and the monitor slides away again.
 */
namespace Pelmarino.Game;

/// <summary>The heart monitor that comes down while the stethoscope listens.</summary>
public sealed class GameClinicPlayToolEffect : Component
{
    public static readonly Vector3 Raised = new(0, 120, 0);

    const float SlideSeconds = .4f,
        RestBetweenBeats = .03f;

    public required Entity heartBeatParentObj;
    public required SpriteWidget targetWaveSprite;

    /// <summary>One for each beat, with the motions that make it swell and light up.</summary>
    public required Entity[] targetHearts;

    public Steps PlayToolEffect(GameItemId pItemId)
    {
        if (pItemId != GameItemId.Clinic_Heartbeat)
            yield break;
        // Emptied first, or a repeat would bring in the last full wave.
        ChangeTargetFillAmountValue(0);
        heartBeatParentObj.Active = true;
        yield return heartBeatParentObj.MoveLocalTo(-Raised, SlideSeconds, Ease.OutBack);

        // Drawn once, so the beats of one examination are even. At .8 seconds, three hearts take 3
        // times .83, about 2.5 seconds.
        float beatSeconds = Dice.Range(.6f, 1.1f);
        foreach (Entity heart in targetHearts)
        {
            foreach (Motion motion in heart.GetAll<Motion>())
                (motion.Duration, motion.Enabled) = (beatSeconds, true);
            GameClinicSceneManager.ClinicSharedController.PlayTargetEffectAudio(
                GameAudioClipType.Clinic_HeatBeatAudioClip
            );
            // Not waited for itself: the pause below outlasts it by .03 seconds, so one sweep is
            // over before the next starts from 0.
            Entity.TweenValue(0, 1, beatSeconds, ChangeTargetFillAmountValue);
            yield return Wait.Seconds(beatSeconds + RestBetweenBeats);
        }

        yield return heartBeatParentObj.MoveLocalTo(Raised, SlideSeconds, Ease.InBack);
        heartBeatParentObj.Active = false;
    }

    void ChangeTargetFillAmountValue(float pValue) => targetWaveSprite.FillAmount = pValue;
}
