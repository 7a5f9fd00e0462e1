namespace Pelmarino.Game.Paint;

/// <summary>A button for the width of strokes. The chosen one is framed, and its blob half transparent.</summary>
public sealed class ThicknessSize : Component
{
    /// <summary>In world units, before the tool's own factor.</summary>
    public float value = .025f;

    public required SpriteWidget image;

    public void EnableSelection() => (image.Alpha, Entity["select"].Active) = (.5f, true);

    public void DisableSelection() => (image.Alpha, Entity["select"].Active) = (1, false);
}
