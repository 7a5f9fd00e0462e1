namespace Pelmarino.Game;

/// <summary>A point that moves with one of the puppy's bones.</summary>
/// <remarks>Its offset from the joint is in the sculptor's units: the puppy is 1.7 high, with x to its left and z ahead.</remarks>
public sealed record BodyPoint(string Bone, float X = 0, float Y = 0, float Z = 0)
{
    static readonly Vector3 ToGame = new(-.35f, .35f, .35f);

    /// <summary>Adds an entity that stays on this point of a puppy.</summary>
    public Entity AnchorOn(Entity puppy) => puppy[$"puppy {Bone}"].Child("Anchor").At(new Vector3(X, Y, Z) * ToGame);
}
