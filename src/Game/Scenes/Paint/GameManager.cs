namespace Pelmarino.Game.Paint;

/// <summary>Runs the paint game inside its level: the pictures, the tools, and what the pointer does with them.</summary>
public sealed partial class GameManager : Component
{
    const float DragThresholdInches = .5f / 2.54f;

    public Action? buttonClickEvent;

    /// <summary>The camera whose picture the save button takes.</summary>
    public required Camera targetCamera;

    public required DryPaint dryPaint;

    Camera paintCamera = null!;
    float usualDragThreshold;

    /// <summary>The game manager of the loaded level, if there is one.</summary>
    public static GameManager? Live => Runtime.Current.Find<GameManager>();

    /// <summary>Whether the pointer reaches the current tool.</summary>
    public static bool interactable
    {
        get => PaintState.Shared.IsInteractable;
        set => PaintState.Shared.IsInteractable = value;
    }

    public static bool clickDownOnDrawArea
    {
        get => PaintState.Shared.IsDownOnDrawArea;
        set => PaintState.Shared.IsDownOnDrawArea = value;
    }

    public static UIEvents uiEvents => Runtime.Current.Get<UIEvents>();

    /// <returns>Whether it closed a dialog.</returns>
    public bool ProcessBackEvent()
    {
        PaintDialog?[] dialogs = [Entity.FindComponent<ConfirmDialog>(), Entity.FindComponent<SelectCharacterDialog>()];
        PaintDialog? open = Array.Find(dialogs, dialog => dialog is { visible: true });
        open?.Hide();
        return open is not null;
    }

    public void HomeButtonClick() => buttonClickEvent?.Invoke();

    public void SavePicButtonClick() =>
        GamePaintGameSceneManager.SharedController?.ProcessScreenShortCapture(targetCamera);

    public void CleanGameManager() => DestroySelectCharacterUI();

    protected override void OnWake()
    {
        Runtime.Current.Provide(this);
        paintCamera = Entity.Named("PaintCamera").Require<Camera>();
        usualDragThreshold = Input.DragThreshold;
        InstantiateDrawingContents();
    }

    protected override void OnStart()
    {
        Input.DragThreshold = (int)(Screen.Dpi * DragThresholdInches);
        (interactable, clickDownOnDrawArea) = (false, false);
        cursorDefaultSize = cursor.Entity.LocalScale;
        ChangeCursorToArrow();
        SetUpTools();
        OpenFirstCharacter();
    }

    // Late, because the UI decides earlier in the frame whether the pointer is on the paper.
    protected override void OnLateUpdate()
    {
        DrawCursor(GetCurrentToolBodyPos());
        if (interactable)
        {
            HandleInput();
            UseCurrentFeature();
        }
        dryPaint.Refresh(CurrentContents);
    }

    protected override void OnDestroyed()
    {
        Input.DragThreshold = usualDragThreshold;
        CharactersCanvas.instance?.characters.ForEach(picture => picture.Active = false);
        CharactersCanvas.instance?.Entity.Destroy();
        Area.charactersDrawingContents.ForEach(record => record.Entity.Destroy());
        Area.charactersDrawingContents.Clear();
        DrawCanvas.instance?.Entity.Destroy();
        Character.currentCharacterIndex = 0;
    }

    void HandleInput()
    {
        if (Input.WasPressed(Key.Right))
            NextCharacter();
        else if (Input.WasPressed(Key.Left))
            PreviousCharacter();
        if (Input.PointerWentUp)
            interactable = false;
    }
}
