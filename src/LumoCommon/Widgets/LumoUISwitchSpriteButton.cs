/*
 * Chooses between two pairs of sprite names by isOn and redraws through the IsOn setter; writing
 * the isOn field alone changes no picture.
 */
namespace LumoCommon.GlobalCommon;

/// <summary>A button with a picture for on and one for off. Whoever listens to it switches it.</summary>
public class LumoUISwitchSpriteButton : LumoUIButton<LumoUISwitchSpriteButtonData>
{
    public bool isOn;

    public virtual bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            if (Enabled && Target is { } sprite && Look.Normal is { } spriteName)
                Show(sprite, spriteName);
            // Runs the base setter again with the same value, so a switch flipped while held down
            // shows the selected picture of its new state.
            Pressed = Pressed;
        }
    }

    protected override (string? Normal, string? Selected) Look =>
        isOn
            ? (contentData.normalSprite, contentData.selectedSprite)
            : (contentData.offNormalSprite, contentData.offSelectedSprite);

    protected override LumoUISwitchSpriteButtonData MakeEmptyContent() => new("", "", "", "");

    protected override void Init()
    {
        AdoptTargetSprite(contentData);
        IsOn = isOn;
    }
}
