namespace LumoCommon.DressOrganization;

public sealed partial class LumoDressController
{
    const float SuitEffectSeconds = 10,
        PhotoSuitEffectSeconds = 5,
        RichSparkle = 4;

    ParticleEmitter? mCharacterSuitEffect;

    /// <summary>The latest showing of the suit effect. An earlier one is stopped, so that its end can't cut this one short.</summary>
    Sequence? suitEffectShowing;

    /// <summary>Carries a <see cref="LumoSkinnedMeshParticleEffect"/>, and may carry a speaker.</summary>
    public Template? LightEffectTemplate { get; init; }

    /// <summary>What a complete suit plays, with the speaker beside it if there is one.</summary>
    public ParticleEmitter? MainCharacterSuitEffect
    {
        set
        {
            suitEffectShowing?.Stop();
            mCharacterSuitEffect = value;
        }
    }

    public bool DressSoundEffectDisabled { get; set; }

    public void DressShowPhotoSuitEffect() => ShowSuitEffect(shown: true, PhotoSuitEffectSeconds);

    /// <summary>Ends the suit's effect early, so that it doesn't follow the puppy into the next scene.</summary>
    public void DressHideSuitEffect() => ShowSuitEffect(shown: false, 0);

    public void DressShowPhotoDressedEffect()
    {
        foreach (LumoDressStyleCategoryItemData item in DressedStyleItems)
            if (mAssetManager.ShouldShowPhotoDressedEffect(CategoryOf(item)))
                DressShowDressedEffect(item, RichSparkle, looped: false, soundEnabled: true);
    }

    /// <summary>The photo backgrounds of the style pack that weighs most in the outfit; of equals, the one met last.</summary>
    public string[]? DressPriorityBackgroundNames()
    {
        OrderedDictionary<LumoDressStylePackInfo, int> weights = [];
        foreach (LumoDressStyleCategoryItemData item in DressedStyleItems)
            if (mAssetManager.GetDressCategoryInfo(CategoryOf(item)) is not { } category)
                Log.Warning(
                    $"MainController->DressPriorityBackgroundNames: can NOT found weight for style pack [{CategoryOf(item)}]."
                );
            else if (item.linkedIconPackBundleData?.IconPackInfo is LumoDressStylePackInfo pack)
                weights[pack] = weights.GetValueOrDefault(pack) + category.weight;
        int most = weights.Values.Append(0).Max();
        return weights.Keys.LastOrDefault(pack => weights[pack] == most)?.prioBgs;
    }

    void ShowEffectsOfChange()
    {
        bool hasSuit = DressedStyleItems.SelectMany(item => item.linkedSuitDatas).Any(suit => suit.AllItemIsDressed);
        ShowSuitEffect(hasSuit, SuitEffectSeconds);

        // One sound is enough, and a suit brings its own.
        bool hasSounded = hasSuit;
        foreach (LumoDressStyleCategoryItemData item in mWillAddedStyleItemDatas.Values)
            if (mAssetManager.ShouldShowDressedEffect(CategoryOf(item), out bool looped))
            {
                DressShowDressedEffect(item, looped ? RichSparkle : 1, looped, soundEnabled: !hasSounded);
                hasSounded = true;
            }
    }

    void ShowSuitEffect(bool shown, float seconds)
    {
        suitEffectShowing?.Stop();
        suitEffectShowing = Run(DressShowSuitEffect(shown, seconds));
    }

    Steps DressShowSuitEffect(bool shown, float seconds)
    {
        if (mCharacterSuitEffect is not { } effect)
        {
            Log.Warning(
                "LumoDressMainController->DressShowSuitEffect: main character suit effect object not be set, will not show any effect."
            );
            yield break;
        }
        if (shown)
        {
            PlaySound(effect.Entity);
            effect.Play();
            yield return Wait.Seconds(seconds);
        }
        else
            effect.Entity.Get<Speaker>()?.Stop();
        effect.Stop();
    }

    void DressShowDressedEffect(LumoDressStyleCategoryItemData item, float factor, bool looped, bool soundEnabled)
    {
        if (LightEffectTemplate is null)
        {
            Log.Warning(
                "LumoDressMainController->DressShowDressedEffect: the dress light effect template is missing, will not show any effect."
            );
            return;
        }
        if (!mDressedSytleItemLinkedRenderers.TryGetValue(item.Name, out SkinnedMeshRenderer? renderer))
            return;
        renderer.Entity.GetAllBelow<LumoSkinnedMeshParticleEffect>().ForEach(old => old.Entity.Destroy());

        Entity sparkle = LightEffectTemplate.Instantiate(renderer.Entity);
        sparkle.ResetLocalPose();
        var effect = sparkle.Require<LumoSkinnedMeshParticleEffect>();
        effect.isLooped = looped;
        effect.emitCountRatioMin *= factor;
        effect.emitCountRatioMax *= factor;
        if (soundEnabled)
            PlaySound(sparkle);
    }

    void PlaySound(Entity effect)
    {
        if (!DressSoundEffectDisabled)
            effect.Get<Speaker>()?.Play();
    }
}
