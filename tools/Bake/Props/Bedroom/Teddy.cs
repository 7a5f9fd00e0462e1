/*
 * Builds a bear of four parts, in which the head and both arms hang from the body, so whatever a
 * clip does to the body carries them along. One clip hops the body while arms and head swing; the
 * other draws the body to one fixed spot and varies how hard it is squeezed. Make yields the prop
 * once both clips are keyed.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>A teddy bear that leans on the puppy, is squeezed, and waves when it is touched.</summary>
public sealed class Teddy : PropMaker
{
    const int Fur = 0xb9784e,
        Pale = 0xffe6c4;

    /// <summary>How the scene turns it, and the way in the world from there into the puppy's arms.</summary>
    static readonly Vector3 Leaning = V(-35, -35, -19),
        ToTheChest = V(.115, 0, .008);

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        var prop = new Prop("bedroom_teddy") { Origin = V(.015, -.045, .07) };
        PropPart body = prop.Add(
            "teddy",
            V(0, -.05, 0),
            new Piece(
                Union(
                    [
                        Egg(V(0, -.008, 0), V(.047, .053, .041)),
                        Cone(V(.025, -.04, .005), .021f, V(.052, -.052, .045), .023f).Paired(),
                    ],
                    .008f
                ),
                800,
                Fur
            ),
            new Piece(Egg(V(0, -.012, .022), V(.03, .033, .024)), 160, Pale),
            new Piece(Egg(V(.055, -.051, .062), V(.014, .016, .008)).Paired(), 160, 0xffb4c8),
            new Piece(
                Union([Cone(V(0, .03, .038), .006f, V(.023, .03, .036), .013f).Paired(), Ball(V(0, .03, .042), .009f)]),
                260,
                0xf5485e,
                .3f
            )
        );
        Shape skull = Egg(V(0, .078, .004), V(.056, .048, .046));
        PropPart head = prop.Add(
            "head",
            V(0, .035, 0),
            body,
            new Piece(Union([skull, Egg(V(.044, .117, 0), V(.021, .021, .013)).Paired()], .005f), 800, Fur),
            new Piece(Egg(V(.046, .119, .008), V(.012, .012, .007)).Paired(), 120, 0xffb4c8),
            new Piece(Egg(V(0, .066, .04), V(.024, .019, .018)), 180, Pale),
            new Piece(Egg(V(0, .074, .057), V(.009, .0065, .006)), 70, 0x4a2c34, .8f),
            new Piece(
                Lock(V(0, .062, .058), V(.005, .055, .056), V(.011, .061, .055), .0017f, .0017f, .0017f).Paired(),
                100,
                0x4a2c34
            ),
            new Piece(Egg(V(.023, .089, .043), V(.007, .008, .006)).Paired(), 160, 0x3d2628, 1)
        );
        // The cone's first end is the shoulder, and the points given to the two arm parts match it
        // in x and y, so the arms swing from there. Move them together.
        Shape arm = Cone(V(.036, .018, .004), .015f, V(.07, -.004, .024), .018f);
        PropPart left = prop.Add("left arm", V(.036, .018, 0), body, new Piece(arm, 200, Fur));
        PropPart right = prop.Add("right arm", V(-.036, .018, 0), body, new Piece(arm.Mirrored(), 200, Fur));
        prop.Icon("tool_teddy", yaw: 10, pitch: 6);

        PropClip squeak = prop.Clip("bedroom_toybear_001", .7f).Hop(body, .025);
        // The lift is negated for the right arm, so at .15 the arms turn 70 and -70 degrees about
        // z and rise as mirror images. The last row is zero, which brings them back to rest.
        foreach (var (time, lift, nod) in new[] { (0, 0, 0), (.15, 70, 12), (.3, 25, -10), (.45, 70, 8), (.7, 0, 0) })
            squeak
                .Key(left, time, turn: V(0, 0, lift))
                .Key(right, time, turn: V(0, 0, -lift))
                .Key(head, time, turn: V(0, 0, nod));

        // In step with the puppy's "bear".
        PropClip hugged = prop.Clip("hugged", 3).Key(body, .6).Key(head, .6);
        // The pull is known in the world, but keys are in the teddy's own axes, so the scene's
        // turn is undone here. Its length stays the same.
        Vector3 pull = Vector3.Transform(ToTheChest, Quaternion.Inverse(Euler(Leaning)));
        // Place and turn repeat in all five rows and only the squeeze changes: 1 tilts the head 12
        // degrees, .2 tilts it 2.4.
        foreach (var (time, squeeze) in new[] { (.9, 1), (1.3, .2), (1.65, 1), (2, .2), (2.3, 1) })
            hugged
                .Key(body, time, pull, V(14, 30, 6), stretch: Bedtime.Squash(-.07 * squeeze))
                .Key(head, time, turn: V(0, 0, 12 * squeeze));
        hugged.Key(body, 3, Vector3.Zero, Vector3.Zero, 1).Key(head, 3, turn: Vector3.Zero);
        yield return prop;
    }
}
