namespace Pelmarino.Game;

/// <summary>Keeps a picture of the UI over the same spot of a puppy, however that moves.</summary>
public sealed class ClingsToPuppy(string boneName) : PuppyOverlay
{
    Entity? spot;

    /// <summary>Takes the spot that it lies over now, as far from the eye as its bone is.</summary>
    public override void Follow(Entity puppy, Camera mainCamera, Camera uiCamera)
    {
        base.Follow(puppy, mainCamera, uiCamera);
        Entity bone = puppy[boneName];
        float distance = mainCamera.WorldToViewport(bone.Position).Z;
        spot = bone.Child(Entity.Name);
        spot.Position = mainCamera.ScreenToWorld(uiCamera.WorldToScreen(Entity.Position), distance);
    }

    protected override void OnLateUpdate()
    {
        if (spot.Exists())
            Entity.Position = Over(spot);
    }
}
