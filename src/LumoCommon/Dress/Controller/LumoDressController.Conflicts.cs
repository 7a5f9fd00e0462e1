namespace LumoCommon.DressOrganization;

public sealed partial class LumoDressController
{
    /// <summary>Turns the pending changes into ones that leave a wearable outfit.</summary>
    void CheckCompatibilityForWillAddedStyleItems(bool addBasicIfNeeded)
    {
        foreach (var (name, item) in mWillAddedStyleItemDatas.ToArray())
            if (!CanBePutOn(item))
                removePrepareAddStyleItem(name);
        PruneWillAddedStyleItems();

        // An item that is asked for again replaces itself, even if it takes no slot.
        foreach (LumoDressStyleCategoryItemData coming in mWillAddedStyleItemDatas.Values)
            PrepareRemoveAll(DressedStyleItems.Where(worn => worn == coming || !StyleItemIsCompatible(coming, worn)));

        if (addBasicIfNeeded)
            RestoreBasicStyleItems();
    }

    /// <summary>Settles conflicts among the pending items by lot. The more an item collides with, the likelier it is to stay.</summary>
    void PruneWillAddedStyleItems()
    {
        List<LumoDressStyleCategoryItemData> Rivals(LumoDressStyleCategoryItemData item) =>
            [.. mWillAddedStyleItemDatas.Values.Where(other => other != item && !StyleItemIsCompatible(item, other))];

        while (mWillAddedStyleItemDatas.Values.FirstOrDefault(item => Rivals(item).Count > 0) is { } first)
        {
            var lots = Rivals(first).Prepend(first).SelectMany(item => Enumerable.Repeat(item, Rivals(item).Count));
            foreach (LumoDressStyleCategoryItemData loser in Rivals(Dice.Pick([.. lots])))
                removePrepareAddStyleItem(loser.Name);
        }
    }

    /// <summary>A basic item can be replaced but not just taken off: it is back whenever nothing covers its slots.</summary>
    void RestoreBasicStyleItems()
    {
        IEnumerable<LumoDressStyleCategoryItemData> outfit = DressedStyleItems
            .Where(worn => !mWillRemovedStyleItemDatas.ContainsKey(worn.Name))
            .Concat(mWillAddedStyleItemDatas.Values);
        foreach (var (name, basic) in mInitStyleItemDatas)
        {
            if (outfit.Contains(basic) || !FitsWith(basic, outfit))
                continue;
            if (mWillRemovedStyleItemDatas.Remove(name))
                basic.linkedUiIconItem?.Selected = true;
            else if (CanBePutOn(basic))
                PrepareAdd(basic);
        }
    }

    /// <summary>Checked before anything comes off to make room, so that broken content never leaves a gap.</summary>
    bool CanBePutOn(LumoDressStyleCategoryItemData item)
    {
        string? problem = FindProblem(item);
        if (problem is not null)
            Log.Warning($"LumoDressMainController->UpdateStyleItems: [{item.Name}] is left off: {problem}.");
        return problem is null;
    }

    string? FindProblem(LumoDressStyleCategoryItemData item)
    {
        if (item.linkedAssetItemInfo is null)
            return "it is linked to no model";
        if (item.linkedSlotItemInfo is { IsComplete: false })
            return "its slot record has too few layers";
        if (!mAssetManager.StyleItemIsReady(item, SkinName))
            return "it is not loaded";
        if (
            LumoDressAssetManager
                .StyleItemMaterialTextureNames(item.Recipes, SkinName)
                .Find(name => mAssetManager.LoadedTextureBundleDatas[name].Asset is null) is
            { } texture
        )
            return $"[{texture}] is no texture";
        if (item.IsOverlay)
            return null;
        if (
            item.Recipes.FirstOrDefault(recipe =>
                mAssetManager.LoadedMaterialBundleDatas[recipe.shaderName].Asset is null
            ) is
            { } recipe
        )
            return $"[{recipe.shaderName}] is no material";
        if (ModelOf(item) is not { } holder)
            return $"[{item.linkedAssetItemInfo.name}] is no model";
        return holder.boneNames.FirstOrDefault(name => bound.FindBone(name) is null) is { } bone
            ? $"the character has no bone [{bone}]"
            : null;
    }

    /// <summary>Of a main item that is loaded.</summary>
    LumoDressModelHolder? ModelOf(LumoDressStyleCategoryItemData item) =>
        mAssetManager.LoadedModelBundleDatas[item.linkedAssetItemInfo!.name].Asset;

    static bool FitsWith(LumoDressStyleCategoryItemData item, IEnumerable<LumoDressStyleCategoryItemData> others) =>
        others.All(other => StyleItemIsCompatible(item, other));

    /// <summary>An overlay never conflicts with a main item.</summary>
    static bool StyleItemIsCompatible(LumoDressStyleCategoryItemData a, LumoDressStyleCategoryItemData b) =>
        a.IsOverlay != b.IsOverlay || a.linkedSlotItemInfo?.IsCompatible(b.linkedSlotItemInfo) != false;
}
