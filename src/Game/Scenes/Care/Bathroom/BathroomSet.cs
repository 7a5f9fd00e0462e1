/*
 * Describes the stage that Level builds: backdrop, effects and the emitter of soap bubbles.
 * BathroomLayout passes the camera's pose to the manager and makes an arrow for each leaf, while
 * FurLeaf.HangOn fastens a leaf to its bone. ViewYaw ties the view together, as camera and effects
 * are all turned by it.
 */
namespace Pelmarino.Game;

/// <summary>The bathroom's stage: the room, the view of it, the leaves and the soap bubbles.</summary>
public static class BathroomSet
{
    /// <summary>The puppy faces straight ahead; the camera stands this far round it, to show its flank.</summary>
    public const float ViewYaw = 24;

    public static readonly Vector3 CameraAngles = new(8, 180 + ViewYaw, 0);
    /// <summary>
    /// Turning the offset by the same yaw as the angles swings the camera round the origin, so its
    /// height and distance stay the same whatever ViewYaw is.
    /// </summary>
    public static readonly Vector3 CameraPosition = Vector3.Transform(
        new Vector3(-.09f, .6f, 2.02f),
        Maths.Euler(new(0, ViewYaw, 0))
    );

    /// <summary>
    /// Each place is measured from the leaf's bone, so the leaf moves with the puppy. The names
    /// must differ, since the hint arrows are found by them.
    /// </summary>
    public static readonly FurLeaf[] Leaves =
    [
        new("Leaf_1", "Leaf_Parent_Ribcage", "puppy Head", "leaf_green", new(.115f, .225f, .12f), new(-25, 35, -62)),
        new("Leaf_2", "Leaf_Parent_Pelvis", "puppy R UpperArm", "leaf_red", new(.06f, 0, -.11f), new(-10, 60, -65)),
        new("Leaf_3", "Leaf_Parent_Head", "puppy Neck1", "leaf_green", new(0, -.07f, .115f), new(0, 20, 125)),
        new("Leaf_4", "Leaf_Parent_Back", "bizi", "leaf_red", new(-.088f, .145f, -.082f), new(-28, 0, 62)),
    ];

    static readonly Template FloatingBubble = new(
        "Soap bubble",
        root =>
        {
            // The emitter scales the root, and the collider with it: a scale of .14 gives a radius
            // of .07.
            root.With(
                new GameObjectLookAtMainCamera { selfExplosionPrefab = BathEffects.Burst },
                new SphereCollider { Radius = .5f }
            );
            // Bobbing and swelling run on children, which leaves the root's place and scale to the
            // emitter.
            root.Child("Drift")
                .Bobbing(.3f, 0, 1.3f)
                .Child("Film")
                .Turned(0, 180, 0)
                .With(
                    new SpriteRenderer { Sprite = Resources.Sprite("bath_bubble"), UnitsPerWorldUnit = 200 },
                    new ScaleMotion(.05f, 1) { Duration = .6f, Ease = Ease.OutBack }
                );
        }
    );

    public static readonly Level Level = new(
        "Bathroom",
        () =>
        {
            Entity set = new Entity("Bathroom").With(
                new Backdrop("bathroom_bg"),
                new AssetKeeper(Leaves.Select(leaf => Resources.Model(leaf.Model)))
            );
            set.Child(CareEffects.Finished);
            // HoldShower moves the jet but never turns it, so the angles set here last.
            set.Child(BathEffects.Water).LocalAngles = CameraAngles;
            foreach (Template effect in (Template[])[BathEffects.Splashes, BathEffects.Shake, BathEffects.Fluff])
                set.Child(effect).Turned(0, ViewYaw, 0);

            // Slow enough for a small hand to catch, and behind the puppy's tail.
            set.Child("Soap bubbles")
                .With(
                    new BathroomBubbleEmitController
                    {
                        targetBubblePrefab = FloatingBubble,
                        targetCreatArea = new(-.95f, .6f, -.42f, -.34f),
                        minLifeTime = 7,
                        minTargetScale = .14f,
                        minTargetMoveSpeed = .15f,
                        maxTargetMoveSpeed = .24f,
                    }
                );
        }
    );
}
