/*
 * Sculpts a plain bodice, three tiers of petals and a union of trimmings with a flower. Petals
 * builds each tier through Skirt, and one hem field both cuts the petals and fades their colour.
 * The tiers get shorter as they flare wider, so each leaves the tips below it in view.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Dressmaker;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A flower fairy's dress: leaves and two rounds of petals.</summary>
public sealed class PetalDress()
    : Garment(Category.Dress, new Item("petal_dress", StylePack.Fairytale, new(0xc58cf7, 0x92e07c), "fairy"))
{
    public override Piece[] Sculpt()
    {
        static Piece Petals(float flare, float length, float phase, Ink ink)
        {
            // Ten petals to a round. A phase of PI / 2 turns the sine into a cosine, which sets
            // the middle round's tips between those of its neighbours.
            Field hem = SkirtHem(length, a => .13f * Abs(Sin(a * 5 + phase)));
            Ink Blush(Vector3 p) => ink.Mix(White, .55f * Smooth(-.1f, 0, hem(p)));
            // No pleats, as the petals shape the edge. The start is clamped at the waistband:
            // length .4 starts at .16, but .05 would give -.19 and becomes -.02.
            return Skirt(flare, 0, hem, 1000, Blush, from: Max(length - .24f, -.02f));
        }
        Vector3 chest = V(0, .52, .42);
        return
        [
            Bodice(_ => Ink.Accent),
            Petals(.23f, .4f, 0, Ink.Main),
            Petals(.29f, .22f, PI / 2, Ink.Main.Mix(Pink, .6f)),
            Petals(.38f, .05f, 0, Ink.Accent),
            new Piece(Union([Hem(Neckline, .026f), Cuffs, Sash, Badge(Flower(.1f), chest)]), 1300, Ink.Main).Fitted(),
            new Piece(Badge(Ball(default, .032f), chest, .045f), 80, Lemon).Fitted(),
        ];
    }
}
