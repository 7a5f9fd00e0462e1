/*
 * Fits a shell, hood, cords and sleeve stars to the body, with the hood made as a thick roll along
 * the neckline.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A hooded top with drawstrings and a star on each sleeve.</summary>
public sealed class Hoodie() : Garment(Category.Suit, new Item("hoodie", StylePack.Everyday, new(0x36c5c0)))
{
    public override Cover Cover => Category.Worn(Slot.Chest, Slot.Neck);

    public override Piece[] Sculpt()
    {
        // The roll's radius grows from .036 at the front, where z is .42, to .1 at z 0 and behind,
        // so the hood bulks up at the back and stays slim under the chin.
        Shape hood = OnTrunk(p =>
            Hypot(Dummy(p) - .03f, Neckline(p) + .02f) - float.Lerp(.036f, .1f, Smooth(.42f, 0, p.Z))
        );
        Shape cord = Union([
            Lock(V(.06, .64, .43), V(.085, .57, .45), V(.075, .48, .43), .014f, .013f, .013f),
            Ball(V(.075, .465, .43), .028f),
        ]);
        // The nested Abs paints two bands round the body, at heights .315 to .335 and .355 to
        // .375, with a gap of the same width between them.
        return
        [
            new Piece(
                Shell(.028f, Top),
                1700,
                p => Ink.Main.With(Ink.Accent, Abs(Abs(p.Y - .345f) - .02f) - .01f)
            ).Fitted(),
            new Piece(Union([hood, Hem(Waist, .034f), Cuffs]), 1500, Ink.Main * .86f).Fitted(),
            new Piece(cord.Paired(), 400, Ink.Accent).Fitted(),
            new Piece(Badge(Star(default, .095f), V(.33, .53, .12)).Paired(), 400, Lemon).Fitted(),
        ];
    }
}
