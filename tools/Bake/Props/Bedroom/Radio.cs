/*
 * Models a toy radio and animates it in a looping sway and a single hop. The speaker cone and the
 * aerial are children of the body, so their own keys add to its movement, while the shadow stays
 * on the ground. The body pivots at its foot, which keeps it standing on the floor as it squashes
 * and leans.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>A toy radio that sways to the lullaby.</summary>
public sealed class Radio : PropMaker
{
    const float Floor = -.078f,
        Front = .042f,
        Bar = 1.5f;

    static readonly Vector3 Speaker = V(.045, 0, Front);

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        var prop = new Prop("bedroom_radio");
        // Never added as a solid: the piece below runs a tube of radius .008 along its outline at
        // z = 0, and the lower part of that loop is hidden in the body.
        Shape handle = Box(V(0, .06, 0), V(.062, .046, .05), .032f);
        PropPart radio = prop.Add(
            "radio",
            V(0, Floor, 0),
            new Piece(Box(default, V(.112, .068, Front), .03f), 800, 0x3fcfc4, .4f),
            new Piece(
                new(p => Hypot(handle.Distance(p with { Z = 0 }), p.Z) - .008f, handle.Centre, .09f),
                400,
                0xff7eb6,
                .4f
            ),
            new Piece(Egg(V(.068, -.068, 0), V(.018, .012, .028)).Paired(), 160, Bedtime.Gold),
            new Piece(Bedtime.Hoop(Speaker, .043f, .007f), 420, Bedtime.Gold, .5f),
            new Piece(Box(V(-.052, .024, Front), V(.036, .018, .006), .0055f), 200, Bedtime.Cream, .3f),
            new Piece(Cone(V(-.06, .014, Front + .006), .003f, V(-.06, .034, Front + .006), .003f), 50, 0xf5485e),
            new Piece(Bedtime.Disc(V(-.033, -.024, Front + .004), .015f, .009f), 160, 0xff7eb6, .5f),
            new Piece(Bedtime.Disc(V(-.071, -.024, Front + .004), .015f, .009f), 160, 0xb48cff, .5f)
        );
        PropPart cone = prop.Add(
            "speaker",
            Speaker,
            radio,
            new Piece(Egg(Speaker, V(.041, .041, .011)), 200, Bedtime.Cream),
            new Piece(Heart(Speaker + V(0, 0, .008), .023f), 240, 0xff5f9e, .4f)
        );
        // The root is the pivot of the aerial, so it swings from where it meets the body and
        // carries the star at its tip along.
        Vector3 root = V(-.086, .06, -.01),
            tip = V(-.125, .14, -.01);
        PropPart aerial = prop.Add(
            "aerial",
            root,
            radio,
            new Piece(Cone(root, .005f, tip, .004f), 80, 0xe6e0fa, .5f),
            new Piece(Star(tip, .024f), 260, Bedtime.Gold, .4f)
        );
        prop.Icon("tool_radio", yaw: 14, pitch: 10);
        prop.Shadow("shadow", V(0, Floor - .003, 0), .135f);

        PropClip playing = prop.Clip("bedroom_radio_001", Bar, Wrap.Loop);
        // Five keys for four beats: side runs 0, 1, 0, -1, 0, so the last key matches the first
        // and the loop closes without a jump.
        for (int beat = 0; beat <= 4; beat++)
        {
            double time = Bar * beat / 4,
                side = Sin(beat * PI / 2),
                lift = Math.Abs(side);
            // On even beats the body squats to .96 of its height and the cone swells to 1.16; on
            // odd ones it rises, stretches to 1.04 and leans 6 degrees. The aerial turns 14 the
            // other way, a net 8 against the lean.
            playing
                .Key(radio, time, V(0, .008 * lift, 0), V(0, 0, 6 * side), stretch: Bedtime.Squash(.04 - .08 * lift))
                .Key(cone, time, scale: 1.16 - .2 * lift)
                .Key(aerial, time, turn: V(0, 0, -14 * side));
        }
        // The cone is largest at .26 s, when Hop has the radio at its highest, and is back to its
        // size before the clip ends.
        prop.Clip("bedroom_radio_0010", .7f)
            .Hop(radio, .06)
            .Key(cone, 0)
            .Key(cone, .26, scale: 1.45)
            .Key(cone, .6, scale: 1);
        yield return prop;
    }
}
