namespace Pelmarino.Game;

/// <summary>A point that moves with one of the puppy's bones.</summary>
/// <remarks>Its offset from the joint is in the sculptor's units: the puppy is 1.7 high, with x to its left and z ahead.</remarks>
public sealed record BodyPoint(string Bone, float X = 0, float Y = 0, float Z = 0)
{
    static readonly Vector3 ToGame = new(-.35f, .35f, .35f);

    /// <summary>Adds an entity that stays on this point of a puppy.</summary>
    public Entity AnchorOn(Entity puppy) => puppy[$"puppy {Bone}"].Child("Anchor").At(new Vector3(X, Y, Z) * ToGame);
}

/// <summary>A piece of the UI that lies over a part of the puppy, however that moves.</summary>
public abstract class PuppyOverlay : Component
{
    Camera mMainCamera = null!,
        mUICamera = null!;

    public virtual void Follow(Entity puppy, Camera mainCamera, Camera uiCamera) =>
        (mMainCamera, mUICamera) = (mainCamera, uiCamera);

    protected Vector3 Over(Entity anchor) => mUICamera.ScreenToWorld(mMainCamera.WorldToScreen(anchor.Position));
}
