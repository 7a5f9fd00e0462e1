/*
 * Sculpts an egg-shaped skirt with a wavy frill, a bodice, a collar of leaves and a blossom. The
 * frill is derived from the berry's own distance, so it follows any change to that shape. Seeds
 * prints both bodice and berry, each caller first turning its angle into a length along the cloth.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Dressmaker;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A round, seeded dress with a collar of leaves and a blossom.</summary>
public sealed class StrawberryDress()
    : Garment(Category.Dress, new Item("strawberry_dress", StylePack.Party, new(0xf5455c, Leaf)))
{
    public override Piece[] Sculpt()
    {
        Shape berry = Egg(V(0, .52, -.27), V(.47, .35, .43));
        // Nine leaves, reaching .19 below the neckline at their tips and .06 in the notches
        // between them.
        Shape leaves = Shell(
            .046f,
            p => Max(Neckline(p) - .02f, (-Neckline(p) - .19f + .13f * Abs(Sin(Atan2(p.X, p.Z - .17f) * 4.5f))) * .7f)
        );
        // A tube of radius .042 along the berry's surface, which rises and falls 18 times round a
        // height of .36.
        Shape frill = new(
            p => Hypot(berry.Distance(p) - .01f, p.Y - .36f - .018f * Sin(Girdle(p) * 18)) - .042f,
            berry.Centre,
            .6f
        );
        Vector3 shoulder = V(-.2, .62, .33);
        return
        [
            Bodice(p => Seeds(Atan2(p.X, p.Z - .1f) * .3f, p.Y)),
            new Piece(berry, 900, p => Seeds(Girdle(p) * .41f, p.Y), .35f).Draped(),
            new Piece(frill.Within(p => p.Z + .02f, .02f), 800, White).Draped(),
            new Piece(Union([leaves, Cuffs]), 1400, Ink.Accent).Fitted(),
            new Piece(Badge(Flower(.07f), shoulder, .055f), 260, White).Fitted(),
            new Piece(Badge(Ball(default, .024f), shoulder, .068f), 60, Lemon).Fitted(),
        ];
    }

    /// <summary>
    /// The angle round the berry's upright axis, 0 at the back. Its -.27 must match the z of the
    /// berry's centre.
    /// </summary>
    static float Girdle(Vector3 p) => Atan2(p.X, -.27f - p.Z);

    /// <summary>
    /// Stretching the offset 1.7 times across makes each seed narrow: .023 half height but about
    /// .0135 half width.
    /// </summary>
    static Ink Seeds(float u, float v) =>
        Ink.Main.With(0xfff0a0, (Dots(u, v, .1f) * new Vector2(1.7f, 1)).Length() - .023f);
}
