namespace Pelmarino.Game;

public abstract partial class GameSceneManagerBase
{
    readonly List<LumoUIWidget> hookedButtons = [];

    /// <summary>Whether buttons react now. A scene narrows it during its own animations and pop-ups.</summary>
    public virtual bool AllowUITouch => !IsLeaving;

    /// <summary>Routes every button with an id to this scene, until it cleans its UI.</summary>
    /// <param name="root">Where to look for them: the scene's UI unless it is given.</param>
    public void HookIdButtons(Entity? root = null)
    {
        hookedButtons.RemoveAll(button => button.IsDestroyed);
        foreach (LumoUIWidget button in (root ?? mUiRootTrans).GetAllBelow<LumoUIWidget>(includeInactive: true))
            if (button is IGameUIButtonIdentifier && !hookedButtons.Contains(button))
            {
                var (clicked, pressed) = HandlersFor(button);
                button.onWidgetClicked += clicked;
                button.onWidgetPressed += pressed;
                hookedButtons.Add(button);
            }
    }

    public override void SwitchSceneSound(bool pEnabled)
    {
        base.SwitchSceneSound(pEnabled);
        foreach (LumoUIWidget button in hookedButtons)
            if (button is GameUISwitchSpriteIDButton { ButtonId: GameButtonId.Common_Music } musicButton)
                musicButton.IsOn = pEnabled;
    }

    public virtual void OnSpriteButtonClicked(LumoUIWidget pButton)
    {
        if (AllowUITouch && pButton is IGameUIButtonIdentifier button)
            ProcessButtonClick(button);
    }

    public virtual void OnSpriteButtonPressed(LumoUIWidget pButton, bool pIsDown)
    {
        bool isAllowed = AllowUITouch;
        if (isAllowed && pButton is IGameUIButtonIdentifier button)
            ProcessButtonPress(button, pIsDown);

        // A release always counts, or a button would stay swollen when the scene grows busy under the finger.
        if (isAllowed || pButton.Pressed && !pIsDown)
            pButton.Pressed = pIsDown;
    }

    public virtual void OnSwitchSpriteButtonClicked(LumoUIWidget pButton) => OnSpriteButtonClicked(pButton);

    public virtual void OnSwitchSpriteButtonPressed(LumoUIWidget pButton, bool pIsDown)
    {
        Log.Warning("OnSwitchSpriteButtonPressed 1111");
        if (AllowUITouch)
            Log.Warning("OnSwitchSpriteButtonPressed 2222");
        pButton.Pressed = pIsDown && AllowUITouch;
    }

    /// <summary>A scene handles its own ids, and calls this for the rest.</summary>
    protected virtual bool ProcessButtonClick(IGameUIButtonIdentifier pButton)
    {
        if (pButton.ButtonId != GameButtonId.Common_Music)
            return false;
        bool isOn = mMainController.MusicIsOn = !mMainController.MusicIsOn;
        GameMainController.ActivitiesNumberCount(
            mGameMainController.MenuEventName,
            "Clicks",
            isOn ? "Sound_On" : "Sound_Off"
        );
        return true;
    }

    protected virtual bool ProcessButtonPress(IGameUIButtonIdentifier pButton, bool pIsPressDown) => false;

    protected override void CleanUI()
    {
        foreach (LumoUIWidget button in hookedButtons)
        {
            var (clicked, pressed) = HandlersFor(button);
            button.onWidgetClicked -= clicked;
            button.onWidgetPressed -= pressed;
        }
        hookedButtons.Clear();
        base.CleanUI();
    }

    (Action<LumoUIWidget> Clicked, Action<LumoUIWidget, bool> Pressed) HandlersFor(LumoUIWidget button) =>
        button is LumoUISwitchSpriteButton
            ? (OnSwitchSpriteButtonClicked, OnSwitchSpriteButtonPressed)
            : (OnSpriteButtonClicked, OnSpriteButtonPressed);
}
