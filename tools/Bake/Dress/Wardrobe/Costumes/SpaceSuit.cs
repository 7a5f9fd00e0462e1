/*
 * Sculpts a body shell with cuffs, belt and neck ring, then a chest panel built from small pieces.
 * Panel, screen and lamps are all placed from one chest point and pinned there, so they stay
 * together as the body moves. Seams paints the shell, including the discs on which the shoulder
 * stars sit.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A padded suit with a neck ring, a panel of buttons and a badge on each shoulder.</summary>
public sealed class SpaceSuit()
    : Garment(Category.Outfits, new Item("space_suit", StylePack.Space, new(0xf4f6ff, Orange), "astronaut"))
{
    public override Cover Cover => Category.Worn(Slot.Chest, Slot.Neck);

    public override Piece[] Sculpt()
    {
        Vector3 chest = V(0, .49, .43);
        // Each lamp is a piece of its own because it has its own colour. They sit .025 below the
        // chest point and .036 in front of it, under the screen.
        Piece Lamp(double x, int colour) =>
            new Piece(Ball(chest + V(x, -.025, .036), .026f), 100, colour, 1).PinnedAt(chest);
        return
        [
            new Piece(Shell(.04f, Onesie), 2000, Seams).Fitted(),
            new Piece(
                Union([LegCuffs(.27f, .034f, .026f), Belt(p => p.Z + .12f, .04f, .058f)]),
                1300,
                Ink.Accent,
                .2f
            ).Fitted(),
            new Piece(Hem(p => Neckline(p) + .01f, .048f, .035f), 500, Sky, .7f).Fitted(),
            new Piece(Box(chest, V(.125, .085, .04), .03f), 200, 0x5868b8, .4f).PinnedAt(chest),
            new Piece(Box(chest + V(0, .04, .03), V(.085, .02, .02), .014f), 100, 0xa8f0ff, 1).PinnedAt(chest),
            Lamp(-.068, Red),
            Lamp(0, Lemon),
            Lamp(.068, Leaf),
            new Piece(Badge(Star(default, .06f), V(.34, .52, .14), .045f).Paired(), 300, Lemon).Fitted(),
        ];
    }

    /// <summary>
    /// Seam lines stop at y = .39. The disc of radius .088 is centred on y = .52, z = .14, the same
    /// spot as the star badge, so move the two together. Requiring Abs of x above .2 keeps it off
    /// the middle of the body.
    /// </summary>
    static Ink Seams(Vector3 p) =>
        Ink
            .Main.With(Ink.Main * .85f, Max(Stripes(p.Y, .045f, .2f), p.Y - .39f))
            .With(0x5868b8, Max(Hypot(p.Y - .52f, p.Z - .14f) - .088f, .2f - Abs(p.X)))
            .With(Sky, Max(Abs(p.Y - .56f) - .022f, p.Z + .16f));
}
