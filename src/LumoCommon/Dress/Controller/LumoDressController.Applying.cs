/*
 * Carries out the changes scheduled for the bound character: items come off, others go on, and
 * overlays pass from an outgoing main item to its successor. UpdateStyleItems hands one list of
 * vacant keys through its steps: removal fills it, adding claims keys from it, and what remains
 * tells which overlays have lost their main item. The steps share the bound character's maps of
 * worn items, renderers and overlay keys. SetAside only switches renderers on and off and leaves
 * those maps alone.
 */
namespace LumoCommon.DressOrganization;

public sealed partial class LumoDressController
{
    const float TuckedScale = .25f;

    /// <summary>Applies the pending changes, once <see cref="AllWillAddedStyleItemsIsReady"/>.</summary>
    public void UpdateStyleItems(bool showDressEffect, bool updateAnimation, bool addBasicIfNeeded)
    {
        CheckCompatibilityForWillAddedStyleItems(addBasicIfNeeded);

        // The overlays of a main item that goes wait under its keys, in case another colour of it comes.
        List<string> vacantKeys = [];
        // Removal comes first because an item that is asked for again is in both pending sets:
        // added first, its new renderer would be the one destroyed.
        RemoveStyleItems(vacantKeys);
        AddStyleItems(vacantKeys);
        RemoveUnusedAdditionalStyleItems(vacantKeys);
        UpdatePositionOffsets();
        TuckBones();
        bound.ShowShadow(true);

        // Reads the items just added, so it must run before the pending sets are cleared.
        if (showDressEffect)
            ShowEffectsOfChange();
        mWillAddedStyleItemDatas.Clear();
        mWillRemovedStyleItemDatas.Clear();
        // By now outgoing items have given back their uses and incoming ones have taken theirs, so
        // a model that both share still counts as used.
        mAssetManager.CleanAllUnusedModelDatas();
        if (updateAnimation)
            UpdateCharacterIdleAnimations();
    }

    /// <summary>Hides, with a twinkle, whatever is worn in these categories, and brings back all else. It still counts as worn.</summary>
    public void SetAside(params string[] categories)
    {
        // An overlay shares its main item's renderer, so it hides and returns with it. With no
        // categories given, all is shown again.
        foreach (LumoDressStyleCategoryItemData item in DressedStyleItems.Where(item => !item.IsOverlay))
        {
            SkinnedMeshRenderer renderer = mDressedSytleItemLinkedRenderers[item.Name];
            bool isShown = !categories.Contains(CategoryOf(item));
            if (renderer.Enabled == isShown)
                continue;
            renderer.Enabled = isShown;
            DressShowDressedEffect(item, RichSparkle, looped: false, soundEnabled: false);
        }
        TuckBones();
    }

    void RemoveStyleItems(List<string> vacantKeys)
    {
        // Overlays leave first, so that the loop below doesn't find them on their main item and
        // keep them for a successor.
        foreach (
            LumoDressStyleCategoryItemData overlay in mWillRemovedStyleItemDatas.Values.Where(item => item.IsOverlay)
        )
        {
            RemoveOverlay(overlay);
            Log.Info($"[Style Update] remove dress item (additional):{Describe(overlay)}");
        }
        foreach (
            LumoDressStyleCategoryItemData item in mWillRemovedStyleItemDatas.Values.Where(item => !item.IsOverlay)
        )
        {
            // These overlays still count as worn. Only their texture uses go back now, since the
            // materials they are painted on vanish with the copy.
            foreach (LumoDressStyleCategoryItemData overlay in OverlaysOn(item))
                TakeOffRecipes(overlay);
            vacantKeys.AddRange(KeysOwnedBy(item));
            TakeOffRecipes(item);

            // It would be drawn once more, without its textures, before it is destroyed.
            Entity copy = mDressedSytleItemLinkedRenderers[item.Name].Entity;
            copy.Active = false;
            copy.SetParent(null);
            copy.Destroy();
            item.linkedModelPackBundleData!.UnuseModel(item.linkedAssetItemInfo!.name);
            MarkTakenOff(item);
            Log.Info($"[Style Update] remove dress item (main): {Describe(item)}");
        }
    }

