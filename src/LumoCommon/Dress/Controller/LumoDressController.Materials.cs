/*
 * Builds the materials of worn items from their recipes, and shifts items that must make way for
 * others. Each material is noted in the bound character's appliedRecipes with its recipe and skin,
 * and TakeOffRecipes goes by that note to return the uses that were taken. The set and unset
 * methods therefore mirror each other and must change together. Overlays go through the same
 * methods, but write on a main item's material.
 */
namespace LumoCommon.DressOrganization;

public sealed partial class LumoDressController
{
    const string PositionOffset = "_PosOffset";

    /// <summary>The character's world scale that the offsets were made for.</summary>
    Vector3 mCurrentScale;

    /// <summary>Gives a main item's renderer a new material for each recipe.</summary>
    void GenerateMaterials(LumoDressStyleCategoryItemData item, string skinName)
    {
        // The renderer must already be registered under the item's name. The list noted here is
        // where PaintOverlay later finds the material to write on.
        List<DressCharacterData.AppliedRecipe> applied = bound.appliedRecipes[item.Name] = [];
        foreach (LumoDressMaterialInfo recipe in item.Recipes)
            applied.Add(
                new(StyleItemGenerateMaterial(recipe, skinName, item.linkedModelPackBundleData!), recipe, skinName)
            );
        mDressedSytleItemLinkedRenderers[item.Name].Materials = [.. applied.Select(entry => entry.Material)];
    }

    /// <summary>Gives back every use that the item's recipes took, for whichever skin they were put on.</summary>
    void TakeOffRecipes(LumoDressStyleCategoryItemData item)
    {
        // A second call does nothing. Overlays of an outgoing main item are taken off with it, and
        // again by RemoveOverlay if no successor comes, yet their uses go back only once.
        if (!bound.appliedRecipes.Remove(item.Name, out List<DressCharacterData.AppliedRecipe>? applied))
            return;
        foreach (var (material, recipe, skinName) in applied)
        {
            StyleItemResumeMaterialInfo(material, recipe, skinName, item.linkedModelPackBundleData!);
            // An overlay writes on its main item's material, so it took no use of its own to
            // return.
            if (!item.IsOverlay)
                item.linkedModelPackBundleData!.UnuseMaterial(recipe.shaderName);
        }
    }

    /// <summary>Starts from nothing, so that an item settles back when what it made way for comes off.</summary>
    void UpdatePositionOffsets()
    {
        mCurrentScale = mCharacterTrans?.WorldScale ?? Vector3.One;
        // All are cleared before any is set: an overlay shares its main item's renderer, so
        // clearing item by item could wipe a shift just made.
        foreach (var (_, renderer) in bound.dressedSytleItemLinkedRenderers)
            SetPositionOffset(renderer, Vector4.Zero);
        foreach (var (_, item) in mCurrStyleItemDatas)
            DressUpdateItemPositionOffset(item, mCurrentScale.X);
    }

    /// <summary>Shifts an item for the first asset of its list that is worn, as a hat sits higher on a wig.</summary>
    void DressUpdateItemPositionOffset(LumoDressStyleCategoryItemData item, float scale)
    {
        LumoDressModelAssetInfo asset = item.linkedAssetItemInfo!;
        // The list sets the priority, not the order of dressing: if its first and second assets
        // are both worn, Offsets[0] applies. With three assets and two offsets, the third asset is
        // not looked at. An offset of .1 at scale 2 becomes .2.
        for (int i = 0; i < Math.Min(asset.OffsetLinkAsset.Length, asset.Offsets.Length); i++)
            foreach (var (_, worn) in mCurrStyleItemDatas)
                if (worn.linkedAssetItemInfo!.name == asset.OffsetLinkAsset[i])
                {
                    SetPositionOffset(mDressedSytleItemLinkedRenderers[item.Name], asset.Offsets[i] * scale);
                    return;
                }
    }

    static void SetPositionOffset(Renderer renderer, Vector4 offset)
    {
        foreach (Material material in renderer.Materials)
            material.SetVector(PositionOffset, offset);
    }

    static Material StyleItemGenerateMaterial(
        LumoDressMaterialInfo recipe,
        string skinName,
        LumoDressModelPackBundleRefData pack
    )
    {
        // A copy, so that one item's textures and colours don't show on others that use the same
        // loaded material.
        Material material = pack.UseMaterial(recipe.shaderName)!.Copy();
        StyleItemUpdateMaterialInfo(material, recipe, skinName, pack);
        return material;
    }

    static void StyleItemUpdateMaterialInfo(
        Material material,
        LumoDressMaterialInfo recipe,
        string skinName,
        LumoDressModelPackBundleRefData pack
    )
    {
        foreach (LumoDressMaterialPropertyInfo properties in recipe.PropertiesFor(skinName))
            StyleItemSetMaterialPropertyInfo(material, properties, pack);
    }

    static void StyleItemResumeMaterialInfo(
        Material material,
        LumoDressMaterialInfo recipe,
        string skinName,
        LumoDressModelPackBundleRefData pack
    )
    {
        foreach (LumoDressMaterialPropertyInfo properties in recipe.PropertiesFor(skinName))
            StyleItemUnsetMaterialPropertyInfo(material, properties, pack);
    }

    static void StyleItemSetMaterialPropertyInfo(
        Material material,
        LumoDressMaterialPropertyInfo properties,
        LumoDressModelPackBundleRefData pack
    )
    {
        // Zip stops at the shorter list, so a texture without a property takes no use. Textures
        // beyond the anisotropy list keep the level they have.
        foreach (var (i, (property, name)) in properties.texturePropertys.Zip(properties.textures).Index())
        {
            Texture? texture = pack.UseTexture(name);
            if (i < properties.textureAnisoLevels.Length)
                texture?.AnisoLevel = properties.textureAnisoLevels[i];
            material.SetTexture(property, texture);
        }
        foreach (var (property, (r, g, b, a)) in properties.colorePropertys.Zip(properties.coloreValues))
            material.SetColor(property, Color.FromBytes(r, g, b, a));
        foreach (var (property, value) in properties.floatPropertys.Zip(properties.floatValues))
            material.SetFloat(property, value);
    }

    /// <summary>Colours and numbers stay as they are.</summary>
    static void StyleItemUnsetMaterialPropertyInfo(
        Material material,
        LumoDressMaterialPropertyInfo properties,
        LumoDressModelPackBundleRefData pack
    )
    {
        // Pairs the lists just as the setting does, so that each use taken is returned once.
        foreach (var (property, name) in properties.texturePropertys.Zip(properties.textures))
        {
            pack.UnuseTexture(name);
            material.SetTexture(property, null);
        }
    }
}
