namespace Pelmarino.Game;

/// <summary>Puts pop-ups over the darkened scene, and takes them away again.</summary>
public static class ScreenPopup
{
    /// <param name="clicked">Hears every button with an id, for as long as the pop-up exists.</param>
    /// <param name="isReady">While it is false the buttons don't react.</param>
    public static Entity Open(Template template, Action<IGameUIButtonIdentifier> clicked, Func<bool>? isReady = null)
    {
        GameMainController controller = GameMainController.SharedController;
        controller.ShowScreenMask(true);
        Entity popup = LumoGlobalDefs.AddChild(controller.ScreenRootTrans, template.Name, template);
        popup.GetAllBelow<ClickSound>().ForEach(sound => sound.Enabled = controller.MusicIsOn);
        foreach (LumoUIWidget widget in popup.GetAllBelow<LumoUIWidget>())
            if (widget is IGameUIButtonIdentifier button)
            {
                widget.onWidgetPressed += (_, isDown) => widget.Pressed = isDown && isReady?.Invoke() != false;
                widget.onWidgetClicked += _ =>
                {
                    if (isReady?.Invoke() != false)
                        clicked(button);
                };
            }
        return popup;
    }

    public static void Close(Entity popup)
    {
        popup.Destroy();
        GameMainController.SharedController.ShowScreenMask(false);
    }
}
