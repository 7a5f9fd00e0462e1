namespace LumoCommon.DressOrganization;

public sealed partial class LumoDressController
{
    readonly Dictionary<Entity, DressCharacterData> mDressCharacterDatas = [];
    DressCharacterData bound = new();

    /// <summary>The basic set, which all characters share.</summary>
    StyleItems mInitStyleItemDatas = [];

    /// <summary>Carries a renderer; each character gets a copy.</summary>
    public Template? ShadowTemplate { get; init; }

    /// <summary>The renderer that shows each worn item; an overlay has its main item's.</summary>
    public IReadOnlyDictionary<string, SkinnedMeshRenderer> mDressedSytleItemLinkedRenderers =>
        bound.dressedSytleItemLinkedRenderers;

    /// <summary>What the bound character wears, in the order in which it was put on.</summary>
    public IEnumerable<LumoDressStyleCategoryItemData> DressedStyleItems => mCurrStyleItemDatas.Values;

    Entity? mCharacterTrans => bound.characterTrans;

    LumoRoleIdleAnimationPlayer? mCharacterAnimPlayer =>
        bound.characterAnimPlayer.Exists() ? bound.characterAnimPlayer : null;

    StyleItems mCurrStyleItemDatas => bound.currStyleItemDatas;

    StyleItems mWillAddedStyleItemDatas => bound.willAddedStyleItemDatas;

    StyleItems mWillRemovedStyleItemDatas => bound.willRemovedStyleItemDatas;

    Dictionary<string, LumoOneToNObjectHolder<string>> mCurrMainAdditionalItemMaps => bound.currMainAdditionalItemMaps;

    /// <summary>Makes it the character that everything else acts on. The first time, it gets a shadow and an idle player.</summary>
    public void SetDressCharacter(Entity? character, string? rootBoneName)
    {
        if (!character.Exists())
            return;
        if (!mDressCharacterDatas.TryGetValue(character, out DressCharacterData? record))
            mDressCharacterDatas[character] = record = new(character, rootBoneName, ShadowTemplate);
        Bind(record);
    }

    /// <summary>Undresses a character and forgets it. Whoever else was bound stays bound.</summary>
    public void CleanDressCharacter(Entity? character)
    {
        if (character is null || !mDressCharacterDatas.Remove(character, out DressCharacterData? record))
            return;
        DressCharacterData before = bound;
        Bind(record);
        mWillAddedStyleItemDatas.Clear();
        PrepareRemoveAll(DressedStyleItems);
        UpdateStyleItems(showDressEffect: false, updateAnimation: false, addBasicIfNeeded: false);
        record.characterShadow?.Entity.Destroy();
        record.characterAnimPlayer?.Destroy();
        Bind(before == record ? new() : before);
    }

    public bool StyleItemIsDressed(string name) => mCurrStyleItemDatas.ContainsKey(name);

    void Bind(DressCharacterData record)
    {
        // All characters share the suits, whose flags must tell of the bound one alone.
        foreach (LumoDressStyleCategoryItemData item in DressedStyleItems)
            item.LinkedSuitsDressed(false);
        bound = record;
        foreach (LumoDressStyleCategoryItemData item in DressedStyleItems)
            item.LinkedSuitsDressed(true);
        UpdatePositionOffsets();
    }
}
