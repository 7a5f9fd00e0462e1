namespace LumoCommon.GlobalCommon;

/// <summary>Small services that belong to no scene: tree and camera helpers, the music switch, the release of assets.</summary>
public static class LumoGlobalDefs
{
    /// <summary>The one switch for music and sound. It is never stored.</summary>
    public static bool Settings_MusicIsOn
    {
        get => Shared.MusicIsOn;
        set => Audio.IsMuted = !(Shared.MusicIsOn = value);
    }

    static State Shared => Runtime.Current.Shared<State>();

    public static Entity AddChild(Entity? parent, Template? template) => AddChild(parent, null, template);

    /// <summary>Builds a template, or an empty entity, at its parent's origin and on its parent's layer.</summary>
    public static Entity AddChild(Entity? parent, string? name, Template? template)
    {
        Entity child = template?.Instantiate(parent, name) ?? new(string.IsNullOrEmpty(name) ? "Child" : name, parent);
        if (parent is not null)
            child.At(Vector3.Zero).Turned(0, 0, 0).Scaled(1).OnLayer(parent.Layer);
        return child;
    }

    public static T? FindInParents<T>(Entity? entity)
        where T : class => entity?.GetAbove<T>();

    /// <summary>Where the ray through a screen point meets the world's plane at <paramref name="z"/>.</summary>
    public static Vector3 GetWorldPos(Camera camera, Vector2 screenPoint, float z) =>
        GetWorldPosFromViewport(camera, camera.ScreenToViewport(screenPoint), z);

    public static Vector3 GetWorldPosFromViewport(Camera camera, Vector2 viewportPoint, float z)
    {
        Ray ray = camera.ViewportToRay(viewportPoint);
        return ray.At((z - ray.Origin.Z) / ray.Direction.Z);
    }

    /// <summary>The nearest entity under a screen point, among the mask's layers that the camera draws.</summary>
    public static Entity? PickObject(Camera camera, Vector2 screenPoint, Layer mask = Layer.All) =>
        Physics.CastRay(camera.ScreenToRay(screenPoint), mask: mask & camera.CullingMask)?.Collider.Entity;

    /// <summary>Places a quad of size 1 in front of a camera so that it covers a share of the view.</summary>
    public static void AdjustTransformToFillCameraViewArea(Entity quad, Camera camera, float distance, float fillRatio)
    {
        quad.Position = camera.ViewportToWorld(new(.5f), distance);
        quad.Rotation = camera.Entity.Rotation;
        float height = MathF.Abs(distance) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) * 2 * fillRatio;
        quad.LocalScale = new(height * camera.Aspect, height, 1);
    }

    /// <summary>Crops a widget's picture about its middle, so that it fills the widget undistorted.</summary>
    public static void NormalizeUITextureUVRect(TextureWidget widget, bool useParentScale)
    {
        Entity entity = widget.Entity;
        Vector3 scale =
            useParentScale && entity.Parent is { } parent ? parent.WorldScale * entity.LocalScale : entity.WorldScale;
        Vector2 shown = Vector2.Abs(scale.XY() * widget.Size);
        if (widget.Texture is not { } texture || shown.X == 0 || shown.Y == 0)
            return;
        float ratio = shown.X / shown.Y / (texture.Width / (float)texture.Height);
        widget.UvRect = Rect.Around(new(.5f), ratio <= 1 ? new(ratio, 1) : new(1, 1 / ratio));
    }

    /// <summary>Into -180 to 180, both ends included.</summary>
    public static float WrapAngle(float degrees) =>
        (degrees % 360) switch
        {
            > 180 and var rest => rest - 360,
            < -180 and var rest => rest + 360,
            var rest => rest,
        };

    /// <summary>Releases the assets that nothing holds. A second request in the frame of a release ends at once.</summary>
    public static Steps CleanUnusedAssets()
    {
        // The frame is the guard rather than a flag, which a sequence that is stopped half-way would leave set.
        if (Shared.CleaningFrame == Clock.Frame)
            yield break;
        Shared.CleaningFrame = Clock.Frame;
        float start = Clock.RealTime;
        long before = GC.GetTotalMemory(forceFullCollection: false);

        Resources.ReleaseUnused();
        yield return Wait.Frame;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized);

        long after = GC.GetTotalMemory(forceFullCollection: false);
        Log.Info($"{Clock.Frame}[{Clock.RealTime - start}]CleanUnusedAssets : {before} - {after} = {before - after}");
    }

    sealed class State
    {
        public bool MusicIsOn;
        public int CleaningFrame = -1;
    }
}
