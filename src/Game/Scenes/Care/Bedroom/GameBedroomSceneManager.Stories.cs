/*
 * Plays out what an item does once it is in the room. StoryOf starts the item's opening clip, runs
 * the story that fits its id, returns the puppy to its idle loop, and then slides the prop out and
 * destroys it. The stories are made of two steps: Nap, which leaves the puppy asleep, and Act,
 * which plays one clip to its end. A story that naps therefore has to follow with an Act that
 * wakes the puppy.
 */
using static Pelmarino.Game.GameCharacterAnimType;

namespace Pelmarino.Game;

// What happens with each item, from its arrival until it has left.
public sealed partial class GameBedroomSceneManager
{
    const string RadioPlaying = "bedroom_radio_001";
    const float NapSeconds = 5,
        RingingSeconds = 1,
        LeavingSeconds = 1;

    /// <summary>Past the edge of the screen.</summary>
    const float OutOfTheRoom = -1.5f;

    /// <summary>
    /// Played from top to bottom. Each step lasts as long as the puppy's clip, and the bottle's
    /// take is not waited for.
    /// </summary>
    static readonly (GameCharacterAnimType Puppy, string Bottle)[] BottleTakes =
    [
        (Bedroom_Nipple, "Take 001"),
        (Bedroom_LieToSleep, "Take 003"),
        (Bedroom_Sleep, "Take 005"),
        (Bedroom_SleepToLie, "Take 004"),
        (Bedroom_Nipple01, "Take 002"),
    ];

    /// <summary>Wings, skirts and the costumes' spikes and shells would stick out through it.</summary>
    static readonly string[] TooBulkyForTheBlanket = ["ornaments", "dress", "outfits"];

    ParticleEmitter Snores => field ??= Entity.Named(BedroomEffects.Snores.Name).Require<ParticleEmitter>();

    /// <summary>
    /// An id without an arm of its own gets the bottle's story, so a new item needs an arm here.
    /// </summary>
    Steps StoryOf(BedtimeItem item, Entity prop)
    {
        ClipPlayer clips = prop.Require<ClipPlayer>();
        if (item.OpeningClip is { } opening)
            clips.Play(opening);
        yield return Wait.For(
            item.Id switch
            {
                GameItemId.Bedroom_Radio => ListenToTheRadio(clips),
                GameItemId.Bedroom_Clock => SleepUntilTheAlarm(clips),
                GameItemId.Bedroom_Blankets => SleepUnderTheBlanket(clips),
                GameItemId.Bedroom_Cubs => HugTheTeddy(),
                _ => DrinkTheBottle(clips),
            }
        );
        PlayIdleLoop();
        if (item.Place is { } place)
        {
            if (item.LeavingClip is { } clip)
                clips.CrossFade(clip, .05f);
            // Only X changes, so the prop leaves at its own height and depth: the clock goes from
            // (.61, .19, .13) to (-1.5, .19, .13). The extra .1 second lets the slide end before
            // the prop is destroyed.
            prop.MoveLocalTo(place with { X = OutOfTheRoom }, LeavingSeconds, Ease.OutQuad);
            yield return Wait.Seconds(LeavingSeconds + .1f);
        }
        mDressController.SetAside();
        itemsInRoom.Remove(item.Id);
        prop.Destroy();
        if (item.Place is null)
            yield return Wait.Seconds(.2f);
    }

    Steps ListenToTheRadio(ClipPlayer radio)
    {
        ParticleEmitter notes = radio.Entity.GetBelow<ParticleEmitter>()!;
        radio.CrossFade(RadioPlaying, FadeSeconds);
        notes.Play();
        PlayMusic(mData.BgMusicResourceName(GameBgMusicType.Bedroom_Radio));
        yield return Wait.For(Nap());
        yield return Act(Bedroom_SleepToLie);
        notes.Stop();
        PlayMusic(mData.BgMusicResourceBySceneID(SceneId));
    }

    Steps SleepUntilTheAlarm(ClipPlayer clock)
    {
        yield return Wait.For(Nap());
        clock.Play("bedroom_clockw_0010");
        PlayTargetEffectAudio(GameAudioClipType.Bedroom_Clock_Sound);
        yield return Wait.Seconds(RingingSeconds);
        yield return Act(Bedroom_SleepToWake);
    }

    /// <summary>
    /// The bulky clothes go before the blanket settles. Its opening clip was started by StoryOf,
    /// and the nap waits for that to end.
    /// </summary>
    Steps SleepUnderTheBlanket(ClipPlayer blanket)
    {
        mDressController.SetAside(TooBulkyForTheBlanket);
        yield return Wait.Until(() => !blanket.IsPlaying());
        yield return Wait.For(Nap());
        yield return Act(Bedroom_SleepToLie);
    }

    /// <summary>
    /// Needs no clips of its own, as StoryOf has already started the teddy's opening clip beside
    /// the puppy's hug.
    /// </summary>
    Steps HugTheTeddy()
    {
        yield return Act(Bedroom_Cubs);
        yield return Wait.For(Nap());
        yield return Act(Bedroom_SleepToLie);
    }

    Steps DrinkTheBottle(ClipPlayer bottle)
    {
        foreach (var (puppy, take) in BottleTakes)
        {
            bottle.Play(take);
            // Only the sleeping step snores; the stop after every step does nothing in the others.
            if (puppy == Bedroom_Sleep)
                Snores.Play();
            yield return Act(puppy);
            Snores.Stop();
        }
    }

    /// <summary>Leaves the puppy asleep.</summary>
    Steps Nap()
    {
        mCharacterAnimPlayerController.PlayCharacterAnimsQueue(
            Bedroom_LieToSleep,
            Bedroom_Sleep,
            true,
            AnimListPlayMode.OneByOneCycle
        );
        // Read straight after the queue starts, when the clip is the one of lying down. It is part
        // of the nap: if it took 2 seconds, the snores would last 3 of the 5. Without a current
        // clip they start at once.
        float dozingOff = PuppyClips.Current?.Length ?? 0;
        yield return Wait.Seconds(dozingOff);
        Snores.Play();
        yield return Wait.Seconds(NapSeconds - dozingOff);
        Snores.Stop();
    }

    /// <summary>Plays one of the puppy's clips, and waits for its end.</summary>
    Wait Act(GameCharacterAnimType type)
    {
        // Once matters, because the wait ends only when no clip is playing, and a looping one
        // would hold the story up for good.
        mCharacterAnimPlayerController.PlayCharacterAnim(type, WrapMode.Once);
        return Wait.Until(() => !PuppyClips.IsPlaying());
    }

    void PlayMusic(GameBgMusicContentInfo? music)
    {
        // A story may still be running when the play has ended, and must not change the music
        // then.
        if (!HasPlayEnded)
            mGameMainController.PlayBgMusic(music);
    }
}
