/*
 * Controls the idle animations of the bound character: it pauses and resumes them, and picks the
 * special clips that suit the outfit. UpdateStyleItems asks for a new pick after a change of
 * clothes, if its caller wants one. Without an idle player, these calls change nothing.
 */
namespace LumoCommon.DressOrganization;

public sealed partial class LumoDressController
{
    /// <summary>Stills the bound character for a scene that moves it itself, or sets it going again.</summary>
    public void StopCharacterIdleAnimation(bool stop)
    {
        if (mCharacterAnimPlayer is not { } player)
            return;
        player.Enabled = !stop;
        ClipPlayer? clips = player.Entity.Get<ClipPlayer>();
        if (stop)
        {
            player.StopAnimation();
            clips?.Stop();
        }
        else
        {
            clips?.Play();
            SwitchCharacterIdleAnimation();
        }
    }

    public void SwitchCharacterIdleAnimation() => mCharacterAnimPlayer?.SwitchAnimation(special: true);

    /// <summary>Narrows the special clips to those that all worn items allow, unless they agree on none.</summary>
    void UpdateCharacterIdleAnimations()
    {
        if (mAssetManager.RoleAvailableIdleAnimPlayerData is not { } template)
            return;
        // Items that name no clips yield null and drop out, so they restrict nothing; the empty
        // default keeps Aggregate from throwing when none are left. From [wave, spin, hop] and
        // [hop, wave] remains [wave, hop], in the first item's order.
        string[] common = DressedStyleItems
            .Select(GetStyleItemSpecialAnimationNames)
            .OfType<string[]>()
            .DefaultIfEmpty([])
            .Aggregate((names, others) => Array.FindAll(names, name => others.Contains(name)));
        IReadOnlyList<LumoRoleIdleAnimData>? specials = template.SpecialAnimDatas;
        if (common.Length > 0 && specials is { } all)
            specials = [.. common.SelectMany(name => all.Where(clip => clip.AnimName == name))];

        // A new object, so that narrowing the clips for one character leaves the asset manager's
        // template whole.
        var idling = new LumoRoleIdleAnimPlayerData(
            template.SwitchMode,
            template.SwitchProbability,
            template.BasicAnimData,
            specials,
            template.BasicToSpecialAnimData,
            template.SpecialToBasicAnimData
        );
        mCharacterAnimPlayer?.UpdateAnimationDatas(idling, updateImmediately: true, special: true);
    }

    /// <summary>
    /// The item's own list wins over its category's, and an empty list counts as none.
    /// </summary>
    string[]? GetStyleItemSpecialAnimationNames(LumoDressStyleCategoryItemData item) =>
        item.StyleItemInfo.specAnims is { Length: > 0 } own ? own
        : mAssetManager.GetDressCategoryInfo(CategoryOf(item))?.specAnims is { Length: > 0 } ofCategory ? ofCategory
        : null;
}
