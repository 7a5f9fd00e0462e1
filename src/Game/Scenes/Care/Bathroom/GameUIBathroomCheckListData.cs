/*
 * Adds a dark mask to the check list, made the first time the list is shown and kept for later.
 * Showing fades it in from here; fading out is left to SetCureLisetActive.
 */
namespace Pelmarino.Game;

/// <summary>The bathroom's check list, behind which the screen fades to a shade that takes every touch.</summary>
public sealed class GameUIBathroomCheckListData : CheckListData
{
    const float FadeSeconds = .3f;
    static readonly Color Shade = Color.Black with { A = .5f };

    public Template grayPerfab = new("Grey", root => root.Curtain(Color.Clear, -1).With(new LumoUIScreenMask()));

    LumoUIScreenMask? grayTexture;

    public override void ShowOrHideCureList(bool pIsShow)
    {
        base.ShowOrHideCureList(pIsShow);
        if (!pIsShow)
            return;
        grayTexture ??= GenreteGrayTexture();
        // Touches are blocked from the start of the fade, and let through again as soon as the
        // fade-out begins.
        grayTexture.ColliderEnabled = true;
        grayTexture.StartFadeMask(Shade, FadeSeconds);
    }

    protected override void SetCureLisetActive()
    {
        base.SetCureLisetActive();
        // Nothing happens here if the list was never shown, as there is no mask yet.
        grayTexture?.ColliderEnabled = false;
        grayTexture?.StartFadeMask(Color.Clear, FadeSeconds);
    }

    LumoUIScreenMask GenreteGrayTexture() => Entity.Child(grayPerfab).Require<LumoUIScreenMask>();
}
