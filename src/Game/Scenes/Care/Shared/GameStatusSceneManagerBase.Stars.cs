namespace Pelmarino.Game;

public abstract partial class GameStatusSceneManagerBase
{
    public const int FullMeter = 100;

    const float SecondsBetweenStars = .4f,
        SlotJitter = 30;
    static readonly Vector3 StarOrigin = new(0, 300, 0);

    public Template StatusItemObjName = StarLayout.Star;

    readonly Dictionary<Vector3, GameUIStatusValueButton> mStatusValueObjs = [];
    readonly Dictionary<GameItemId, int> starsOwed = [];
    Entity mStatusObj = null!,
        mStatusFG = null!;
    Label? mCurStausLabel;
    bool isPlayStatusValueSound;

    /// <summary>The star meter, from 0 to 100.</summary>
    public float mCurStatusValue { get; private set; }

    public bool IsMeterFull => mCurStatusValue >= FullMeter;

    /// <summary>What each tool pays.</summary>
    protected abstract IReadOnlyDictionary<GameItemId, int> StarPools { get; }

    /// <summary>Whether a tool pays at every use, rather than once a visit.</summary>
    protected virtual bool RefillsStarPools => false;

    protected virtual int InitialStatusValue => 0;

    /// <summary>The next star of a pool: 4 to 7, or all that is left.</summary>
    public static int RandomOneStarValue(int mAllValue) => mAllValue <= 0 ? 0 : Math.Min(Dice.Range(4, 8), mAllValue);

    /// <summary>Celebrates a finished use of a tool, and pays its stars.</summary>
    protected void RewardToolUse(GameItemId pItemId)
    {
        Entity.Named(CareEffects.Finished.Name).Require<ParticleEmitter>().Play();
        PlayTargetEffectAudio(GameAudioClipType.Shower_StarsAudio);
        Run(PlayStar(pItemId));
    }

    Steps PlayStar(GameItemId pItemId)
    {
        if (RefillsStarPools || !starsOwed.ContainsKey(pItemId))
            initStarCount(pItemId);
        while (GetStarCount(pItemId) is > 0 and int value)
        {
            ItemStatusSingleFinished(StarOrigin, value);
            yield return Wait.Seconds(SecondsBetweenStars);
        }
    }

    int GetStarCount(GameItemId pItemId)
    {
        int value = RandomOneStarValue(starsOwed[pItemId]);
        starsOwed[pItemId] -= value;
        return value;
    }

    // Added to what is left, since a quick second use may come before the first has been paid.
    void initStarCount(GameItemId pItemId) =>
        starsOwed[pItemId] = starsOwed.GetValueOrDefault(pItemId) + StarPools[pItemId];

    /// <summary>Drops a star into a free slot. Without one, a waiting star flies to the meter and leaves it its slot.</summary>
    void ItemStatusSingleFinished(Vector3 pInitPos, int starValue)
    {
        Vector3[] free = [.. mData.StatusValueObjsPos.Where(slot => !mStatusValueObjs.ContainsKey(slot))];
        Vector3 key = Dice.Pick(free.Length > 0 ? free : mData.StatusValueObjsPos);
        if (mStatusValueObjs.Remove(key, out GameUIStatusValueButton? evicted))
        {
            evicted.IsRemoved = true;
            evicted.showFinishAni();
        }

        var star = StatusItemObjName.Instantiate(Entity.Tagged(StarLayout.SlotsTag)).Require<GameUIStatusValueButton>();
        star.init(pInitPos, key, key + Vector3.UnitX * Dice.Range(-SlotJitter, SlotJitter), starValue);
        mStatusValueObjs[key] = star;
    }

    void InitStarMeter()
    {
        (mStatusObj, mStatusFG) = (Entity.Tagged(StarLayout.MeterTag), Entity.Tagged(StarLayout.BarTag));
        mCurStausLabel = Entity.Find("Label-StarValue")?.Get<Label>();

        // A meter that is brought along has had its fanfare already.
        mCurStatusValue = InitialStatusValue;
        isPlayStatusValueSound = IsMeterFull;
        ShowStatusValue(slideSeconds: 0);
        GameUIStatusValueButton.sendStatusValue += AddStatusValue;
    }

    void AddStatusValue(int pValue, Vector3 pPos, bool pIsRemoved)
    {
        if (!pIsRemoved)
            mStatusValueObjs.Remove(pPos);
        mCurStatusValue = MathF.Min(mCurStatusValue + pValue, FullMeter);
        ShowStatusValue(slideSeconds: .3f);
        Run(StarTweenScale(mStatusObj[StarLayout.IconName]));
    }

    void ShowStatusValue(float slideSeconds)
    {
        float share = mCurStatusValue / FullMeter;
        mCurStausLabel?.Text = $"{mCurStatusValue}/100";
        mStatusObj.Require<Slider>().Value = share;
        mStatusFG.MoveLocalTo(Vector3.UnitX * (share - 1) * mStatusFG.Require<Widget>().Width, slideSeconds);
        if (!IsMeterFull)
            return;
        if (!isPlayStatusValueSound)
            PlayTargetEffectAudio(GameAudioClipType.Shower_StarsAudio);
        isPlayStatusValueSound = true;
        foreach (Entity light in mStatusObj["LightEffect"].Children)
            light.Active = true;
    }

    Steps StarTweenScale(Entity icon)
    {
        if (icon.GetAllBelow<ParticleEmitter>().Find(sparks => !sparks.IsPlaying) is { } idle)
        {
            idle.Play();
            PlayTargetEffectAudio(GameAudioClipType.Shower_ToolFinishedAudio);
        }
        icon.ScaleTo(new Vector3(1.1f, 1.1f, 1), .15f, Ease.OutQuad);
        yield return Wait.Seconds(.15f);
        icon.ScaleTo(1, .25f, Ease.OutQuad);
    }
}
