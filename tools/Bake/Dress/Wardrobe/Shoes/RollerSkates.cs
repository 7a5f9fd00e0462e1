/*
 * Sets a striped upper with a padded ankle ring on wheels and hubs, all modelled on one shoe and
 * repeated by Paws.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Cobbler;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Striped boots with a big wheel at each corner.</summary>
public sealed class RollerSkates()
    : Garment(Category.Shoes, new Item("roller_skates", StylePack.Party, new(0x36c5c0, 0xff6fa8)))
{
    public override int TextureSize => 256;

    public override Piece[] Sculpt()
    {
        // Two positions along the shoe, mirrored in x, give four wheels a shoe and sixteen in all,
        // which share the piece's triangles. Wheels and hubs both come through here, so they stay
        // centred on each other.
        static Shape AtCorners(Shape wheel) =>
            Paws(Union([wheel.Moved(V(.145, .052, .115)), wheel.Moved(V(.145, .052, -.075))]).Paired());
        // In the upper's pattern Min joins areas and Max intersects them: white covers everything
        // below .045, and also the stripes, but those only on the front, above .1 and within .05
        // of the middle.
        return Shod(
            new(
                Paws(Upper),
                900,
                p =>
                    Ink.Main.With(
                        White,
                        Min(p.Y - .045f, Max(Stripes(p.Y, .036f, .4f), Max(Abs(p.X) - .05f, Max(.1f - p.Y, -p.Z))))
                    ),
                .4f
            ),
            new(Paws(Ring(V(0, .205, -.035), .112f, .03f)), 600, White),
            new(AtCorners(Drum(default, .062f, .028f, .022f).Turned(0, 0, 90)), 1300, Ink.Accent, .5f),
            new(AtCorners(Ball(V(.016, 0, 0), .025f)), 480, Lemon, .8f)
        );
    }
}
