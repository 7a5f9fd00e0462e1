/*
 * Blends a onesie with a large egg for the plump body, then adds a fluffy ruff, leg cuffs and
 * wings.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A plump striped body with a fluffy ruff and two little wings.</summary>
public sealed class BeeCostume()
    : Garment(Category.Outfits, new Item("bee_costume", StylePack.Garden, new(0xffd23a, Night), "bee"))
{
    /// <summary>
    /// Taking the neck and back as well as the chest makes it replace chokers and ornaments, which
    /// would share the room of the ruff and wings.
    /// </summary>
    public override Cover Cover => Category.Worn(Slot.Chest, Slot.Neck, Slot.Back);

    public override Piece[] Sculpt()
    {
        Shape plump = Union([Shell(.026f, Onesie), Egg(V(0, .53, -.22), V(.35, .3, .42))], .04f);
        Shape ruff = Hem(Neckline, .05f, .025f);
        Shape wing = Union([Petal(.7, .36, .17f, .03f), Petal(.6, .02, .11f, .03f)], .01f);
        // Stripes follow the distance from a point near the head, so they curve round the body as
        // shells .21 apart. The ruff's new distance calls the captured, smooth ruff and not
        // itself, so it doesn't recurse. The wing is paired last, since the mirror image needs the
        // opposite tilt and offset.
        return
        [
            new Piece(
                plump,
                2000,
                p => Ink.Main.With(Ink.Accent, Stripes(Vector3.Distance(p, V(0, .9, .45)) - .4f, .21f, .46f), .004f)
            )
            {
                Cell = .012f,
            }.Fitted(),
            new Piece(ruff with { Distance = p => ruff.Distance(p) + Noise(p * 22) * .03f }, 900, White).Fitted(),
            new Piece(LegCuffs(.265f, .028f), 700, Ink.Accent).Fitted(),
            new Piece(wing.Turned(-16, 16, 0, Vector3.Zero).Moved(V(.03, .8, -.18)).Paired(), 700, 0xb4e4ff, .6f).On(
                Bone.Spine
            ),
        ];
    }
}
