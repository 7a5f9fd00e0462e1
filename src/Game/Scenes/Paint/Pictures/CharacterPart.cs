namespace Pelmarino.Game.Paint;

/// <summary>A region of a picture, which glides to the colour that it is filled with.</summary>
public sealed class CharacterPart : Component
{
    const float colorLerpSpeed = 7;

    /// <summary>A difference that no screen shows, at which the glide ends.</summary>
    const float Unseen = 1f / 255;

    public int initialSortingOrder;
    public Color targetColor = Color.White;

    public SpriteRenderer spriteRenderer => field ??= Entity.Require<SpriteRenderer>();

    public void SetColor(Color color) => targetColor = color;

    public void ApplyInitialColor() => targetColor = Color.White;

    public void ApplyInitialSortingOrder() => spriteRenderer.Depth = initialSortingOrder;

    public void LerpToColor()
    {
        if (spriteRenderer.Color == targetColor)
            return;
        Color color = Color.Lerp(spriteRenderer.Color, targetColor, colorLerpSpeed * Clock.SmoothDelta);
        spriteRenderer.Color =
            Vector4.Distance(color.ToVector(), targetColor.ToVector()) < Unseen ? targetColor : color;
        GameManager.Live?.dryPaint.KeepWet(spriteRenderer);
    }

    // On waking, which is when its picture is first shown: a fill may come in that very frame.
    protected override void OnWake()
    {
        initialSortingOrder = spriteRenderer.Depth;
        if (Area.charactersDrawingContents.ElementAtOrDefault(Character.currentCharacterIndex) is not { } record)
            return;
        spriteRenderer.Color = targetColor = record.characterPartsColors.GetValueOrDefault(Entity.Name, targetColor);
        spriteRenderer.Depth = record.characterPartsSortingOrder.GetValueOrDefault(Entity.Name, initialSortingOrder);
    }

    protected override void OnUpdate() => LerpToColor();
}
