/*
 * Builds two props: a holder with a star-shaped foot and seven ice cubes, and the lolly itself.
 * The lolly part has no pieces of its own; Dwindle hangs one sculpted state under it for each
 * number of licks and calls Left for the pieces, so moving that one part moves whichever state is
 * showing. Licks times the swaying, the change of states and the flying drops alike.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Kitchen;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>A striped ice lolly, stood among ice cubes and licked down to its stick.</summary>
public sealed class Popsicle : PropMaker
{
    /// <summary>How high the ice reaches after each lick.</summary>
    static readonly float[] Tops = [.19f, .168f, .145f, .12f];

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        Prop holder = Held("feed_popsicle_container", moves: false);
        IEnumerable<Piece> cubes = Enumerable
            .Range(0, 7)
            .Select(i => Box(Round(45 + i * 38, .07, BowlFloor + .02), new(.016f), .005f).Turned(i * 23, i * 50, 12))
            .Select(cube => new Piece(cube, 110, 0xc4f0ff, .9f));
        Shape foot = Star(default, .05f).Turned(-90, 0, 0).Moved(TreatSpot + V(0, .012, 0));
        holder.Add("holder", default, [new Piece(foot, 400, 0xff7cb4, .5f), .. cubes]);

        Prop food = Held("feed_popsicle");
        PropClip clip = food.Meal("Take 001", "Take 0010");
        PropPart lolly = food.Add("lolly", default);
        clip.Present(lolly, TreatSpot).Licked(lolly);
        food.Dwindle(clip, lolly, V(0, .08, 0), Licks, Left);
        food.Spatter(clip, TreatSpot + V(0, .11, 0), Licks, 0xff5468, 0xffd23e, 0xdcf6ff);
        return [holder, food];
    }

    /// <summary>
    /// Called for zero up to Licks.Length licks, so Licks may hold no more times than Tops has
    /// heights. The stick ends up bare only if the two counts match.
    /// </summary>
    static Piece[] Left(int licks)
    {
        var stick = new Piece(Biscuit(.0035f, .009f, (0, .009), (0, .085)), 140, 0xf2c78a) { Cell = .0014f };
        if (licks == Tops.Length)
            return [stick];
        const float Bottom = .055f;
        float top = Tops[licks],
            width = .042f - .002f * licks;
        // The outline is straight up to one width below the top and a half circle above: unlicked,
        // it bends at .19 - .042 = .148.
        Shape ice = Box(V(0, (top + Bottom) / 2, 0), V(width, (top - Bottom) / 2, .016), .012f)
            .Within(p => Hypot(p.X, Max(0, p.Y - top + width)) - width, .012f)
            .Without(Cone(V(.013, Bottom + .02, .019), .006f, V(.013, .16, .019), .006f).Paired(), .004f);
        return [stick, new(ice, 700, Stripes, .8f)];
    }

    static Ink Stripes(Vector3 p)
    {
        float y = p.Y + .003f * Sin(p.X * 130);
        // Each colour covers all that lies below its height, so the lowest must come last. The
        // heights do not depend on the licks, so the bands stay put while the top comes down.
        return ((Ink)0xff5468).With(0xffd23e, y - .142f).With(0x7cd84c, y - .097f);
    }
}
