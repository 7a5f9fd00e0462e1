namespace Pelmarino.Game.Paint;

/// <summary>A tool's button, with all that sets that tool's marks apart.</summary>
public sealed class Tool : Component, IHoldsAssets
{
    public ToolFeature feature;
    public ToolType type = ToolType.Other;

    /// <summary>The cursor shows the button's own picture rather than the swatch's.</summary>
    public bool useAsCursor;

    /// <summary>The button is a swatch itself.</summary>
    public bool useAsToolContent;

    /// <summary>Its strokes drip.</summary>
    public bool createPaintLines;

    /// <summary>Its strokes have round ends, and a tap leaves a dab.</summary>
    public bool createLineDots = true;

    public Material? drawMaterial;
    public float lineThicknessFactor = 1;
    public Sprite? lineDotSprite;
    public Vector2 lineDotScaleFactor = new(.425f);
    public Vector2 sliderContentsCellSize = new(90, 115),
        sliderContentsSpacing = new(0, 10);
    public float contentRotation = 135,
        cursorRotation = 50;

    /// <summary>The point of its picture that touches the paper, from the middle.</summary>
    public Vector2 nib;

    /// <summary>What its swatches are made from: one for every colour, or one for each stamp.</summary>
    public Template[] contentTemplates = [];

    public List<ToolContent> contents = [];
    public Sound? audioClip;

    public enum ToolType
    {
        Pencil,
        WaterColor,
        Paint,
        PaintRoller,
        PaintingCan,
        Stamp,
        Eraser,
        Other,
    }

    public enum ToolFeature
    {
        Line,
        Fill,
        Stamp,
    }

    /// <summary>The place of the chosen swatch, which all tools share.</summary>
    public static int selectedContentIndex
    {
        get => PaintState.Shared.ContentIndex;
        set => PaintState.Shared.ContentIndex = value;
    }

    public ToolPicture picture => field ??= Entity.GetBelow<ToolPicture>()!;

    public void EnableSelection() => RunScale(true);

    public void DisableSelection() => RunScale(false);

    public void ListAssets(ISet<object?> assets) => assets.UnionWith([audioClip, drawMaterial?.MainTexture]);

    protected override void OnWake()
    {
        selectedContentIndex = 0;
        DisableSelection();
    }

    // The pulse is on the parent, because a press sets the button's own scale.
    void RunScale(bool isSelected)
    {
        Entity["select"].Active = isSelected;
        Motion pulse = Entity.Parent!.Require<Motion>();
        pulse.Rewind();
        pulse.Enabled = isSelected;
    }
}
