/*
 * Builds the quilt twice, as a folded stack and as a cloth shaped over the lying puppy, and swaps
 * the two in the clips by scaling one to nothing while the other grows. The spread cloth is fitted
 * to the first frame of the lieby clip, so a new pose there reshapes it. Both take their colours
 * from Patchwork, which the spread one reaches through Drape.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>A patchwork quilt: folded, and spread over the lying puppy from the shoulders down.</summary>
public sealed class Quilt : PropMaker
{
    const float Patch = .085f;

    /// <summary>
    /// Indexed by the parity of column and row, so there must be four.
    /// </summary>
    static readonly int[] Patches = [0xff8cbe, 0xa4f8f0, 0xc4a8ff, 0xffc4dc];
    /// <summary>
    /// Sized in patches rather than units of length, as a patch runs from -.5 to .5 in each
    /// direction.
    /// </summary>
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

        // Each puff widens the cloth by a fifth of what it adds in height: .24 gives 1.24 up and
        // 1.048 across.
        PropClip plump = prop.Clip("bedroom_quilt_0010", .7f).Key(folded, 0, scale: 0);
        foreach (var (time, puff) in new[] { (0, 0), (.14, .24), (.3, .02), (.46, .14), (.7, 0) })
            plump.Key(spread, time, stretch: V(1 + puff / 5, 1 + puff, 1 + puff / 5));

        prop.Clip("fold", 1, Wrap.ClampForever)
            .Key(folded, 0, scale: 0)
            .Key(spread, 0)
            .Key(spread, .35, Aloft * .7f, V(20, 0, -14), ease: Ease.Out, stretch: flat);
        yield return prop;
    }

    /// <summary>
    /// On the folded top z - y changes with z and on its front with y, so the pattern runs over the
    /// front edge without a break. Adding half a patch to u puts the middle of a patch at x = 0.
    /// </summary>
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
        // Melts a thin sheet together with rough volumes for the trunk, legs and tail, so the
        // cloth bridges the gaps between them.
        Shape mound = new Clay()
            .Add(0, Box(Middle, V(.4, .006, .4), .005f))
            .Add(.09f, Egg(Middle + V(0, .05, -.01), V(.2, .19, .17)))
            .Add(.06f, Cone(At(Bone.Chest), .125f, At(Bone.Pelvis), .135f))
            .Add(.06f, Cone(At(Bone.Pelvis), .08f, At(Bone.FootL), .065f))
            .Add(.06f, Cone(At(Bone.Tail), .08f, At(Bone.TailTip), .06f))
            .Add(.06f, Ball(At(Bone.TailMid) + V(-.005, .045, .035), .105f)) // for a tail that curls
            .AsShape();
        Field shoulders = Plane(At(Bone.Chest), V(1, 0, .05));

        // Folds fan out from the puppy's back and deepen towards the hem, which ripples with them.
        float Fold(Vector3 p) => Sin(Atan2(p.X - Middle.X, p.Z - Middle.Z) * 11);
        // Lifts the cloth off the mound by 0 to .018 at the floor and by nothing above .17; 1 +
        // Fold is never negative, so folds don't cut into the mound.
        float Height(Vector3 p) => mound.Distance(p) - .009f * (1 + Fold(p)) * Smooth(.17f, 0, p.Y);
        float Side(Vector3 p) => Hypot(p.X - Middle.X + .01f, (p.Z - Middle.Z) * 1.04f) - .28f - .006f * Fold(p);
        float Top(Vector3 p) => shoulders(p) - .05f * Smooth(.2f, 0, p.Y);
        float Edge(Vector3 p) => SmoothMax(Side(p), Top(p), .09f);
        Shape Above(Field field) => new(p => SmoothMax(field(p), -.004f - p.Y, .006f), Middle, .38f);
        // The first piece fills the space under the cloth and within its edge. The second is a
        // tube along the line where both distances are zero, which makes the hem; it thickens from
        // .012 to .022 at the shoulders.
        return prop.Add(
            "spread",
            Middle,
            new Piece(Above(p => SmoothMax(Height(p), Edge(p), .01f)), 1800, Drape) { Cell = .006f, ShadedBy = _ => 1 },
            new Piece(Above(p => Hypot(Height(p), Edge(p)) - .012f - .01f * Smooth(-.04f, 0, Top(p))), 1500, 0xfffaf4)
            {
                Cell = .004f,
            }
        );
    }

    /// <summary>Laid cornerwise on the slope that is seen, and wrapped round the mound so that the seams curve with it.</summary>
    static Ink Drape(Vector3 p)
    {
        Vector3 from = p - Middle;
        Vector2 across = new(from.X, .8f * from.Y - .6f * from.Z);
        // Shrinks or widens the pattern with the depth along (0, .6, .8), the direction that the
        // plane above faces. At a depth of .2 the scale is 1, and the floor of .05 keeps the
        // divisor positive.
        float wrap = .4f / Max(.2f + .6f * from.Y + .8f * from.Z, .05f);
        Vector2 cloth = Turn(across * wrap, Tau / 8);
        return Patchwork(cloth.X, cloth.Y, lean: Tau / 8);
    }

    static Ink Patchwork(float u, float v, float lean = 0)
    {
        // Floor keeps the patches even across zero, and & 1 gives 0 or 1 for negative numbers too.
        // For u = -.02 the column is -1, its parity 1 and within.X about .26.
        var (column, row) = ((int)Floor(u / Patch), (int)Floor(v / Patch));
        Vector3 within = V(u / Patch - column - .5, v / Patch - row - .5, 0);
        float seam = .5f - Max(Abs(within.X), Abs(within.Y));
        Ink cloth = Patches[(column & 1) + 2 * (row & 1)];
        // The sum is taken before the &, so stars and hearts alternate like a chequerboard.
        Shape motif = (column + row & 1) == 0 ? StarMotif : HeartMotif;
        // Undoes the turn that Drape gave the cloth, so the motifs stand upright on slanted
        // patches.
        Vector3 upright = new(Turn(within.AsVector2(), -lean), 0);
        return (cloth * (.9f + .1f * Smooth(0, .16f, seam)))
            .With(0xffffff, motif.Distance(upright), .02f)
            .With(0xffffff, seam - .02f, .015f);
    }
}
