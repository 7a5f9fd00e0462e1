namespace Pelmarino.Game;

public enum BathroomColliderType
{
    None,
    LeafType,
    Shampoo,
    Body,
    Hair,
}

/// <summary>Tells the grooming tools what they have touched.</summary>
public sealed class GameBathroomColliderData : Component
{
    public BathroomColliderType selfBathroomColliderType;
}
