/*
 * Models the buildings and fairground pieces of the race as arrays of coloured pieces, each a
 * Shape with a triangle count, a colour and perhaps a gloss. Make calls the builders and hands
 * their named results to Roadside.Kit, which gathers them into one prop. Cottage and Kennel begin
 * with the walls and roof from Gabled and add their own details, and Doorway serves the windmill
 * and the tent as well. The builders share no state, and place everything round the origin with
 * the ground at y = 0.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Roadside;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The houses and the fair beside the race track. Their fronts are towards -z.</summary>
public sealed class RaceBuildings : PropMaker
{
    const int Glass = 0x8fdcff;

    /// <summary>
    /// The game takes the meshes out of the kit by these names, so a name changed here has to
    /// change there too.
    /// </summary>
    public override IEnumerable<Prop> Make(ClipBook puppy) =>
        [
            Kit(
                "race_buildings",
                ("red cottage", Cottage(0xfff2d8, Red, Blue)),
                ("blue cottage", Cottage(0xffe58a, Blue, Red)),
                ("violet cottage", Cottage(0xffd0e4, Violet, Teal)),
                ("kennel", Kennel()),
                ("windmill", Windmill()),
                ("red tent", Tent(Red)),
                ("blue tent", Tent(Blue)),
                ("balloons", Balloons())
            ),
        ];

    static Piece[] Cottage(int wall, int roof, int door)
    {
        // A window goes right through the house, and so shows on two walls.
        Shape Windows(float half, float proud) =>
            Union([
                Box(V(.36, .66, 0), V(half, half, .7 + proud), .03f),
                Box(V(0, .66, 0), V(.8 + proud, half, half * 1.5), .03f),
                Drum(V(0, 1.3, 0), half * .8f, .7f + proud, .02f).Turned(90, 0, 0),
            ]);
        // Frames and glass come from the same function. The glass is narrower, .16 against .22,
        // but stands .05 out from the walls against .03, so it shows in front and leaves a white
        // border. The .7 and .8 inside Windows have to follow the depth and width given to Gabled,
        // or the windows sink in or stick out.
        return
        [
            .. Gabled(.8f, 1.05f, .72f, .7f, wall, roof),
            new(Windows(.22f, .03f), 170, White) { ShadedBy = _ => 1, Cell = .015f },
            new(Windows(.16f, .05f), 170, Glass, .3f) { ShadedBy = _ => 1, Cell = .015f },
            new(Doorway(V(-.32, 0, -.7), .2f, .58f), 60, door, .2f) { ShadedBy = _ => 1 },
            new(Box(V(.45, 1.7, .15), V(.12, .3, .12), .03f), 44, 0xffb88a),
        ];
    }

    /// <summary>
    /// The front wall is at z = -.4. The doorway, centred on -.38 and .06 thick either way, comes
    /// out to -.44. The heart hangs between the eaves at .52 and the ridge at .88.
    /// </summary>
    static Piece[] Kennel() =>
        [
            .. Gabled(.4f, .52f, .36f, .4f, 0xffd08a, Pink),
            new(Doorway(V(0, 0, -.38), .19f, .27f), 60, 0x7a54b8) { ShadedBy = _ => 1 },
            new(Heart(V(0, .62, -.41), .08f), 60, Red, .4f),
        ];

    /// <summary>Walls under a plump, overhanging roof.</summary>
    static Piece[] Gabled(float half, float eaves, float rise, float halfDepth, int wall, int roof)
    {
        // Going out by 1.2 and down by 1.2 times the rise keeps the roof's slope at rise / half,
        // so its line still passes through the wall's top corner. For the cottage the tip is at
        // (.96, .906) and the ridge at 1.77, and at x = .8 the line is at 1.05, the eaves.
        double tip = half * 1.2,
            low = eaves - rise * .2,
            ridge = eaves + rise;
        // The walls' sides are drawn .04 inside half because the rounding of .04 brings them out
        // again. The roof's outline is a bent sliver, only .02 high at the ridge, and gets its
        // plumpness from its rounding of half * .11.
        return
        [
            new(
                Biscuit(
                    halfDepth,
                    .04f,
                    (-half + .04, -.1),
                    (half - .04, -.1),
                    (half - .04, eaves),
                    (0, ridge - .04),
                    (-half + .04, eaves)
                ),
                90,
                wall
            )
            {
                ShadedBy = _ => 1,
            },
            new(
                Biscuit(halfDepth * 1.2f, half * .11f, (-tip, low), (0, ridge), (tip, low), (0, ridge + .02)),
                170,
                roof,
                .3f
            )
            {
                ShadedBy = _ => 1,
            },
        ];
    }

    /// <summary>
    /// An upright post of one radius, sliced to .06 either side of z = 0. It is trimmed at the
    /// ground before it is moved, so the trim travels with the foot.
    /// </summary>
    static Shape Doorway(Vector3 foot, float half, float spring) =>
        Cone(V(0, -.1, 0), half, V(0, spring, 0), half).Within(p => MathF.Abs(p.Z) - .06f, .02f).Grounded().Moved(foot);

    static Piece[] Windmill()
    {
        // The blade lies along z and is repeated round the y axis, so the turn of 30 degrees must
        // come while that axis is still upright. The next turn stands the wheel up to face the
        // front. Both turn about the origin, and the move to the hub therefore comes last.
        Shape Spokes(Shape blade) =>
            blade.Around(4).Turned(0, 30, 0, Vector3.Zero).Turned(90, 0, 0, Vector3.Zero).Moved(V(0, 1.85, -.7));
        return
        [
            new(Lathe(.05f, (0, -.1), (.68, -.1), (.44, 1.8), (0, 1.8)), 110, 0xfff2d8) { ShadedBy = _ => 1 },
            new(Lathe(.07f, (0, 1.8), (.55, 1.8), (.36, 2.2), (0, 2.45)), 130, Red, .3f),
            new(Spokes(Box(V(.1, 0, .7), V(.17, .035, .42), .03f)), 170, Blue) { ShadedBy = _ => 1, Cell = .02f },
            new(Spokes(Box(V(-.06, -.03, .55), V(.04, .05, .6), .03f)), 130, White) { ShadedBy = _ => 1, Cell = .02f },
            new(Ball(V(0, 1.85, -.72), .14f), 50, Yellow, .4f),
            new(Doorway(V(0, 0, -.68), .2f, .4f), 60, Violet) { ShadedBy = _ => 1 },
        ];
    }

    static Piece[] Tent(int stripe)
    {
        Shape walls = Drum(V(0, .45, 0), .9f, .55f, .03f),
            roof = Lathe(.04f, (0, .95), (1.02, .95), (.45, 1.35), (0, 1.9));

        // Every other gore stands a little proud of the white canvas.
        static Shape Gores(Shape canvas) =>
            canvas.Inflated(.035f).Within(p => MathF.Sin(6 * MathF.Atan2(p.Z, p.X)) * Hypot(p.X, p.Z) / 6, .01f);
        // The sine changes sign twelve times round the tent, which leaves six gores of 30 degrees.
        // Multiplying by the radius and dividing by 6 makes it a true distance near a seam: one
        // degree away at radius .9, both it and the arc are about .016.
        return
        [
            new(Union([walls, roof]), 260, White) { ShadedBy = _ => 1 },
            new(Gores(Union([walls, roof])), 520, stripe, .2f) { ShadedBy = _ => 1, Cell = .02f },
            new(Star(V(0, 2.08, 0), .2f), 80, Yellow, .4f),
            new(Doorway(V(0, 0, -.92), .24f, .42f), 60, 0x7a54b8) { ShadedBy = _ => 1 },
        ];
    }

    static Piece[] Balloons()
    {
        (Vector3 At, int Colour)[] bunch = [(V(-.2, 1.2, 0), Pink), (V(.2, 1.26, .04), Blue), (V(0, 1.55, 0), Yellow)];
        // Balloon and string lie on one line from the origin, where the strings meet. A string
        // ends at .85 of the way, a little short of the balloon's narrow end at .88 but within
        // that end's radius of .08, so no gap shows.
        return
        [
            .. bunch.Select(balloon => new Piece(
                Cone(balloon.At, .19f, balloon.At * .88f, .08f),
                110,
                balloon.Colour,
                .8f
            )),
            .. bunch.Select(balloon => new Piece(Cone(default, .012f, balloon.At * .85f, .012f), 12, White)
            {
                Cell = .008f,
            }),
        ];
    }
}
