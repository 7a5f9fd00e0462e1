namespace Pelmarino.Game;

/// <summary>The glow round the bedside lamp.</summary>
public sealed class BedroomIampLight : Component
{
    public required Entity mLight;

    public bool IsLight
    {
        get => mLight.Active;
        set => mLight.Active = value;
    }
}
