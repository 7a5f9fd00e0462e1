using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Skeleton;

namespace Pelmarino.Bake.Models;

/// <summary>One of the six puppies: the colours of fur, iris and brows, the coat on the shared body, and its own parts.</summary>
public sealed record Breed(
    int Number,
    Palette Palette,
    Pattern Coat,
    Piece Ears,
    Piece Tail,
    Func<Pattern, Piece[]>? ExtraFur = null
)
{
    static readonly Lazy<Painter> BodyPainter = new(() => new(Anatomy.Mesh));

    readonly Lazy<Figure> body = new(() => new(Anatomy.Mesh, BodyPainter.Value.Paint(Palette, Coat)));
    readonly Lazy<Figure> ears = new(() =>
        Figure.Of(
            Sculpture.Of(
                [Ears, .. ExtraFur?.Invoke(Coat) ?? []],
                512,
                surroundings: p => Anatomy.Body.Distance(p) + .003f
            ),
            Palette
        )
    );
    readonly Lazy<Figure> tail = new(() =>
        Figure.Of(Sculpture.Of([Tail], 256, surroundings: p => Anatomy.Body.Distance(p) + .03f), Palette)
    );

    /// <summary>What every job that sculpts or paints a breed depends on.</summary>
    public static string[] Inputs =>
        [
            .. new[] { "Anatomy", "Breeds", "Coat", "Ears", "Tails" }.Select(name => $"tools/Bake/Puppy/{name}.cs"),
            .. Sculpture.Inputs,
        ];

    /// <summary>Body, ears and tail, each made once for all the jobs that need it.</summary>
    public Figure[] Figures()
    {
        Figure[] own = [ears.Value, tail.Value];
        return [body.Value, .. own];
    }
}

/// <summary>The six puppies, in the chooser's order.</summary>
public static class Breeds
{
    const int White = 0xfffaf2;
    const int Cream = 0xfff0d2;
    const int Soot = 0x504a60;
    const int EarPink = 0xffb0b4;
    const int Candy = 0xffb4d2;

    static readonly Breed Golden = new(
        1,
        new(0xfbc470, 0xc8761e, 0xb56a26),
        Coat.Of(
            Ink.Main,
            [
                new(0xffe0a6, OnHead(.22, 0, .36), V(.2, .24, .2), .07f),
                Muzzle(Cream, .025f),
                Bib(Cream, .02f),
                .. Socks(Cream, .16f, .05f),
            ]
        ),
        Ears.Feathered(Coat.Of(0xe79a3e, new Mark(0xf5b65c, OnHead(.62, -.28, 0), V(.4, .24, .4), .12f))),
        Tails.Plume(Coat.Of(0xf3b053, TailTip(Cream, .06f))),
        coat => [Ears.CheekFur(coat)]
    );

    static readonly Breed Dalmatian = new(
        2,
        new(White, 0x3fa66a, 0x5a5262),
        Coat.Of(
            Ink.Main,
            [
                .. Spots(
                    (OnHead(-.14, .39, .27), .06f),
                    (OnHead(.40, .17, .22), .05f),
                    (OnHead(.10, .35, .33), .036f),
                    (OnHead(.48, -.06, .18), .06f),
                    (OnHead(-.47, -.12, .2), .048f),
                    (OnHead(.2, .3, -.3), .1f),
                    (OnHead(-.25, 0, -.37), .11f),
                    (V(.28, .60, -.04), .085f),
                    (V(.32, .44, -.34), .08f),
                    (V(.16, .72, -.30), .075f),
                    (V(.30, .42, -.10), .045f),
                    (V(.28, .38, .23), .055f),
                    (V(.17, .23, .29), .042f),
                    (V(.32, .2, -.40), .045f),
                    (V(-.28, .58, -.08), .09f),
                    (V(-.32, .42, -.36), .075f),
                    (V(-.10, .75, -.18), .07f),
                    (V(-.22, .40, .29), .055f),
                    (V(-.26, .22, .25), .04f)
                ),
            ]
        ),
        Ears.Folded(Coat.Of(Soot)),
        Tails.Whip(Coat.Of(Ink.Main, [TailTip(Soot), .. Spots((V(.04, .72, -.74), .055f))]))
    );

