/*
 * Hangs a rimmed disc and a star from a striped neck band, as two pendants because each has its
 * own colour.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Jeweller;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A winner's medal on a striped ribbon.</summary>
public sealed class Medal() : Garment(Category.Choker, new Item("medal", StylePack.Heroes, new(0x3f74d8)))
{
    public override int TextureSize => 256;

    public override Piece[] Sculpt()
    {
        Shape disc = Union([Drum(default, .095f, .016f, .012f), Ring(default, .092f, .022f)]).Turned(90, 0, 0);
        // The stripe's .045 repeats Jeweller's Drop, which centres it on the band: .026 wide on a
        // band of .084. If one changes, the other must follow.
        return
        [
            new Piece(NeckBand(), 800, p => Ink.Main.With(White, Abs(Neckline(p) + .045f) - .013f)).Fitted(),
            Pendant(new(disc.Moved(V(0, -.1, 0)), 450, 0xffbe2e, .8f)),
            Pendant(new(Star(V(0, -.1, .012), .064f), 200, 0xfff0a0, 1)),
        ];
    }
}
