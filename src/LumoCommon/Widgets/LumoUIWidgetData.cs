namespace LumoCommon.GlobalCommon;

/// <summary>The sprite names that a widget shows.</summary>
public abstract class LumoUIWidgetData
{
    public abstract bool HasContent { get; }
}

/// <summary>A button's picture, and the one that it shows while pressed.</summary>
public class LumoUISpriteButtonData(string? normalSprite, string? selectedSprite) : LumoUIWidgetData
{
    public string? normalSprite = normalSprite,
        selectedSprite = selectedSprite;

    public override bool HasContent => !string.IsNullOrEmpty(normalSprite);
}

/// <summary>A switch's pictures; the inherited two serve its on state.</summary>
public sealed class LumoUISwitchSpriteButtonData(
    string? onNormalSprite,
    string? onSelectedSprite,
    string? offNormalSprite,
    string? offSelectedSprite
) : LumoUISpriteButtonData(onNormalSprite, onSelectedSprite)
{
    public string? offNormalSprite = offNormalSprite,
        offSelectedSprite = offSelectedSprite;

    public override bool HasContent => base.HasContent && !string.IsNullOrEmpty(offNormalSprite);
}

/// <summary>An item's picture and the two frames that it may lie in.</summary>
public sealed class LumoUIFrameSpriteButtonData(string? sprite, string? frameNormalSprite, string? frameSelectedSprite)
    : LumoUIWidgetData
{
    public string? sprite = sprite,
        frameNormalSprite = frameNormalSprite,
        frameSelectedSprite = frameSelectedSprite;

    public override bool HasContent => !string.IsNullOrEmpty(sprite);
}
