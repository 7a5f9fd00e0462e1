/*
 * Models one upright rocket as hull, fins and flame, and uses Twin to lay it along the back and
 * mirror it. OnBack places the pairs with the block that joins them, and the girth is added
 * outside it. The livery is painted in the upright rocket's own space, so heights there match
 * those in the hull's shape.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Saddler;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Two little rockets with fins and flames.</summary>
public sealed class JetPack()
    : Garment(Category.Ornaments, new Item("jet_pack", StylePack.Space, new(Red, 0xe8eefc), "astronaut"))
{
    public override Cover Cover => Category.Worn(Slot.Back, Slot.Tail);

    public override (Type, Vector3)[] Offsets => OverBulkyClothes;

    public override int TextureSize => 256;

    public override Snapshot IconView => new(Yaw: 68, Pitch: 18);

    public override bool NeedsMannequin => true;

    public override Piece[] Sculpt()
    {
        // The rocket is placed first and mirrored afterwards, so the pair is symmetrical about X =
        // 0. Pairing the shape does not mirror its ink, hence the pattern is read at Abs(p.X) and
        // the second rocket gets the first one's markings.
        static Piece Twin(Shape shape, int triangles, Pattern pattern, float gloss)
        {
            Piece left = new Piece(shape, triangles, pattern, gloss).Placed(V(.3, .06, -.08), V(68, 0, 0), 1.2f);
            return left with { Shape = left.Shape.Paired(), Pattern = p => left.Pattern!(p with { X = Abs(p.X) }) };
        }
        Shape hull = Union(
            [
                Egg(default, V(.115, .23, .115)),
                Cone(V(0, .13, 0), .08f, V(0, .26, 0), .015f),
                Drum(V(0, -.2, 0), .075f, .035f, .015f),
            ],
            .02f
        );
        // The quarter turns would put the fins on the axes, where the portholes are; the extra 45
        // degrees sets them between.
        Shape fins = Biscuit(.016f, .016f, (.08, -.04), (.18, -.15), (.18, -.24), (.07, -.17))
            .Around(4)
            .Turned(0, 45, 0, Vector3.Zero);
        // Taking the smaller of Abs(X) and Abs(Z) yields four portholes from one formula, each
        // with blue glass of radius .042 in a dark rim out to .056. The nose changes ink above Y =
        // .115 and the nozzle is dark below -.18.
        static Ink Livery(Vector3 p)
        {
            float porthole = Hypot(p.Y - .01f, Min(Abs(p.X), Abs(p.Z)));
            return Ink
                .Accent.With(Ink.Main, .115f - p.Y)
                .With(Night, Min(p.Y + .18f, porthole - .056f))
                .With(Sky, porthole - .042f);
        }
        // The flame starts at Y = -.27, inside the nozzle's end, and its second colour takes over
        // from -.25 down to -.4. Hull, fins and flame must all pass through Twin to stay joined.
        return
        [
            .. OnBack(
                Twin(hull, 800, Livery, .7f),
                Twin(fins, 640, _ => Ink.Main, .5f),
                Twin(
                    Cone(V(0, -.27, 0), .068f, V(0, -.45, 0), .012f),
                    300,
                    p => ((Ink)0xfff07a).Mix(0xff7a2e, Smooth(-.25f, -.4f, p.Y)),
                    0
                ),
                new(Box(V(0, .035, -.02), V(.2, .06, .12), .04f), 200, 0x5868b8, .4f)
            ),
            Girth(0x5868b8),
        ];
    }
}
