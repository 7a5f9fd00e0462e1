/*
 * Turns presses on the paint screen and the album into calls on the game manager, the dialogs and
 * the scene loader. It keeps no state of its own: the chosen tool, swatch and width live in the
 * manager, and two static flags there, interactable and clickDownOnDrawArea, say whether drawing
 * is allowed and whether a press on the paper is still held. OnWake registers the component with
 * the runtime.
 */
namespace Pelmarino.Game.Paint;

/// <summary>What the controls of the paint screen are bound to.</summary>
public sealed class UIEvents : Component
{
    static GameManager Manager => Runtime.Current.Get<GameManager>();

    /// <summary>
    /// Null while no manager is live, and undo and redo then do nothing.
    /// </summary>
    static History? ActiveHistory => GameManager.Live?.CurrentContents.History;

    public void UndoClickEvent() => ActiveHistory?.UnDo();

    public void RedoClickEvent()
    {
        if (ActiveHistory is not { } history)
            return;
        GameManager.interactable = false;
        history.Redo();
    }

    public void ShowTrashConfirmDialog()
    {
        // Drawing stays on if it was on and a press from the draw area is still held; otherwise it
        // goes off until the dialog is answered.
        DisableGameManager();
        Entity.Find("TrashConfirmDialog")?.Get<ConfirmDialog>()?.Show();
    }

    /// <param name="value">The button that was pressed.</param>
    public void TrashConfirmDialogEvent(Entity? value)
    {
        // A dialog that is shrinking away has had its answer.
        if (value?.GetAbove<ConfirmDialog>() is not { visible: true } dialog)
            return;
        if (value.Name == "YesButton")
        {
            Log.Info("Trash Confirm Dialog : Yes button clicked");
            Manager.CleanCurrentCharacterScreen();
        }
        else if (value.Name == "NoButton")
            Log.Info("Trash Confirm Dialog : No button clicked");
        // Either answer ends here, so the dialog closes and drawing comes back whether or not the
        // picture was cleaned.
        dialog.Hide();
        EnableGameManager();
    }

    public void EnableGameManager() => GameManager.interactable = true;

    /// <summary>A stroke goes on until it is let go, wherever the pointer strays.</summary>
    public void DisableGameManager() => GameManager.interactable &= GameManager.clickDownOnDrawArea;

    /// <summary>
    /// DisableGameManager reads this flag to spare a stroke that is under way.
    /// </summary>
    public void OnDrawAreaClickDown() => GameManager.clickDownOnDrawArea = true;

    public void OnDrawAreaClickUp() => GameManager.clickDownOnDrawArea = false;

    public void ChangeCursorToArrow() => GameManager.Live?.ChangeCursorToArrow();

    public void ChangeCursorToCurrentSprite() => GameManager.Live?.ChangeCursorToCurrentSprite();

    public void NextButtonClickEvent() => Manager.NextCharacter();

    public void PreviousButtonClickEvent() => Manager.PreviousCharacter();

    public void ToolClickEvent(Tool tool)
    {
        GameManager manager = Manager;
        // A button that is its own swatch, having no separate one to press, becomes the current
        // content at once.
        if (tool.useAsToolContent)
            manager.currentToolContent = tool.Entity.Get<ToolContent>();
        // The old tool is deselected before the new one is selected, so pressing the current tool
        // again leaves it selected. Its contents must also be hidden before currentTool is
        // replaced, or the wrong strip would be hidden.
        manager.currentTool.DisableSelection();
        tool.EnableSelection();
        manager.HideToolContents(manager.currentTool);
        manager.currentTool = tool;
        manager.ShowCurrentToolContents();
    }

    public void ToolContentClickEvent(ToolContent content)
    {
        GameManager manager = Manager;
        // Deselecting comes first and selecting last, so a second press on the same swatch leaves
        // it chosen.
        manager.currentToolContent?.DisableSelection();
        manager.currentToolContent = content;
        if (!manager.currentTool.useAsCursor)
            manager.currentCursorSprite = content.Sprite;
        // Matched by entity name within the current tool: the third swatch gives 2. With no match
        // FindIndex gives -1, and the index that the tools share stays as it was.
        if (manager.currentTool.contents.FindIndex(own => own.Entity.Name == content.Entity.Name) is >= 0 and int index)
        {
            Tool.selectedContentIndex = index;
            manager.ShowSelectionOnTools();
        }
        manager.SetCharacterOrderColor();
        manager.ChangeThicknessSizeColor();
        content.EnableSelection();
    }

    public void ThicknessSizeEvent(ThicknessSize thicknessSize)
    {
        // Width matters to strokes alone, so fill and stamp tools ignore the press.
        if (Manager.currentTool.feature != Tool.ToolFeature.Line)
            return;
        Manager.currentThickness = thicknessSize;
        Manager.ChangeThicknessSizeColor();
    }

    public void PointerButtonEvent(Pointer pointer) => Entity.FindComponent<AlbumScroll>()?.TurnTo(pointer.targetIndex);

    public void AlbumCharacterClickEvent(Character character)
    {
        // The index is held on the type, not on an instance, and is set before the load begins.
        Character.currentCharacterIndex = character.index;
        LoadGameScene();
    }

    public void LoadGameScene() => Run(LoadSceneAsync("Game"));

    public void LoadAlbumScene() => Run(LoadSceneAsync("Album"));

    public static Steps LoadSceneAsync(string sceneName)
    {
        // An empty name ends the steps without loading anything.
        if (sceneName == "")
            yield break;
        LevelRequest request = Levels.Load(sceneName);
        yield return Wait.Until(() => request.IsDone);
    }

    protected override void OnWake() => Runtime.Current.Provide(this);
}
