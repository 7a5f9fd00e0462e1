namespace Pelmarino.Game;

/// <summary>A piece of the UI that lies over a part of the puppy, however that moves.</summary>
public abstract class PuppyOverlay : Component
{
    Camera mMainCamera = null!,
        mUICamera = null!;

    public virtual void Follow(Entity puppy, Camera mainCamera, Camera uiCamera) =>
        (mMainCamera, mUICamera) = (mainCamera, uiCamera);

    protected Vector3 Over(Entity anchor) => mUICamera.ScreenToWorld(mMainCamera.WorldToScreen(anchor.Position));
}
