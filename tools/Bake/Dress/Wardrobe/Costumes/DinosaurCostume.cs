/*
 * Sculpts a body shell, a union of plates and spikes, and a union of hem and cuffs. Sculpt hands
 * Hide to the shell as its print, so spots and tummy are colour chosen by position, not geometry.
 * Hide works with signed fields and lays an ink where its field is negative.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A spotted suit with a ribbed tummy and a row of plates down the back.</summary>
public sealed class DinosaurCostume()
    : Garment(Category.Outfits, new Item("dinosaur_costume", StylePack.Garden, new(0x66cc62, Orange), "dinosaur"))
{
    public override Cover Cover => Category.Worn(Slot.Chest, Slot.Back);

    public override Snapshot IconView => new(Yaw: 55);

    public override Piece[] Sculpt()
    {
        // A size of .2 gives a cone .2 long that narrows from radius .11 to .02.
        static Shape Plate(double z, float size) =>
            Badge(Cone(default, size * .55f, V(0, 0, size), .02f).Flattened(Vector3.UnitX, .6f), V(.001, .85, z), .02f);
        static Shape Spike(double z) =>
            Badge(Cone(default, .055f, V(0, 0, .11), .016f), V(.25, .72, z), .015f).Paired();
        return
        [
            new Piece(Shell(.028f, Onesie), 2000, Hide).Fitted(),
            new Piece(
                Union([Plate(-.15, .15f), Plate(-.31, .2f), Plate(-.5, .15f), Spike(-.04), Spike(-.21), Spike(-.4)]),
                1100,
                Ink.Accent
            )
            {
                Cell = .009f,
            }.Fitted(),
            new Piece(Union([Hem(Neckline, .034f), LegCuffs(.265f, .028f)]), 1100, Ink.Accent).Fitted(),
        ];
    }

    static Ink Hide(Vector3 p)
    {
        Ink tummy = ((Ink)0xfff0a8).With(0xf2cf6a, Stripes(p.Y + p.X * p.X * -1.2f, .075f, .16f));
        // Noise moves the edge of each dot, so the spots are not perfect circles.
        float spots = Dots(p.Z, p.Y, .125f).Length() - .032f - Noise(p * 9) * .03f;
        // Max intersects fields: spots stop at z = .25, and the tummy keeps to z above 0. The
        // tummy goes on last, so it covers the spots beneath it.
        return Ink
            .Main.With(Ink.Main * .78f, Max(spots, p.Z - .25f))
            .With(tummy, Max(Hypot(p.X, (p.Y - .5f) * .7f) - .15f, -p.Z));
    }
}
