namespace Pelmarino.Game.Paint;

/// <summary>What the paint game's static properties stand for in one running game.</summary>
sealed class PaintState
{
    public readonly List<DrawingContents> DrawingContents = [];
    public int CharacterIndex,
        ContentIndex;
    public bool IsInteractable,
        IsDownOnDrawArea;

    public static PaintState Shared => Runtime.Current.Shared<PaintState>();
}
