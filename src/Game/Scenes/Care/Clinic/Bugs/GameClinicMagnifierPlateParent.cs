/*
 * Gives the bug panel's close button a click handler, on waking, that asks the clinic manager to
 * hide the bug game.
 */
namespace Pelmarino.Game;

/// <summary>The panel on which the bugs crawl.</summary>
public sealed class GameClinicMagnifierPlateParent : Component
{
    public required Entity targetCloseButton;

    protected override void OnWake() =>
        PointerListener.On(targetCloseButton).Clicked = _ =>
            GameClinicSceneManager.ClinicSharedController.ShowOrHideKillBugGameObj(false);
}
