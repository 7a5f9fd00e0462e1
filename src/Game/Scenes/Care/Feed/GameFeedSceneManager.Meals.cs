/*
 * Plays a meal once a food is dropped on the bowl. Use brings in the container and the food, hands
 * them to playItemsAni with the puppy's clips, then destroys them and returns the puppy to its
 * idle loop. The clips run in steps shared by the puppy and both props, and the puppy's clip sets
 * the length of a step.
 */
namespace Pelmarino.Game;

/// <summary>One of a meal's actors.</summary>
/// <param name="mItemAnis">A clip a step; an empty name plays nothing.</param>
/// <param name="mItemPos">Where it goes before the first step; zero stays where it is.</param>
public sealed record GameItemAniData(Entity mItem, string[] mItemAnis, Vector3 mItemPos);

public sealed partial class GameFeedSceneManager
{
    const float ArrivalSeconds = .2f,
        PuppyFadeSeconds = .15f;

    static readonly Vector3 ServingPoint = new(-.4f, .2f, .32f);
    static readonly GameAudioClipType[] Munches =
    [
        GameAudioClipType.Feed_Eat01,
        GameAudioClipType.Feed_Eat02,
        GameAudioClipType.Feed_Eat03,
    ];

    /// <summary>
    /// Judged by the pointer over the bowl's wide collider, not by the food's picture.
    /// </summary>
    protected override bool IsDragNearTarget(GameUIDragDropItem tool) => IsPointerOver(mFeedBowlCollider);

    protected override Steps Use(GameUIDragDropItem tool)
    {
        var food = Food.Of(tool.mItemId);
        GameFeedAnimData clips = mData.mFeedAnims[food.Id];
        GameItemAniData[] props =
        [
            new(Bring(food.Container), clips.Container, ServingPoint),
            food.IsPoured
                ? new(Bring(food.Model).At(Vector3.Zero), clips.Item, Vector3.Zero)
                : new(Bring(food.Model), clips.Item, ServingPoint),
        ];
        yield return Wait.For(playItemsAni(food, clips.Puppy, props));

        Array.ForEach(props, prop => prop.mItem.Destroy());
        tool.Entity.Require<GameNewFlagButton>().HideNewFlag(food.BadgeTarget);
        PlayIdleLoop();

        // A prop starts where the tool was let go, which is why it has to travel first.
        Entity Bring(string model) => InstantiateItemObj(new(model, prop => prop.Model(model)), ScreenPointOf(tool));
    }

    /// <summary>The puppy watches the food being served, and then eats it.</summary>
    Steps playItemsAni(Food food, string[] puppyClips, GameItemAniData[] props)
    {
        Log.Warning($"playItemsAni mPlayStatus is :{mPlayStatus}");
        foreach (GameItemAniData prop in props.Where(prop => prop.mItemPos != Vector3.Zero))
            prop.mItem.MoveLocalTo(prop.mItemPos, ArrivalSeconds, Ease.OutQuad);
        yield return Wait.Seconds(ArrivalSeconds);

        Log.Warning($"pItemAniDatas[0].mItemAnis.Length is:{puppyClips.Length}");
        // Each prop's clip array is indexed by the puppy's step, so it needs at least as many
        // entries as puppyClips, with "" for a step without a clip.
        foreach (var (step, puppyClip) in puppyClips.Index())
        {
            foreach (GameItemAniData prop in props.Where(prop => prop.mItemAnis[step] != ""))
                prop.mItem.Require<ClipPlayer>().Play(prop.mItemAnis[step]);
            ClipState? playing = PuppyClips.CrossFade(puppyClip, PuppyFadeSeconds);
            if (playing is null)
                Log.Error("AnimationClip is null, please checkout it!!!");
            if (step == 0)
            {
                PlayTargetEffectAudio(GameAudioClipType.Feed_LookTo);
                playPourEffectAudio(food);
            }
            // A meal of a single clip is both first and last step, and plays the serving and
            // eating sounds together.
            if (step == puppyClips.Length - 1)
                playEatEffectAudio(food);
            // A missing clip lasts no time, so the meal goes on with the next step.
            yield return Wait.Seconds(playing?.Length ?? 0);
        }
    }

    void playPourEffectAudio(Food food)
    {
        // The delay runs beside the steps and doesn't hold them up; the egg is heard .6 seconds
        // into its first clip.
        if (food.Serving is { } sound)
            After(food.ServingDelay, () => PlayTargetEffectAudio(sound));
    }

    void playEatEffectAudio(Food food) => PlayTargetEffectAudio(food.Eating ?? Dice.Pick(Munches));
}
