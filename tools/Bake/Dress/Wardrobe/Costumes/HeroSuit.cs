/*
 * Sculpts a suit whose trunks are only paint on the body shell, with belt, cuffs, hem and badges
 * as separate pieces. Beltline is shared by the belt's shape and the shell's print, so the trunks
 * start where the belt sits. The disc and the bolt share one chest point for both placing and
 * pinning, which keeps them together.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A tight suit with trunks, a golden belt and a flash on the chest.</summary>
public sealed class HeroSuit()
    : Garment(Category.Outfits, new Item("hero_suit", StylePack.Heroes, new(0x3f86f0, Red), "hero"))
{
    /// <summary>
    /// Positive behind the belt. The print negates it, so the accent falls behind the belt and
    /// above y = .4, and the legs keep the main colour.
    /// </summary>
    static readonly Field Beltline = Plane(V(0, .5, -.13), V(0, -.15, -1));

    public override Piece[] Sculpt()
    {
        Vector3 chest = V(0, .505, .42);
        return
        [
            new Piece(
                Shell(.022f, Onesie),
                2000,
                p => Ink.Main.With(Ink.Accent, Max(-Beltline(p), .4f - p.Y)),
                .2f
            ).Fitted(),
            new Piece(
                Union([Belt(Beltline, .038f, .044f), LegCuffs(.265f, .026f), Hem(Neckline, .026f)]),
                1600,
                Gold,
                .5f
            ).Fitted(),
            new Piece(
                Badge(Drum(default, .12f, .022f, .018f).Turned(90, 0, 0), chest, .018f),
                240,
                Ink.Accent,
                .4f
            ).PinnedAt(chest),
            new Piece(Badge(Bolt(.095f), chest, .036f), 260, Gold, .6f).PinnedAt(chest),
            new Piece(Badge(Star(default, .07f), V(.34, .52, -.135), .048f).Paired(), 300, White, .4f).Fitted(),
        ];
    }
}
