/*
 * Builds the race's bone, a plain white ball and the two arches, all as toys that the kit rule
 * bakes by name. Half turns supply the far end of the bone and the back of the medal, so only one
 * of each is described.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Toy;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The race's bones and its two arches.</summary>
static class RaceGear
{
    public static (string, Toy)[] All =>
        [
            ("bone", Bone()),
            ("knob", new Toy().Ball(default, 1, 0xffffff, 10)),
            ("start arch", Rainbow()),
            ("finish arch", BalloonArch()),
        ];

    static Toy Bone()
    {
        const int Biscuit = 0xffe9a8;
        Matrix4x4 tilt = Turn(V(0, 0, 22));
        // The shaft is laid along x before the tilt. The knobs get the same tilt through Around,
        // which makes its half turn first, so they stay on the ends of the shaft.
        return new Toy()
            .Spin(Turn(V(0, 0, 90)) * tilt, 6, [Biscuit], .9f, (.043, -.13), (.043, .13))
            .Around(
                tilt,
                2,
                (toy, turned) =>
                    toy.Ball(Vector3.Transform(V(.135, .044, 0), turned), .058, Biscuit, 9, .9f)
                        .Ball(Vector3.Transform(V(.135, -.044, 0), turned), .058, Biscuit, 9, .9f)
            );
    }

    static Toy Rainbow()
    {
        var arch = new Toy();
        // Violet is innermost, at 1.5, and red outermost, at 1.98. Bands are .14 wide but only .12
        // apart, so they overlap and leave no gaps.
        foreach (var (i, colour) in ((int[])[Violet, Blue, Green, Yellow, Red]).Index())
            arch.Spin(
                On(V(0, .2, 0), Vector3.UnitZ),
                40,
                [colour],
                .5f,
                Oval(1.5 + .12 * i, 0, .07, -.1, 6).Append((1.5 + .12 * i, -.1)).ToArray()
            );
        // The bands reach from 1.43 to 2.05, so a cloud at 1.76 covers their foot.
        Shape cloud = Pompom(V(1.76, .24, 0), V(.28, .18, .14), .19f, 9);
        return arch.Sculpt(cloud, 560, 0xffffff)
            .Sculpt(cloud.Mirrored(), 560, 0xffffff)
            .Spin(On(V(0, 1.92, 0), Vector3.UnitZ), 24, [Yellow], .6f, (.31, -.13), (.38, -.08), (.38, .08), (.31, .13))
            .Around(Matrix4x4.Identity, 2, (toy, turned) => toy.Medal(On(V(0, 1.92, -.13), -Vector3.UnitZ) * turned));
    }

    static void Medal(this Toy toy, Matrix4x4 face)
    {
        toy.Plate(face, 0, White, Oval(0, 0, .315, .315, 24)).Plate(face, .01, Pink, Oval(0, -.085, .13, .105, 16));
        foreach (var (x, y) in ((double, double)[])[(-.18, .03), (-.068, .135), (.068, .135), (.18, .03)])
            toy.Plate(face, .01, Pink, Oval(x, y, .052, .068, 12));
    }

    static Toy BalloonArch()
    {
        const int Balloons = 25;
        int[] colours = [Pink, Yellow, Blue, Green, Violet, Orange];
        var arch = new Toy();
        for (int i = 0; i < Balloons; i++)
        {
            // Dividing by one less than the count puts the first and last balloons at the two
            // feet, and number 12 at the top, at .16 + 2.1 = 2.26.
            var (sin, cos) = MathF.SinCos(MathF.PI * i / (Balloons - 1));
            // Abs is needed because the sine of a rounded pi can fall just below zero, and a
            // fractional power of that is not a number.
            Vector3 centre = V(cos * 1.72, .16 + MathF.Pow(MathF.Abs(sin), .85f) * 2.1, i % 2 * .14 - .07);
            arch.Ball(centre, i % 2 == 0 ? .21 : .17, colours[i % colours.Length], 18, .9f);
        }
        return arch.Sculpt(Star(V(0, 2.24, -.22), .38f), 400, Yellow, .7f)
            .Sculpt(Star(V(0, 2.24, .22), .38f), 400, Yellow, .7f);
    }
}
