using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>A patchwork quilt: folded, and spread over the lying puppy from the shoulders down.</summary>
public sealed class Quilt : PropMaker
{
    const float Patch = .085f;

    static readonly int[] Patches = [0xff8cbe, 0xa4f8f0, 0xc4a8ff, 0xffc4dc];
    static readonly Shape StarMotif = Star(default, .3f),
        HeartMotif = Heart(default, .22f);
    static readonly Vector3 Middle = V(-.19, 0, .11),
        Aloft = V(-.12, .28, .08);

    public override string PuppyClips => "bedroom";

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        var prop = new Prop("bedroom_blanket") { RestsAtFirstFrame = true, TextureSize = 512 };
        PropPart folded = AddFolded(prop);
        prop.Icon("tool_blanket", yaw: 24, pitch: 34);
        PropPart spread = AddSpread(prop, puppy["lieby"]);

        Vector3 flat = V(1.05, .35, 1.05);
        prop.Clip("bedroom_quilt_001", 1.3f)
            .Key(folded, 0, Middle + Aloft, V(25, -20, 0))
            .Key(folded, .12, stretch: Bedtime.Squash(.15))
            .Key(folded, .3, scale: 0, ease: Ease.In)
            .Key(spread, .12, Aloft, V(25, 0, 0), 0)
            .Key(spread, .45, Aloft * .85f, V(18, 0, -8), ease: Ease.Out, stretch: flat)
            .Key(spread, .75, Aloft * .35f, V(4, 0, 6), stretch: V(1.04, .8, 1.04))
            .Key(spread, 1, Vector3.Zero, Vector3.Zero, stretch: V(1, 1.1, 1))
            .Key(spread, 1.3, scale: 1);

        PropClip plump = prop.Clip("bedroom_quilt_0010", .7f).Key(folded, 0, scale: 0);
        foreach (var (time, puff) in new[] { (0, 0), (.14, .24), (.3, .02), (.46, .14), (.7, 0) })
            plump.Key(spread, time, stretch: V(1 + puff / 5, 1 + puff, 1 + puff / 5));

        prop.Clip("fold", 1, Wrap.ClampForever)
            .Key(folded, 0, scale: 0)
            .Key(spread, 0)
            .Key(spread, .35, Aloft * .7f, V(20, 0, -14), ease: Ease.Out, stretch: flat);
        yield return prop;
    }

    static PropPart AddFolded(Prop prop) =>
        prop.Add(
            "folded",
            default,
            new Piece(
                Box(V(0, .022, 0), V(.11, .026, .085), .025f),
                600,
                p => Patchwork(p.X * 1.15f + Patch / 2, (p.Z - p.Y + .04f) * 1.15f)
            ),
            new Piece(Box(V(0, -.014, 0), V(.113, .017, .088), .016f), 400, 0xfffaf4),
            new Piece(Box(V(0, -.042, 0), V(.115, .02, .09), .019f), 400, 0xff8cbe)
        );

    static PropPart AddSpread(Prop prop, PuppyClip lying)
    {
        Vector3 At(Bone bone) => Grips.At(lying, bone, Grips.Of(bone), 0);
        Shape sheet = Box(Middle + V(0, .004, 0), V(.22, .3, .24), .1f).Turned(0, -8, 0);
        Shape mound = new Clay()
            .Add(0, Box(Middle, V(.3, .02, .3), .01f))
            .Add(.13f, Cone(At(Bone.Chest), .125f, At(Bone.Pelvis), .135f))
            .Add(.07f, Cone(At(Bone.Pelvis), .08f, At(Bone.FootL), .065f))
            .Add(.07f, Cone(At(Bone.Tail), .08f, At(Bone.TailTip), .075f))
            .Add(.07f, Ball(At(Bone.TailMid) + V(.02, .03, .02), .085f)) // for a tail that curls
            .AsShape();
        Field top = Plane(At(Bone.Chest), V(1, 0, .05));

        float Height(Vector3 p) => mound.Distance(p) + .012f * Noise(p * 13);
        float Side(Vector3 p) => sheet.Distance(p with { Y = 0 });
        float Edge(Vector3 p) => SmoothMax(Side(p), top(p), .04f);
        Shape Above(Field field) => new(p => SmoothMax(field(p), -.004f - p.Y, .006f), Middle, .36f);
        return prop.Add(
            "spread",
            Middle,
            new Piece(Above(p => SmoothMax(Height(p), Edge(p), .01f)), 1800, Drape) { Cell = .006f, ShadedBy = _ => 1 },
            new Piece(Above(p => Hypot(Height(p), Edge(p)) - .014f - .01f * Smooth(-.04f, 0, top(p))), 1500, 0xfffaf4)
            {
                Cell = .004f,
            }
        );
    }

    /// <summary>Laid on from above and in front, so that the patches keep their shape on the slope that is seen.</summary>
    static Ink Drape(Vector3 p) => Patchwork(p.X + .02f, .72f * p.Y - .7f * p.Z);

    static Ink Patchwork(float u, float v)
    {
        var (column, row) = ((int)Floor(u / Patch), (int)Floor(v / Patch));
        Vector3 within = V(u / Patch - column - .5, v / Patch - row - .5, 0);
        float seam = .5f - Max(Abs(within.X), Abs(within.Y));
        Ink cloth = Patches[(column & 1) + 2 * (row & 1)];
        Shape motif = (column + row & 1) == 0 ? StarMotif : HeartMotif;
        return (cloth * (.9f + .1f * Smooth(0, .16f, seam)))
            .With(0xffffff, motif.Distance(within), .02f)
            .With(0xffffff, seam - .02f, .015f);
    }
}