    static readonly Breed Husky = new(
        3,
        new(0x8592b4, 0x38b4f5, 0x58627c),
        Coat.Of(
            Ink.Main,
            [
                new(White, OnHead(.205, -.03, .36), V(.215, .335, .30), Roll: -6),
                Cheeks(White),
                Muzzle(White),
                Bib(White),
                .. Socks(White, .30f),
            ]
        ),
        Ears.Pointed(
            Coat.Of(
                0x6f7ba0,
                new(White, OnHead(.375, .49, .10), V(.125, .21, .095), .015f, -18),
                new(EarPink, OnHead(.37, .48, .07), V(.07, .14, .09), .025f, -18)
            )
        ),
        Tails.Curl(Coat.Of(Ink.Main, new Mark(White, V(0, .98, -.52), V(.3, .2, .22)))),
        coat => [Ears.CheekFur(coat)]
    );

    static readonly Breed Beagle = new(
        4,
        new(0xdd9046, 0xa85c24, 0x7d421c),
        Coat.Of(
            Ink.Main,
            [
                new(0x54403f, V(0, .66, -.22), V(.40, .215, .31)),
                .. Blaze(White),
                Muzzle(White),
                Bib(White),
                .. Socks(White, .27f),
            ]
        ),
        Ears.Long(Coat.Of(0x9c5529, new Mark(0xb96c32, OnHead(.4, .4, 0), V(.3, .25, .3), .12f))),
        Tails.Flag(Coat.Of(0x54403f, TailTip(White)))
    );

    static readonly Breed Poodle = new(
        5,
        new(0xfff6f0, 0x9a62d8, 0xd9849a),
        Coat.Of(
            Ink.Main,
            Muzzle(White, .05f),
            new(Candy, OnHead(0, .56, .16), V(.24, .14, .2)),
            new(Candy, V(0, .55, .38), V(.24, .2, .12), .015f)
        ),
        Ears.Curly(Coat.Of(Candy)),
        Tails.Puff(Coat.Of(Ink.Main, new Mark(Candy, V(0, .97, -.77), V(.24, .19, .24)))),
        _ => Ears.Puffs(Coat.Of(Candy))
    );

    static readonly Breed Corgi = new(
        6,
        new(0xf6a44c, 0x9c5a28, Cream),
        Coat.Of(Ink.Main, [.. Blaze(White), Cheeks(White), Muzzle(White), Bib(White), .. Socks(White, .20f)]),
        Ears.Wide(
            Coat.Of(
                0xf0983f,
                new(Cream, OnHead(.445, .48, .09), V(.14, .235, .11), .012f, -31),
                new(EarPink, OnHead(.455, .49, .06), V(.085, .18, .09), .025f, -31)
            )
        ),
        Tails.Bob(Coat.Of(Ink.Main, new Mark(White, V(0, .92, -.75), V(.24, .16, .24))))
    );

    public static readonly Breed[] All = [Golden, Dalmatian, Husky, Beagle, Poodle, Corgi];

    static Mark Muzzle(int colour, float feather = .006f) =>
        new(colour, OnHead(0, -.29, .42), V(.275, .245, .33), feather);

    static Mark Cheeks(int colour) => new(colour, OnHead(.27, -.32, .2), V(.46, .225, .40), Roll: 9);

    static Mark Bib(int colour, float feather = .006f) => new(colour, V(0, .63, .32), V(.235, .36, .25), feather);

    static Mark TailTip(int colour, float feather = .006f) => new(colour, V(0, 1.09, -.78), V(.3, .19, .3), feather);

    static Mark[] Blaze(int colour) =>
        [new(colour, OnHead(0, .13, .40), V(.07, .27, .32)), new(colour, OnHead(0, -.12, .46), V(.12, .2, .2))];

    static Mark[] Socks(int colour, float height, float feather = .006f) =>
        [
            new(colour, V(.185, 0, .26), V(.26, height, .30), feather),
            new(colour, V(.225, 0, -.38), V(.26, height * .85, .30), feather),
            new(colour, V(0, .2, -.08), V(.2, .14, .3), .04f),
        ];

    static IEnumerable<Mark> Spots(params (Vector3 Centre, float Radius)[] spots) =>
        spots.Select(s => new Mark(Soot, s.Centre, new Vector3(s.Radius), .003f, Mirror: false));
}
