/*
 * Moulds the head from clay, lays out teeth and crest by repeated turning, and passes them to Hat
 * as pieces with one ink each. The parts share the hat's space, so moving the snout or eye bumps
 * means moving teeth, eyeballs and pupils as well.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Milliner;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A cap with goggling eyes, a row of teeth and a crest.</summary>
public sealed class DinosaurHood()
    : Garment(Category.Headgear, new Item("dinosaur_hood", StylePack.Garden, new(0x66cc62, Orange), "dinosaur"))
{
    public override Piece[] Sculpt()
    {
        // The final cut keeps what lies above Y = -.1 in front and slopes lower behind: at Z =
        // -.35 the rim is at -.17, further down the back of the head.
        Shape head = new Clay()
            .Add(0, Egg(V(0, -.06, -.02), V(.32, .25, .35)))
            .Add(.06f, Egg(V(0, -.03, .27), V(.25, .1, .2)))
            .AddPair(.03f, Ball(V(.13, .16, .16), .085f))
            .CarvePair(.015f, Ball(V(.07, .045, .41), .02f))
            .AsShape()
            .Within(p => -.1f - p.Y + Min(p.Z, 0) * .2f, .03f);
        // Seven teeth, 27 degrees apart, run from -81 to 81 degrees. They are turned about the
        // origin before the shift forward, so the arc's centre lies under the snout at Z = .235
        // and the middle tooth reaches Z = .425.
        Shape teeth = Union(
            Enumerable
                .Range(-3, 7)
                .Select(i =>
                    Cone(V(0, -.08, .19), .034f, V(0, -.155, .195), .01f)
                        .Turned(0, i * 27, 0, Vector3.Zero)
                        .Moved(V(0, 0, .235))
                )
        );
        // Three spikes lean back by 0, 21 and 42 degrees. Turning before the move makes them fan
        // out from a point .23 below the origin.
        Shape crest = Union(
            Enumerable
                .Range(0, 3)
                .Select(i =>
                    Cone(V(0, .42, 0), .075f, V(0, .56, 0), .016f)
                        .Turned(-i * 21, 0, 0, Vector3.Zero)
                        .Moved(V(0, -.23, .02))
                )
        );
        // The pupils reach Z = .268 and the whites .257, so the pupils show. Shifting one without
        // the other can bury them.
        return Hat(
            default,
            1,
            new(head, 1100, Ink.Main),
            new(Union([teeth, Ball(V(.135, .17, .195), .062f).Paired()]), 750, White, .3f),
            new(Ball(V(.13, .172, .235), .033f).Paired(), 140, Night, 1),
            new(crest, 400, Ink.Accent)
        );
    }
}
