namespace Pelmarino.Engine;

public enum ClearMode
{
    Color,

    /// <summary>Draws over what earlier cameras drew.</summary>
    Depth,
}

/// <summary>Draws the layers of its mask along its entity's +z. Its entity's scale doesn't matter.</summary>
public sealed class Camera : Component, IHoldsAssets
{
    public const string MainTag = "MainCamera";

    public static Camera? Main =>
        Runtime.Current.World.Cameras.Find(static camera => camera.IsLive && camera.Entity.Tag == MainTag);

    /// <summary>Every camera, active or not.</summary>
    public static IReadOnlyList<Camera> All => Runtime.Current.World.Cameras;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float HalfHeight { get; set; } = 1;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 43;

    public float Near { get; set; } = .05f;

    public float Far { get; set; } = 200;

    /// <summary>Cameras draw from the lowest to the highest.</summary>
    public int Order { get; set; }

    public Layer CullingMask { get; set; } = Layer.Stage;

    /// <summary>The sorting orders that it draws: from the first, up to but not including the end.</summary>
    public (int First, int End) Depths { get; set; } = (int.MinValue, int.MaxValue);

    /// <summary>The layers whose colliders get pointer events through this camera.</summary>
    public Layer EventMask { get; set; }

    public ClearMode Clear { get; set; }

    public Color Background { get; set; } = Color.White;

    /// <summary>Its share of the screen or of its target.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Null draws on the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>While set, what it draws hides the whole screen, so the cameras that draw on the screen before it are left out.</summary>
    public bool HidesEarlier { get; set; }

    /// <summary>Its viewport in screen units, or in its target's pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            Vector2 size = Target is null ? Screen.Size : new(Target.Width, Target.Height);
            return Rect.Between(Viewport.Min * size, Viewport.Max * size);
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Entity.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Entity.Rotation));

    /// <summary>To a cube from -1 to 1 on every axis.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Vector2 scale = Vector2.One / HalfSizeAt(1);
            float depth = Far - Near;
            return Orthographic
                ? new(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1)
                : new(
                    scale.X,
                    0,
                    0,
                    0,
                    0,
                    scale.Y,
                    0,
                    0,
                    0,
                    0,
                    (Far + Near) / depth,
                    1,
                    0,
                    0,
                    -2 * Far * Near / depth,
                    0
                );
        }
    }

    /// <summary>The first camera that draws a layer on the screen.</summary>
    public static Camera? ForLayer(Layer layer)
    {
        foreach (Camera camera in Runtime.Current.World.Cameras)
            if (camera is { IsLive: true, Target: null } && (camera.CullingMask & layer) != 0)
                return camera;
        return null;
    }

    /// <param name="distance">How far in front of the camera, along its axis.</param>
    public Vector3 ViewportToWorld(Vector2 point, float distance) =>
        Entity.Position
        + Vector3.Transform(new Vector3((point * 2 - Vector2.One) * HalfSizeAt(distance), distance), Entity.Rotation);

    /// <summary>The result's z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, View);
        return new((seen.XY() / HalfSizeAt(seen.Z) + Vector2.One) / 2, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 point, float distance = 0) =>
        ViewportToWorld(ScreenToViewport(point), distance);

    public Vector2 WorldToScreen(Vector3 point) => PixelRect.Min + WorldToViewport(point).XY() * PixelRect.Size;

    public Vector2 ScreenToViewport(Vector2 point) => (point - PixelRect.Min) / PixelRect.Size;

    public Ray ViewportToRay(Vector2 point)
    {
        Vector3 origin = ViewportToWorld(point, Near);
        return new(origin, Vector3.Normalize(ViewportToWorld(point, Near + 1) - origin));
    }

    public Ray ScreenToRay(Vector2 point) => ViewportToRay(ScreenToViewport(point));

    /// <summary>The nearest collider under a screen point, among the layers that this camera draws.</summary>
    public Hit? Cast(Vector2 point, float distance = float.PositiveInfinity) =>
        Physics.CastRay(ScreenToRay(point), distance, CullingMask);

    /// <summary>Draws into its target now, even when it is disabled.</summary>
    public void Render()
    {
        if (Entity.Runtime.Host.Graphics is not null)
            Entity.Runtime.Shared<Canvas>().Draw(this);
    }

    public void ListAssets(ISet<object?> assets) => assets.Add(Target);

    internal bool Draws(Renderer renderer) =>
        (renderer.Entity.Layer & CullingMask) != 0 && renderer.Depth >= Depths.First && renderer.Depth < Depths.End;

    /// <summary>Keeps the list in drawing order; cameras of one order stay as they were made.</summary>
    internal static List<Camera> InOrder()
    {
        List<Camera> cameras = Runtime.Current.World.Cameras;
        for (int i = 1; i < cameras.Count; i++)
        for (int j = i; j > 0 && cameras[j].Order < cameras[j - 1].Order; j--)
            (cameras[j], cameras[j - 1]) = (cameras[j - 1], cameras[j]);
        return cameras;
    }

    Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1)
        * (Orthographic ? HalfHeight : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
}
