using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Kitchen;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The moves with which foods are served and eaten. Their parts are sculpted round the origin and placed by keys.</summary>
static class Serving
{
    /// <summary>When the dish has tipped, and by how many degrees.</summary>
    public const float DishTipped = .2f;
    public static readonly Vector3 DishTilt = V(14, 0, -20);
    public static readonly Vector3 DishLevel = V(14, 0, 0);

    /// <summary>The timeline of a food, baked to the clip that serves it and the one in which it is eaten.</summary>
    public static PropClip Meal(this Prop food, string served, string eaten) =>
        food.Clip(served, Eating, Wrap.ClampForever).Then(eaten, MealSeconds);

    /// <summary>Disappears into the puppy's mouth.</summary>
    public static PropClip Swallow(this PropClip clip, PropPart part, double time) =>
        clip.Key(part, time - .06)
            .Key(part, time + .06, Mouth, scale: .7)
            .Key(part, time + .14, Mouth + ToPuppy * .02f, scale: 0);

    /// <summary>Is picked up, and dwindles between the puppy's teeth as it lifts its head.</summary>
    /// <param name="middle">The point of the part that the teeth hold.</param>
    public static PropClip Gobble(
        this PropClip clip,
        PropPart part,
        PuppyClip eating,
        double time,
        Vector3 middle = default
    )
    {
        const int Frames = 16;
        clip.Key(part, time - 2 * Frame);
        for (int i = 1; i <= Frames; i++)
        {
            double now = time + i * Frame;
            float size = Smooth(Frames, 4, i) * .9f;
            clip.Key(
                part,
                now,
                MouthIn(eating, now) - ToPuppy * .028f * size - middle * size,
                scale: size,
                ease: Ease.Linear
            );
        }
        return clip;
    }

    /// <summary>Is pulled towards the puppy until a bite comes off, and drops back.</summary>
    public static PropClip Tugged(this PropClip clip, PropPart part, Vector3 place, double time) =>
        clip.Key(part, time)
            .Key(part, time + .2, place + ToPuppy * .02f + V(0, .014, 0))
            .Key(part, time + .32, place, ease: Ease.In)
            .Jiggle(part, time + .32, .2);

    /// <summary>Lies on the dish, and tips with it.</summary>
    public static PropClip OnDish(this PropClip clip, PropPart part, Vector3 place, double until = DishTipped)
    {
        Vector3 tilt = Vector3.Lerp(DishLevel, DishTilt, Smooth(0, DishTipped, (float)until));
        return clip.Key(part, 0, Hand + Vector3.Transform(place, Euler(DishLevel)), DishLevel)
            .Key(part, until, Hand + Vector3.Transform(place, Euler(tilt)), tilt);
    }

    /// <summary>Brings a container's opening over the bowl, shakes it there, and takes it away.</summary>
    public static void Pour(
        this Prop container,
        string name,
        PropPart part,
        Vector3 spout,
        double opening,
        double shake
    )
    {
        PropClip clip = container.Clip(name, Eating, Wrap.ClampForever).Key(part, 0, Hand);
        for (int i = 0; i <= 8; i++)
        {
            Vector3 turn = V(0, 0, -104 - 2 * i + (i % 2 * 2 - 1) * shake);
            clip.Key(part, .2 + .14 * i, spout - Vector3.Transform(V(0, opening, 0), Euler(turn)), turn);
        }
        clip.Key(part, 1.65, Hand + V(-.04, .02, 0), V(0, 0, 6)).PopAway(part, 1.7);
    }

    /// <summary>Adds the states that a food goes through under one part, each taking over from the last at a bite.</summary>
    /// <param name="core">A point inside the last of the food, from which the states grow and shrink unseen.</param>
    /// <param name="left">What is left after a number of bites.</param>
    public static void Dwindle(
        this Prop food,
        PropClip clip,
        PropPart whole,
        Vector3 core,
        double[] bites,
        Func<int, Piece[]> left
    )
    {
        for (int i = 0; i <= bites.Length; i++)
        {
            PropPart state = food.Add($"{whole.Name}_{i}", core, whole, left(i));

            // A state is at its full size before the last one shrinks, so that no frame falls between the two.
            if (i > 0)
                clip.Key(state, bites[i - 1] - 2 * Frame, scale: 0).Key(state, bites[i - 1] - Frame, scale: 1);
            if (i < bites.Length)
                clip.Key(state, bites[i], scale: 1).Key(state, bites[i] + Frame, scale: 0);
        }
    }

    /// <summary>Adds crumbs or drops that fly from a place at each of some times, which are at least 0.3 s apart.</summary>
    public static void Spatter(this Prop food, PropClip clip, Vector3 from, double[] times, params int[] colours)
    {
        for (int i = 0; i < 4; i++)
        {
            PropPart crumb = food.Add(
                $"crumb_{i}",
                default,
                new Piece(Ball(default, .0065f + i % 2 * .002f), 48, colours[i % colours.Length])
            );
            foreach (var (beat, time) in times.Index())
            {
                Vector3 reach = Round(-125 + 62 * i + beat * 17 % 40, .075, 0);
                clip.Key(crumb, time, from, scale: 0)
                    .Key(
                        crumb,
                        time + .13,
                        from + reach * .6f + V(0, .03 + .012 * ((i + beat) % 3), 0),
                        scale: 1,
                        ease: Ease.Out
                    )
                    .Key(crumb, time + .26, from + reach, scale: 0, ease: Ease.In);
            }
        }
    }

    /// <summary>Shows a treat off in the hand, and lets it hop to its place on the bowl.</summary>
    public static PropClip Present(this PropClip clip, PropPart treat, Vector3 place) =>
        clip.Key(treat, 0, Hand - V(0, .05, 0), scale: .8)
            .Key(treat, .22, Hand + V(0, .01, 0), V(0, 0, 10), scale: 1, ease: Ease.Pop)
            .Key(treat, .45, turn: V(0, 0, -10))
            .Key(treat, .65, Hand - V(.015, .02, 0), V(0, 0, 8))
            .Toss(treat, .66, 1.05, place, .06, Vector3.Zero)
            .Jiggle(treat, 1.05, .2);

    /// <summary>Lets a treat sway away from each lick.</summary>
    public static PropClip Licked(this PropClip clip, PropPart treat)
    {
        foreach (double lick in Licks)
            clip.Key(treat, lick - .08)
                .Key(treat, lick + .1, turn: V(6, 0, 6))
                .Key(treat, lick + .34, turn: Vector3.Zero, ease: Ease.Pop);
        return clip;
    }
}
