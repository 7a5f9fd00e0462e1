/*
 * Shows an item's icon with its selected and new marks. Assigning ItemData drives the card: it
 * lets go of the old item's atlas and link, then takes up those of the new one, so a card has to
 * be given null to release its last atlas.
 */
namespace Pelmarino.Game;

/// <summary>An item's card in the wardrobe, which keeps the item's icon atlas in use while it shows it.</summary>
public sealed class GameUIDressIconSpriteButton : LumoUISpriteButton, ILumoUIDressIconWidget
{
    public SpriteWidget? m_NormalBackground,
        m_SelectBackground;

    /// <summary>Unless they are set, they are the sprites with "select" and "new" in their names.</summary>
    public SpriteWidget? selectTarget,
        newTarget;

    public LumoDressIconCategoryItemData? ItemData
    {
        get;
        set
        {
            // Runs before the field is replaced, because the old item names the atlas to give
            // back. Skipping it would leave that atlas counted as used and the old item linked to
            // this card.
            if (field is not null)
            {
                field.linkedIconPackBundleData?.UnuseUiAtlas(field.itemInfo.iconInUiAtlas);
                (Target!.SpriteName, Target.Atlas, field.linkedUiIconItem) = (null, null, null);
            }
            field = value;
            if (value is null)
                return;
            if (value.linkedIconPackBundleData is { } pack)
                Target!.Atlas = pack.UseUiAtlas(value.itemInfo.iconInUiAtlas);
            Target!.SpriteName = value.itemInfo.icon;
            value.linkedUiIconItem = this;
        }
    }

    public bool Selected
    {
        get;
        set
        {
            field = value;
            selectTarget?.Entity.Active = value;
            m_SelectBackground?.Entity.Active = value;
            m_NormalBackground?.Entity.Active = !value;
        }
    }

    public bool IsNew
    {
        get;
        set
        {
            field = value;
            newTarget?.Entity.Active = value;
        }
    }

    public override int Depth
    {
        set
        {
            base.Depth = value;
            // The marks move along with the card: at depth 10, the selection lies behind at 9 and
            // the new mark in front at 13.
            selectTarget?.Depth = value - 1;
            newTarget?.Depth = value + 3;
        }
    }

    /// <summary>
    /// Marks set beforehand are kept, and otherwise the first match wins, whatever its case. A name
    /// holding both words counts as the selection if that is still missing. Assigning both
    /// properties to themselves at the end runs their setters, which brings the sprites just found
    /// into line with the current state.
    /// </summary>
    protected override void Init()
    {
        base.Init();
        foreach (SpriteWidget sprite in Entity.GetAllBelow<SpriteWidget>(includeInactive: true).Except([Target!]))
            if (selectTarget is null && IsCalled(sprite, "select"))
                selectTarget = sprite;
            else if (IsCalled(sprite, "new"))
                newTarget ??= sprite;
        (Selected, IsNew) = (Selected, IsNew);
    }

    static bool IsCalled(SpriteWidget sprite, string word) =>
        sprite.Entity.Name.Contains(word, StringComparison.OrdinalIgnoreCase);
}
