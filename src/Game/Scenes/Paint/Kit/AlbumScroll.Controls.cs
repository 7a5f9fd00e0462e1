/*
 * Keeps the album's arrows, page counter and dots in step with Character.currentCharacterIndex.
 * InstantiatePointers makes a dot for each page, and ShowCurrentPage then sets all the controls
 * for the current one. The dots are tinted by that shared index, so the old dot must be cleared
 * before the index changes.
 */
namespace Pelmarino.Game.Paint;

/// <summary>A dot that stands for a page of the album.</summary>
public sealed class Pointer : Component
{
    public int targetIndex;
}

// The album's arrows, counter and page dots.
public sealed partial class AlbumScroll
{
    static readonly Color CurrentPointerColor = Color.FromBytes(255, 160, 0);

    public PaintButton? nextButton,
        previousButton;
    public Label? currentCharacterText;

    /// <summary>A touchable picture with a <see cref="Pointer"/>.</summary>
    public Template? pointerPrefab;

    /// <summary>A grid, with a widget as high as the dots are to be.</summary>
    public Entity? pointersParent;

    /// <summary>
    /// In page order, so that a page's index also finds its dot.
    /// </summary>
    readonly List<Widget> pointers = [];

    public void InstantiatePointers()
    {
        pointersParent ??= Entity.Find("Pointers");
        // Without a template or a parent the list stays empty, and tinting a dot then only writes
        // to the log.
        if (pointerPrefab is null || pointersParent is null)
            return;
        Grid grid = pointersParent.Require<Grid>();
        grid.Cell = new(pointersParent.Require<Widget>().Height);
        for (int i = 0; i < characters.Count; i++)
        {
            Entity dot = pointersParent.Child(pointerPrefab, $"Pointer {i + 1}");
            // Declared inside the loop, so each click handler holds its own dot's pointer.
            Pointer pointer = dot.Require<Pointer>();
            pointer.targetIndex = i;
            pointers.Add(dot.OnClick(() => GameManager.uiEvents.PointerButtonEvent(pointer)).Require<Widget>());
        }
        grid.Arrange();
    }

    public void EnableCurrentPointer() => TintCurrentPointer(CurrentPointerColor);

    public void DisableCurrentPointer() => TintCurrentPointer(Color.White);

    public void EnableNextButton() => nextButton?.interactable = true;

    public void DisableNextButton() => nextButton?.interactable = false;

    public void EnablePreviousButton() => previousButton?.interactable = true;

    public void DisablePreviousButton() => previousButton?.interactable = false;

    /// <summary>
    /// On the first of 5 pages this turns the previous arrow off and the next one on, and writes
    /// "1/5".
    /// </summary>
    void ShowCurrentPage()
    {
        int index = Character.currentCharacterIndex;
        if (index > 0)
            EnablePreviousButton();
        else
            DisablePreviousButton();
        if (index < characters.Count - 1)
            EnableNextButton();
        else
            DisableNextButton();
        currentCharacterText?.Text = $"{index + 1}/{characters.Count}";
        EnableCurrentPointer();
    }

    void TintCurrentPointer(Color color)
    {
        if (pointers.Count == 0)
            Log.Info("No pointers found");
        else
            pointers[Character.currentCharacterIndex].Color = color;
    }
}
