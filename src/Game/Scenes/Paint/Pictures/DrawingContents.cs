namespace Pelmarino.Game.Paint;

/// <summary>What has been done to one picture. Its entity's children are the strokes and stamps.</summary>
public sealed class DrawingContents : Component
{
    public readonly Dictionary<string, Color> characterPartsColors = [];
    public readonly Dictionary<string, int> characterPartsSortingOrder = [];

    /// <summary>The sorting orders of the newest stroke or stamp, and of the newest fill.</summary>
    public int currentSortingOrder,
        lastPartSortingOrder;

    public int TopSortingOrder => Math.Max(currentSortingOrder, lastPartSortingOrder);

    public History History => Entity.Require<History>();

    /// <summary>Remembers a part's colour and order.</summary>
    public void Note(CharacterPart part)
    {
        characterPartsColors[part.Entity.Name] = part.targetColor;
        characterPartsSortingOrder[part.Entity.Name] = part.spriteRenderer.Depth;
    }
}

/// <summary>The drawing records, in the order of their pictures.</summary>
public sealed class Area : Component
{
    public static List<DrawingContents> charactersDrawingContents => PaintState.Shared.DrawingContents;
}

/// <summary>The root of everything that is drawn, which outlasts levels until the game manager ends it.</summary>
public sealed class DrawCanvas : Component
{
    public static DrawCanvas? instance => Runtime.Current.Find<DrawCanvas>();

    protected override void OnWake() => CommonUtil.BecomeTheOne(this);
}
