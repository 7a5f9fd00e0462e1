/*
 * Turns the pointer's presses into marks on the picture. UseCurrentFeature hands over to the
 * method for the current tool's kind, which acts on the press, and for a line also on each call
 * until the release. Strokes and stamps are new entities from AddMark, which gives them the next
 * sorting order; fills recolour a part or the background that exists already, and change its
 * depth. Both leave an entry in the picture's History, and stamps and fills also report to
 * dryPaint through KeepWet.
 */
namespace Pelmarino.Game.Paint;

// What the three kinds of tool do to the picture. Every mark lies over all that came before it.
public sealed partial class GameManager
{
    const int MostStampTilt = 15;
    const float StampSeconds = .25f;

    public required Template linePrefab,
        stampPrefab;

    /// <summary>
    /// Null between strokes, so that moving the pointer without a press adds no points.
    /// </summary>
    public Line? currentLine;

    public void UseLineFeature()
    {
        if (Input.PointerWentDown)
            LineFeatureOnClickBegan();

        // The point comes before the release, so that even the shortest click has the two points of a dab.
        currentLine?.AddPoint(GetCurrentToolNibPos());
        if (Input.PointerWentUp)
            LineFeatureOnClickReleased();
    }

    public void LineFeatureOnClickBegan()
    {
        SetCursorClickSize();
        currentLine = AddMark(linePrefab, "Line").Require<Line>();
        currentLine.SetSortingOrder(CurrentContents.currentSortingOrder);
        currentLine.SetMaterial(currentTool.drawMaterial);
        currentLine.SetDotSprite(currentTool.lineDotSprite);
        currentLine.createPaintLines = currentTool.createPaintLines;
        currentLine.SetDotScaleFactors(currentTool.lineDotScaleFactor);
        if (currentToolContent is not null)
            currentLine.SetColor(currentToolContent.value);
        float width = currentThickness.value * currentTool.lineThicknessFactor;
        currentLine.SetWidth(width, width);
        currentLine.Init();
    }

    public void LineFeatureOnClickReleased()
    {
        // A stroke of at most two points is a dab, which a tool without createLineDots doesn't
        // keep: its history entry goes with it, and the order steps back by one. Without a stroke
        // the comparison with null is false and only the cursor is reset, so TurnTo can call this
        // whether or not one is being drawn.
        if (currentLine?.GetPointsCount() <= 2 && !currentTool.createLineDots)
        {
            CurrentContents.currentSortingOrder--;
            CurrentContents.History.RemoveLastElement();
            currentLine.Entity.Hidden().Destroy();
        }
        SetCursorDefaultSize();
        currentLine = null;
    }

    public void UseStampFeature()
    {
        if (Input.PointerWentDown)
            StampFeatureOnClickBegan();
        else if (Input.PointerWentUp)
            StampFeatureOnClickReleased();
    }

    public void StampFeatureOnClickBegan()
    {
        SetCursorClickSize();
        PlayToolSound();
        // Placed at the pointer itself, whereas strokes follow the tool's nib.
        Entity stamp = AddMark(stampPrefab, "Stamp").At(GetCurrentPlatformClickPosition());
        stamp.Turned(0, 0, Dice.Range(-MostStampTilt, MostStampTilt));
        SpriteRenderer picture = stamp.Require<SpriteRenderer>();
        (picture.Sprite, picture.Depth) = (currentToolContent?.mainSprite?.Sprite, CurrentContents.currentSortingOrder);

        Pop(.6f);
        stamp.TweenValue(.6f, 1, StampSeconds, Pop, Ease.OutBack);

        void Pop(float scale)
        {
            stamp.Scaled(scale);
            // Repeated at each step, because DryPaint forgets its lowest wet order at every
            // Refresh and would otherwise keep the stamp at a passing size.
            dryPaint.KeepWet(picture);
        }
    }

    public void StampFeatureOnClickReleased() => SetCursorDefaultSize();

    public void UseFillFeature()
    {
        if (Input.PointerWentDown)
            FillFeatureOnClickBegan();
        else if (Input.PointerWentUp)
            FillFeatureOnClickReleased();
    }

    public void FillFeatureOnClickBegan()
    {
        SetCursorClickSize();
        if (currentToolContent is not { value: var color })
            return;
        // No region under the pointer means the background; a region without a CharacterPart is
        // left as it is.
        if (Physics.RegionAt(GetCurrentPlatformClickPosition().XY(), Layer.Paint) is not { } region)
            FillBackground(color);
        else if (region.Entity.Get<CharacterPart>() is { } part)
            FillPart(part, color);
    }

    public void FillFeatureOnClickReleased() => SetCursorDefaultSize();

    void UseCurrentFeature()
    {
        if (currentTool.feature == Tool.ToolFeature.Line)
            UseLineFeature();
        else if (currentTool.feature == Tool.ToolFeature.Fill)
            UseFillFeature();
        else
            UseStampFeature();
    }

    /// <summary>Makes a stroke or a stamp on the current picture, and gives it the next sorting order.</summary>
    Entity AddMark(Template template, string name)
    {
        DrawingContents record = CurrentContents;
        Entity mark = template.Instantiate(record.Entity, name);
        record.currentSortingOrder = record.TopSortingOrder + 1;
        record.History.AddToPool(new(History.Element.EType.Object, mark, default, record.currentSortingOrder));
        return mark;
    }

    void FillPart(CharacterPart part, Color color)
    {
        PlayToolSound();
        // Filling with the same colour again adds no history entry and leaves the depth alone.
        if (part.targetColor == color)
            return;
        part.SetColor(color);
        // Fills don't raise currentSortingOrder, so parts filled after the same stroke keep their
        // order among themselves: with 7 current, parts of initial order 1 and 2 go to 9 and 10.
        part.spriteRenderer.Depth = part.initialSortingOrder + CurrentContents.currentSortingOrder + 1;
        CurrentContents.Note(part);
        RecordFill(History.Element.EType.Color, part.spriteRenderer, color);
    }

    void FillBackground(Color color)
    {
        if (drawingAreaImage.Color == color)
            return;
        ShowBackground(new(color, CurrentContents.currentSortingOrder + 1));
        RecordFill(History.Element.EType.BgColor, drawingAreaImage, color);
    }

    /// <summary>
    /// Takes the sorting order from the renderer, so the caller must have set its depth before.
    /// </summary>
    void RecordFill(History.Element.EType type, SpriteRenderer filled, Color color)
    {
        CurrentContents.lastPartSortingOrder = filled.Depth;
        CurrentContents.History.AddToPool(new(type, filled.Entity, color, filled.Depth));
        dryPaint.KeepWet(filled);
    }

    void PlayToolSound()
    {
        if (GameMainController.SharedController.MusicIsOn)
            CommonUtil.PlayOneShotClipAt(currentTool.audioClip, Vector3.Zero, 1);
    }
}