    void AddStyleItems(List<string> vacantKeys)
    {
        // Main items go first, since an overlay needs the materials of one to paint on.
        foreach (LumoDressStyleCategoryItemData item in mWillAddedStyleItemDatas.Values.Where(item => !item.IsOverlay))
        {
            string asset = item.linkedAssetItemInfo!.name;
            LumoDressModelHolder holder = item.linkedModelPackBundleData!.UseModel(asset)!;
            Entity[] bones = [.. holder.boneNames.Select(name => bound.FindBone(name)!)];
            var renderer = holder.model.Instantiate(mCharacterTrans, asset).Require<SkinnedMeshRenderer>();
            renderer.Bones = bones;
            bound.dressedSytleItemLinkedRenderers[item.Name] = renderer;
            GenerateMaterials(item, SkinName);
            MarkPutOn(item);

            // A vacant key passes to this item with the overlays waiting under it; a key that has
            // a worn owner stays with that owner. Say a red hat leaves key K with a pattern: a
            // blue hat with K takes over the entry, K leaves the list, and the loop below repaints
            // the pattern.
            foreach (string key in item.Recipes.Select(item.OverlayKey))
                if (vacantKeys.Remove(key))
                    mCurrMainAdditionalItemMaps[key].OneContent = item.Name;
                else
                    mCurrMainAdditionalItemMaps.TryAdd(key, new(item.Name));
            foreach (LumoDressStyleCategoryItemData overlay in OverlaysOn(item))
                PaintOverlay(overlay, SkinName, vacantKeys);
            Log.Info($"[Style Update] add dress item (main): {Describe(item)}");
        }
        foreach (
            LumoDressStyleCategoryItemData overlay in mWillAddedStyleItemDatas.Values.Where(item => item.IsOverlay)
        )
            if (PaintOverlay(overlay, SkinName, vacantKeys))
            {
                MarkPutOn(overlay);
                Log.Info($"[Style Update] add dress item (additional): {Describe(overlay)}");
            }
    }

    void RemoveUnusedAdditionalStyleItems(List<string> vacantKeys)
    {
        foreach (string key in vacantKeys)
        {
            // Taking the entry out first keeps RemoveOverlay, which edits the holders still in the
            // map, from changing the list being walked here.
            mCurrMainAdditionalItemMaps.Remove(key, out LumoOneToNObjectHolder<string>? holder);
            foreach (
                LumoDressStyleCategoryItemData overlay in holder!.NContents.Select(name => mCurrStyleItemDatas[name])
            )
            {
                RemoveOverlay(overlay);
                Log.Info($"[Style Update] remove unused additional dress item: {Describe(overlay)}");
            }
        }
    }

    void MarkPutOn(LumoDressStyleCategoryItemData item)
    {
        mCurrStyleItemDatas[item.Name] = item;
        mCurrSkinItemData?.UseByStyleItem(item.Name, item);
        item.LinkedSuitsDressed(true);
        item.linkedUiIconItem?.Selected = true;
    }

    /// <summary>
    /// Drops only the link to the renderer: RemoveStyleItems destroys a main item's copy itself,
    /// and an overlay's renderer lives on with its main item.
    /// </summary>
    void MarkTakenOff(LumoDressStyleCategoryItemData item)
    {
        mCurrStyleItemDatas.Remove(item.Name);
        bound.dressedSytleItemLinkedRenderers.Remove(item.Name);
        mCurrSkinItemData?.UnuseByStyleItem(item.Name);
        item.LinkedSuitsDressed(false);
        item.linkedUiIconItem?.Selected = false;
    }

    /// <summary>Shrinks the fur that would poke through what is worn, and lets the rest spring back.</summary>
    void TuckBones()
    {
        IEnumerable<string> names = DressedStyleItems
            .Where(item => !item.IsOverlay && mDressedSytleItemLinkedRenderers[item.Name].Enabled)
            .SelectMany(item => ModelOf(item)!.tuckedBones);
        // The old set goes back to full size first, since the item that tucked a bone may now be
        // off or hidden.
        bound.tuckedBones.ForEach(bone => bone.Scaled(1));
        bound.tuckedBones.Clear();
        // Names of bones that this character lacks are dropped here.
        bound.tuckedBones.AddRange(names.Select(bound.FindBone).OfType<Entity>());
        bound.tuckedBones.ForEach(bone => bone.Scaled(TuckedScale));
    }

    static string Describe(LumoDressStyleCategoryItemData item) => $"[{item.Name}] {item.linkedModelItemInfo!.name}";
}
