/*
 * Supplies the base button with its two sprite names from the content record, and lets
 * isUsingScale switch off the swelling.
 */
namespace LumoCommon.GlobalCommon;

/// <summary>A button with one picture.</summary>
public class LumoUISpriteButton : LumoUIButton<LumoUISpriteButtonData>
{
    public bool isUsingScale = true;

    protected override (string? Normal, string? Selected) Look =>
        (contentData.normalSprite, contentData.selectedSprite);

    protected override bool MaySwell => isUsingScale;

    protected override LumoUISpriteButtonData MakeEmptyContent() => new("", "");

    protected override void Init()
    {
        // Must precede base.Init, which writes Look.Normal to the sprite and would replace the
        // layout's picture with an empty name.
        AdoptTargetSprite(contentData);
        base.Init();
    }
}
