/*
 * Models an alarm clock and animates it. The hands and the hammer are children of the clock, so
 * they follow its hops and swings, and each turns about its own pivot; the shadow has no parent
 * and stays on the table. Make adds the parts first, since the clips that follow key them by the
 * returned handles.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>An alarm clock with two bells and a hammer.</summary>
public sealed class AlarmClock : PropMaker
{
    /// <summary>
    /// Height of the feet: a leg's end is .094 from the hub and leans 33 degrees, so it lies at
    /// about -.035 - .079 = -.114, less its radius of .013. Move it when the legs or the hub
    /// change.
    /// </summary>
    const float Table = -.125f,
        Ringing = 1.7f;

    static readonly Vector3 Hub = V(0, -.035, 0),
        Dial = Hub + V(0, 0, .031);

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        var prop = new Prop("bedroom_clock");
        Shape bell = Egg(V(0, .086, 0), V(.037, .034, .037)).Within(p => .088f - p.Y, .007f);
        // Takes shapes modelled upright about the origin, leans them, mirrors them and only then
        // moves them to the hub. Moving first would swing them round the wrong point.
        Shape Aside(Shape shape) => shape.Turned(0, 0, 33, Vector3.Zero).Paired().Moved(Hub);
        // The ring of twelve balls is laid out flat and then tipped up to face z, before it is
        // moved to the dial.
        Shape marks = Ball(V(0, 0, .049), .0052f).Around(12).Turned(90, 0, 0, Vector3.Zero).Moved(Dial);
        PropPart clock = prop.Add(
            "clock",
            V(0, Table, 0),
            new Piece(Bedtime.Disc(Hub, .079f, .03f), 700, 0xf5485e, .5f),
            new Piece(Bedtime.Disc(Dial - V(0, 0, .004), .063f, .005f), 240, 0xfffdf6) { ShadedBy = _ => 1 },
            new Piece(Bedtime.Hoop(Dial, .064f, .006f), 520, Bedtime.Gold, .5f) { Cell = .0015f },
            new Piece(marks, 430, 0x9c78ee) { ShadedBy = _ => 1 },
            new Piece(Aside(Cone(V(0, -.07, 0), .009f, V(0, -.094, 0), .013f)), 200, Bedtime.Gold, .4f),
            new Piece(
                Aside(Union([bell, Cone(V(0, .07, 0), .006f, V(0, .123, 0), .008f)], .004f)),
                700,
                Bedtime.Gold,
                .7f
            )
            {
                Cell = .002f,
            }
        );
        Vector3 pin = Dial + V(0, 0, .005);
        Piece Hand(Vector3 tip) => new(Cone(pin, .005f, pin + tip, .004f), 70, Bedtime.Plum);
        prop.Add("hours", pin, clock, Hand(V(.024, .014, 0)), new(Ball(pin, .0095f), 80, 0xf5485e, .5f));
        PropPart minutes = prop.Add("minutes", pin, clock, Hand(V(-.02, .035, 0)));
        Vector3 hinge = Hub + V(0, .07, 0);
        PropPart hammer = prop.Add(
            "hammer",
            hinge,
            clock,
            new Piece(
                Union([Cone(hinge, .004f, hinge + V(0, .04, 0), .004f), Ball(hinge + V(0, .04, 0), .01f)]),
                140,
                0xe6e0fa,
                .5f
            )
        );
        prop.Icon("tool_clock", yaw: 12, pitch: 6);
        PropPart shadow = prop.Shadow("shadow", V(0, Table - .002, 0), .1f);

        // The clip is as long as Hop's last key, and a full turn brings the minute hand back to
        // where it began.
        prop.Clip("bedroom_clockw_001", .7f).Hop(clock, .05).Key(minutes, 0).Key(minutes, .7, turn: V(0, 0, 360));

        PropClip ring = prop.Clip("bedroom_clockw_0010", Ringing).Key(clock, 0).Key(hammer, 0);
        for (int i = 1; i < 24; i++)
        {
            // Gives 1 for odd i and -1 for even i, so each fifteenth of a second swings the clock
            // one way and the hammer the other.
            int side = i % 2 * 2 - 1;
            ring.Key(clock, i / 15.0, V(0, .012 + .014 * Abs(Sin(i * .8f)), 0), V(0, 0, 9 * side), 1.12)
                .Key(hammer, i / 15.0, turn: V(0, 0, -28 * side));
        }
        // The last swing is keyed at 23 / 15 = 1.53 s, which leaves .17 s to settle. Height, turn
        // and scale must all be put back here.
        ring.Key(clock, Ringing, Vector3.Zero, Vector3.Zero, 1).Key(hammer, Ringing, turn: Vector3.Zero);

        // Its way out leads across the bed.
        prop.Clip("leap", 1, Wrap.ClampForever)
            .Key(clock, 0)
            .Key(clock, .16, V(0, .44, 0), V(0, 0, 20), ease: Ease.Out)
            .Key(clock, 1, V(0, .3, 0), V(0, 0, 70), ease: Ease.In)
            .Key(shadow, 0)
            .Key(shadow, .04, scale: 0);
        yield return prop;
    }
}
