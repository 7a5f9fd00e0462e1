namespace Pelmarino.Game;

/// <summary>Plays a button's click on the controller's speaker, where it outlives the button.</summary>
public sealed class GameClickSoundPlayer : Component, IPointerHandler, IHoldsAssets
{
    public Sound? audioClip = Resources.Sound("ui_click");

    public void PlaySound()
    {
        GameMainController controller = GameMainController.SharedController;
        if (controller.MusicIsOn)
            (controller.Entity.Get<Speaker>() ?? Entity.GetOrAdd<Speaker>()).PlayOneShot(audioClip);
    }

    public void ListAssets(ISet<object?> assets) => assets.Add(audioClip);

    void IPointerHandler.OnClick() => PlaySound();
}
