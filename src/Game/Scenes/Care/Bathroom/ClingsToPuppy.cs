namespace Pelmarino.Game;

/// <summary>Keeps a picture of the UI over the same spot of a puppy, however that moves.</summary>
public sealed class ClingsToPuppy(string boneName) : Component
{
    Camera stage = null!,
        ui = null!;
    Entity? spot;

    /// <summary>Takes the spot that it lies over now, as far from the eye as its bone is.</summary>
    public void Attach(Entity puppy)
    {
        Entity bone = puppy[boneName];
        (stage, ui, spot) = (Camera.Main!, Entity.GetAbove<Camera>()!, bone.Child(Entity.Name));
        spot.Position = stage.ScreenToWorld(ui.WorldToScreen(Entity.Position), stage.WorldToViewport(bone.Position).Z);
    }

    protected override void OnLateUpdate()
    {
        if (spot.Exists())
            Entity.Position = ui.ScreenToWorld(stage.WorldToScreen(spot.Position));
    }
}
