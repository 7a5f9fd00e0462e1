/*
 * Puts overlays on worn main items and takes them off again. A map from overlay key to holder ties
 * the two together: the holder names the main item that owns the key and the overlays lying on it.
 * PaintOverlay enters an overlay there and RemoveOverlay strikes it out, while the two queries
 * read the map from the main item's side.
 */
namespace LumoCommon.DressOrganization;

// An overlay has no mesh: it writes its recipes on the materials of the worn main item whose asset it names.
public sealed partial class LumoDressController
{
    /// <summary>False when nothing that it belongs on is worn.</summary>
    bool PaintOverlay(LumoDressStyleCategoryItemData overlay, string skinName, List<string> vacantKeys)
    {
        List<DressCharacterData.AppliedRecipe> applied = [];
        foreach (LumoDressMaterialInfo recipe in overlay.Recipes)
        {
            string key = overlay.OverlayKey(recipe);
            // A vacant key still names an item that is gone, whose materials can no longer be
            // looked up below.
            if (
                vacantKeys.Contains(key)
                || !mCurrMainAdditionalItemMaps.TryGetValue(key, out LumoOneToNObjectHolder<string>? holder)
            )
                continue;
            Material material = bound
                .appliedRecipes[holder.OneContent]
                .Find(main => main.Recipe.shaderName == recipe.shaderName)
                .Material;
            StyleItemUpdateMaterialInfo(material, recipe, skinName, overlay.linkedModelPackBundleData!);
            applied.Add(new(material, recipe, skinName));
            holder.AddNContent(overlay.Name);
            bound.dressedSytleItemLinkedRenderers[overlay.Name] = mDressedSytleItemLinkedRenderers[holder.OneContent];
        }
        // One matching recipe is enough for the overlay to count as worn.
        if (applied.Count > 0)
            bound.appliedRecipes[overlay.Name] = applied;
        return applied.Count > 0;
    }

    void RemoveOverlay(LumoDressStyleCategoryItemData overlay)
    {
        // An overlay can lie under several keys, and a name left behind would make OverlaysOn look
        // up an item that is no longer worn.
        foreach (LumoOneToNObjectHolder<string> holder in mCurrMainAdditionalItemMaps.Values)
            holder.RemoveNContent(overlay.Name);
        TakeOffRecipes(overlay);
        MarkTakenOff(overlay);
    }

    IEnumerable<string> KeysOwnedBy(LumoDressStyleCategoryItemData item) =>
        mCurrMainAdditionalItemMaps.Where(entry => entry.Value.OneContent == item.Name).Select(entry => entry.Key);

    /// <summary>
    /// Built as a finished list, since PaintOverlay adds to the holders while a caller walks it. An
    /// overlay with several recipes on this item would otherwise appear more than once.
    /// </summary>
    List<LumoDressStyleCategoryItemData> OverlaysOn(LumoDressStyleCategoryItemData item) =>
        [
            .. KeysOwnedBy(item)
                .SelectMany(key => mCurrMainAdditionalItemMaps[key].NContents)
                .Distinct()
                .Select(name => mCurrStyleItemDatas[name]),
        ];
}
