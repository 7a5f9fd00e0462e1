/*
 * Puts a gun of coloured pieces on an empty swivel part and gives it a short looping recoil. The
 * puppy's clips are not read, so the loop has its own length of .3 seconds.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Playing;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The water gun. It points along +z, is held at its origin, and nods as it squirts.</summary>
public sealed class WaterGun : PropMaker
{
    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        var prop = new Prop("park_water_gun");
        Shape body = Union(
            [Egg(V(0, .02, .005), V(.024, .026, .055)), Cone(V(0, .02, .04), .016f, V(0, .02, .085), .011f)],
            .012f
        );
        Shape guard = Ring(V(0, -.014, .012), .017f, .0042f).Turned(0, 0, 90);
        // The radii follow the barrel's cone, whose own radius is about .0147 at .052 and .0129 at
        // .068.
        Shape Band(double z, float radius) => Ring(V(0, .02, z), radius, .005f).Turned(90, 0, 0);
        // The clip keys the gun and not the swivel, so a turn given to the swivel adds to the nod.
        PropPart gun = prop.Add(
            "gun",
            default,
            prop.Add("swivel", default),
            new Piece(body, 800, 0xff8a2c, .6f),
            new Piece(
                Cone(V(0, .004, -.018), .0155f, V(0, -.048, -.036), .017f).Flattened(Vector3.UnitX, .8f),
                350,
                Violet,
                .5f
            ),
            new Piece(Cone(V(0, .058, -.022), .019f, V(0, .058, .014), .019f), 400, 0x6ad8ff, 1),
            new Piece(Drum(V(0, .058, -.042), .011f, .006f, .003f).Turned(90, 0, 0), 140, Red, .5f),
            new Piece(Union([guard, Band(.052, .016f), Band(.068, .013f)]), 700, Yellow, .5f) { Cell = .0014f },
            new Piece(Star(V(.023, .02, 0), .015f).Turned(0, 90, 0).Paired(), 360, White, .4f) { Cell = .001f },
            new Piece(Ball(V(0, .02, .092), .0135f), 200, Red, .6f)
        );
        // As a child of the gun, the muzzle moves with the recoil.
        prop.Add("muzzle", V(0, .02, .1), gun);
        // The first and last keys hold the same rest pose, so the loop has no jump.
        prop.Clip("squirt", .3f, Wrap.Loop)
            .Key(gun, 0)
            .Key(gun, .1, V(0, 0, -.006), V(-3, 0, 0))
            .Key(gun, .3, Vector3.Zero, Vector3.Zero);
        yield return prop;
    }
}
