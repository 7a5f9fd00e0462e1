/*
 * Shows a category's sprite and frame, and keeps the tab's selection in the button's pressed
 * state, so the two can't differ.
 */
namespace Pelmarino.Game;

/// <summary>A tab of the wardrobe.</summary>
public sealed class GameUIDressCategoryFrameSpriteButton : LumoUIFrameSpriteButton, ILumoUIDressCategoryWidget
{
    public Entity? newFlag;

    public Atlas? ItemUiAtlas
    {
        // Reading prefers the inner sprite's atlas, while setting writes to both sprites.
        get => Target?.Atlas ?? FrameTarget?.Atlas;
        set
        {
            Target?.Atlas = value;
            FrameTarget?.Atlas = value;
        }
    }

    public LumoUIDressCategoryData? ItemData
    {
        get;
        set
        {
            field = value;
            // A category without frame button data is still stored, but the tab keeps its earlier
            // sprites.
            if (value?.UIItemData is not LumoUIFrameSpriteButtonData look)
                return;
            contentData = new(look.sprite, look.frameNormalSprite, look.frameSelectedSprite);
            Show(Target!, look.sprite);
            Show(FrameTarget!, look.frameNormalSprite);
        }
    }

    public bool Selected
    {
        get => Pressed;
        set => Pressed = value;
    }
}
