namespace LumoCommon.DressOrganization;

/// <summary>What one character wears, and what it is about to.</summary>
sealed class DressCharacterData
{
    /// <summary>A recipe as it was put on, so that exactly that can be taken off again.</summary>
    public readonly record struct AppliedRecipe(Material Material, LumoDressMaterialInfo Recipe, string SkinName);

    public readonly Entity? characterTrans;
    public readonly Entity? characterRootBoneTrans;
    public readonly LumoRoleIdleAnimationPlayer? characterAnimPlayer;
    public readonly LumoSceneObjectShadow? characterShadow;
    public readonly StyleItems currStyleItemDatas = [];
    public LumoDressSkinCategoryItemData? currSkinItemData;

    /// <summary>For each worn material, by its overlay key: the item that owns it and the overlays on it.</summary>
    public readonly Dictionary<string, LumoOneToNObjectHolder<string>> currMainAdditionalItemMaps = [];
    public readonly StyleItems willAddedStyleItemDatas = [];
    public readonly StyleItems willRemovedStyleItemDatas = [];
    public LumoDressSkinCategoryItemData? willSwitchedSkinItemData;
    public readonly StyleItems willSwitchedSkinStyleItemDatas = [];
    public readonly OrderedDictionary<string, SkinnedMeshRenderer> dressedSytleItemLinkedRenderers = [];
    public readonly Dictionary<string, List<AppliedRecipe>> appliedRecipes = [];
    public readonly List<Entity> tuckedBones = [];

    /// <summary>Stands in while no character is bound.</summary>
    public DressCharacterData() { }

    public DressCharacterData(Entity character, string? rootBoneName, Template? shadowTemplate)
    {
        characterTrans = character;
        currSkinItemData = LumoDressAssetManager.SharedManager.DressRandomInitSkinItemData();
        characterRootBoneTrans = character.Children.FirstOrDefault(child =>
            child.Name == rootBoneName && child.Get<Renderer>() is null
        );
        characterAnimPlayer = character.GetOrAdd<LumoRoleIdleAnimationPlayer>();
        characterShadow = shadowTemplate?.Instantiate(character).GetOrAdd<LumoSceneObjectShadow>();
        characterShadow?.followingRootTrans = characterRootBoneTrans;

        // There is nothing to cast it until the first outfit is on.
        ShowShadow(false);
    }

    public void ShowShadow(bool isShown) => characterShadow?.Entity.Get<Renderer>()?.Enabled = isShown;

    /// <summary>The first active bone of that name.</summary>
    public Entity? FindBone(string name) => characterTrans?.FindBelow(name, includeInactive: false);
}
