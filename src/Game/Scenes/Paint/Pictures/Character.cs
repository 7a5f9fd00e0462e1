namespace Pelmarino.Game.Paint;

/// <summary>Marks a picture with its index.</summary>
public sealed class Character : Component
{
    public int index;

    /// <summary>The picture that is being painted.</summary>
    public static int currentCharacterIndex
    {
        get => PaintState.Shared.CharacterIndex;
        set => PaintState.Shared.CharacterIndex = value;
    }
}
