namespace Pelmarino.Engine;

/// <summary>Lets its entity's colliders set off triggers, and lets it fly when it is pushed. It bumps into nothing but its floor.</summary>
public sealed class Body : Component
{
    const float Gravity = 9.81f;

    public bool UsesGravity { get; set; }

    public float Mass { get; set; } = 1;

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second, about its own axes.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>The world height at which its origin lands and comes to rest.</summary>
    public float Floor { get; set; } = float.NegativeInfinity;

    /// <summary>Where the last look for triggers found it, so that a long frame can't carry it through one.</summary>
    internal Vector3? LastPosition { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    protected internal override void OnDisabled() => LastPosition = null;

    protected internal override void OnFixedStep()
    {
        if (UsesGravity)
            Velocity -= Vector3.UnitY * (Gravity * Clock.FixedStep);
        if (Spin != Vector3.Zero)
            Entity.Rotate(Spin * Clock.FixedStep);
        if (Velocity == Vector3.Zero)
            return;
        Vector3 position = Entity.Position + Velocity * Clock.FixedStep;
        if (position.Y < Floor)
            (position.Y, Velocity, Spin) = (Floor, Velocity * new Vector3(.6f, -.3f, .6f), Spin * .5f);
        Entity.Position = position;
    }
}
