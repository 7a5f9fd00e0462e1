namespace Pelmarino.Game;

/// <summary>A point in the UI on which the stage's puppy stands: the stage camera follows it as it moves and zooms.</summary>
public sealed class PuppySpot : Component
{
    /// <summary>A long lens, so that the puppy looks the same all over the screen, like the flat picture round it.</summary>
    const float FieldOfView = 14;

    const float PuppyHeight = .6f;

    /// <summary>How tall the puppy looks, in this entity's units.</summary>
    public required float Height { get; init; }

    /// <summary>Degrees from above and from the side.</summary>
    public required (float Pitch, float Yaw) View { get; init; }

    static GameMainController Controller => GameMainController.SharedController;

    protected override void OnLateUpdate()
    {
        Camera camera = Controller.SceneMainCamera;
        camera.FieldOfView = FieldOfView;
        camera.Entity.Turned(View.Pitch, 180 + View.Yaw, 0);

        float shareOfScreen = Height * Entity.WorldScale.Y / UiBuilding.UnitScale / Screen.Height;
        float distance = PuppyHeight / shareOfScreen / (2 * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
        Vector2 spot = Camera.ForLayer(Entity.Layer)!.WorldToViewport(Entity.Position).XY();
        camera.Entity.Position += Controller.SceneCharacterRootTrans.Position - camera.ViewportToWorld(spot, distance);
    }

    protected override void OnDisabled() => MainLevel.ResetCamera(Controller.SceneMainCamera);
}
