namespace Pelmarino.Game;

/// <summary>A leaf that is caught in the puppy's fur.</summary>
/// <param name="Place">Where it lies from its bone, and <paramref name="Angles"/> how it is turned there.</param>
public sealed record FurLeaf(string Name, string Holder, string Bone, string Model, Vector3 Place, Vector3 Angles)
{
    /// <summary>The width of its collider: far more than its own, so that a brush that passes near takes it.</summary>
    const float Reach = .14f;

    const float Push = .8f,
        Toss = 3.6f,
        FallSeconds = 1,
        ShrinkSeconds = .25f;

    /// <summary>Flicks it off: it tumbles to the mat, and is gone a moment later.</summary>
    public static void Drop(Entity leaf)
    {
        leaf.SetParent(null);
        leaf.Require<Collider>().Enabled = false;
        Body body = leaf.Add(
            new Body
            {
                UsesGravity = true,
                Mass = 2.5f,
                Floor = .03f,
                Spin = new(0, 0, 540),
            }
        );
        body.AddImpulse(leaf.Forward * Push + Vector3.UnitY * Toss);
        leaf.ScaleTo(0, ShrinkSeconds, Ease.InBack).Delayed(FallSeconds - ShrinkSeconds);
        leaf.Destroy(FallSeconds);
    }

    public Collider HangOn(Entity puppy) =>
        puppy[Bone]
            .Child(Holder)
            .Child(Name)
            .At(Place)
            .Turned(Angles.X, Angles.Y, Angles.Z)
            .Model(Model)
            .With(new GameBathroomColliderData { selfBathroomColliderType = BathroomColliderType.LeafType })
            .Add(new BoxCollider { Size = new(Reach, Reach, Reach / 4) });
}
