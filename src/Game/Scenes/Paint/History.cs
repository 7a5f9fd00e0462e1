/*
 * Keeps a list of what was done to a picture and a pointer to the newest entry still applied. UnDo
 * and Redo move the pointer by one and hide or show an entity, or paint a fill again. Adding an
 * entry first drops those that were undone. Changes to the list or pointer end by refreshing the
 * two buttons.
 */
namespace Pelmarino.Game.Paint;

/// <summary>One picture's strokes, stamps and fills, which can be taken back and made again one at a time.</summary>
public sealed class History : Component
{
    readonly List<Element> pool = [];

    /// <summary>The newest entry that is applied; those after it have been undone.</summary>
    int pointer = -1;

    PaintButton? undoBtn,
        redoBtn;

    static GameManager gameManage => Runtime.Current.Get<GameManager>();

    public int GetPoolSize() => pool.Count;

    public int GetPointer() => pointer;

    /// <summary>
    /// With 5 entries and the pointer at 2, entries 4 and 3 are dropped and the new one lands at
    /// index 3. Dropped strokes and stamps are destroyed, as no redo can reach them now. A fill's
    /// transform is the part or background itself, so it must stay.
    /// </summary>
    public void AddToPool(Element element)
    {
        for (; pool.Count > pointer + 1; pool.RemoveAt(pool.Count - 1))
            if (pool[^1].type == Element.EType.Object)
                pool[^1].transform.Destroy();
        pointer = pool.Count;
        pool.Add(element);
        CheckUnDoRedoButtonsStatus();
    }

    public void RemoveLastElement()
    {
        if (pool.Count > 0)
        {
            pool.RemoveAt(pool.Count - 1);
            pointer--;
        }
        CheckUnDoRedoButtonsStatus();
    }

    public void CleanPool()
    {
        pool.Clear();
        pointer = -1;
        CheckUnDoRedoButtonsStatus();
    }

    public void UnDo()
    {
        if (pointer < 0)
            return;
        // The pointer has already stepped back when the lines below use it, so the search for an
        // earlier fill leaves out the one being undone.
        Element undone = pool[pointer--];
        if (undone.type == Element.EType.Object)
            undone.transform.Active = false;
        else
            Fill(getPreviousElementOf(undone, pointer) ?? Unfilled(undone));
        ShowChange();
    }

    /// <summary>
    /// A fill carries its own color and order, so making it again needs no search, unlike undoing
    /// it.
    /// </summary>
    public void Redo()
    {
        if (pointer + 1 >= pool.Count)
            return;
        Element redone = pool[++pointer];
        if (redone.type == Element.EType.Object)
            redone.transform.Active = true;
        else
            Fill(redone);
        ShowChange();
    }

    /// <summary>
    /// With 3 entries and the pointer at -1, undo is off and redo is on; at 2 it is the other way
    /// round.
    /// </summary>
    public void CheckUnDoRedoButtonsStatus()
    {
        undoBtn ??= Entity.Find("UndoButton")?.Get<PaintButton>();
        redoBtn ??= Entity.Find("RedoButton")?.Get<PaintButton>();
        if (undoBtn is null || redoBtn is null)
            Log.Error("Undefined Undo/Redo references");
        else
            (undoBtn.interactable, redoBtn.interactable) = (pointer >= 0, pointer + 1 < pool.Count);
    }

    /// <summary>
    /// Finds the nearest earlier fill of the same thing, up to and including index. If a part went
    /// red, then blue, undoing blue finds red; undoing red finds nothing, and UnDo falls back to
    /// Unfilled.
    /// </summary>
    Element? getPreviousElementOf(Element element, int index) =>
        pool.Take(index + 1)
            .LastOrDefault(earlier => earlier.type == element.type && earlier.transform == element.transform);

    void ShowChange()
    {
        gameManage.dryPaint.Invalidate();
        CheckUnDoRedoButtonsStatus();
    }

    /// <summary>The fill that would make a part or the background as it was at first.</summary>
    static Element Unfilled(Element fill) =>
        fill with
        {
            color = Color.White,
            sortingOrder =
                fill.transform.Get<CharacterPart>()?.initialSortingOrder ?? GameManager.ColorInfo.Blank.CurrentOrder,
        };

    /// <summary>
    /// A transform without a CharacterPart is taken to be the background.
    /// </summary>
    static void Fill(Element fill)
    {
        if (fill.transform.Get<CharacterPart>() is { } part)
            (part.targetColor, part.spriteRenderer.Depth) = (fill.color, fill.sortingOrder);
        else
            gameManage.ShowBackground(new(fill.color, fill.sortingOrder));
    }

    /// <param name="transform">The stroke or stamp, the part, or the background.</param>
    public sealed record Element(Element.EType type, Entity transform, Color color, int sortingOrder)
    {
        /// <summary>
        /// Object entries are undone by switching their entity off; the other two by painting over
        /// with an earlier fill.
        /// </summary>
        public enum EType
        {
            Object,
            Color,
            BgColor,
        }
    }
}
