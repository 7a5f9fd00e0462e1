/*
 * Answers a press on the room. ProcessScenePress tries the lamp and then each prop in itemsInRoom,
 * without stopping at the first hit, so overlapping things can all respond to one press. The
 * lamp's state is kept in mIsIampLight, and setIampLightEffect copies it to the sprite, the light
 * and the mask.
 */
namespace Pelmarino.Game;

// The lamp, and the items that answer a touch while they are in the room.
public sealed partial class GameBedroomSceneManager
{
    public Sprite? mLightOn,
        mLightOff;

    Entity mMaskObj = null!;
    bool mIsIampLight = true;

    Entity? mTableIampItemObj => field ??= Entity.FindTagged(BedroomLayout.LampTag);

    protected override bool ProcessScenePress(Gesture pDownEvent)
    {
        if (IsPointerOver(mTableIampItemObj?.Get<Collider>()))
            SwitchLamp();
        foreach (var (id, prop) in itemsInRoom)
            if (BedtimeItem.Of(id) is { TouchClip: { } clip } item && IsPointerOver(prop.Get<Collider>()))
                Touch(item, prop.Require<ClipPlayer>(), clip);
        return true;
    }

    void Touch(BedtimeItem item, ClipPlayer clips, string clip)
    {
        PlayTargetEffectAudio(item.Sound);
        // The sound has played by now; just the clip is withheld, so that it can't cut into a
        // prop's arrival or its opening clip.
        if (clips.Entity.IsTweening(TweenKind.Move) || item.OpeningClip is { } opening && clips.IsPlaying(opening))
            return;
        clips.CrossFade(clip, FadeSeconds);
        // Queued behind the touch clip, so the radio goes on to RadioPlaying afterwards.
        if (item == BedtimeItem.Radio)
            clips.Enqueue(RadioPlaying);
    }

    void SwitchLamp()
    {
        PlayTargetEffectAudio(GameAudioClipType.Bedroom_TableIamp_Click);
        mIsIampLight = !mIsIampLight;
        setIampLightEffect();
        mTableIampItemObj?.Scaled(1.08f, .9f).ScaleTo(1, .3f, Ease.OutBack);
    }

    void setIampLightEffect()
    {
        if (mTableIampItemObj is not { } lamp)
            return;
        lamp.Require<SpriteRenderer>().Sprite = mIsIampLight ? mLightOn : mLightOff;
        lamp.Require<BedroomIampLight>().IsLight = mIsIampLight;
        mMaskObj.Active = !mIsIampLight;
    }
}
