namespace Pelmarino.Game;

/// <summary>Something that floats upwards facing the camera, and bursts when it is tapped.</summary>
public sealed class GameObjectLookAtMainCamera : Component
{
    const float NearestSquared = .01f,
        BurstSeconds = 1;

    /// <summary>What it faces: the main camera unless it is set.</summary>
    public Entity? mCameraTrans;
    public float mLookAtSpeed = 20;
    public required Template selfExplosionPrefab;

    /// <summary>World units a second.</summary>
    public float mMoveSpeed { get; set; }

    public void GetTapMessage()
    {
        Entity burst = selfExplosionPrefab.Instantiate().At(Entity.Position);
        burst.GetBelow<ParticleEmitter>()?.Play();
        burst.Destroy(BurstSeconds);
        Entity.Active = false;
    }

    protected override void OnStart() => mCameraTrans ??= Camera.Main?.Entity;

    protected override void OnUpdate()
    {
        Entity.Position += Vector3.UnitY * (mMoveSpeed * Clock.Delta);
        if (mCameraTrans?.Position - Entity.Position is { } toCamera && toCamera.LengthSquared() > NearestSquared)
            Entity.Rotation = Quaternion.Slerp(
                Entity.Rotation,
                Maths.Facing(toCamera),
                Maths.Clamp01(mLookAtSpeed * Clock.Delta)
            );
    }
}
