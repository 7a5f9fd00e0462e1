using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>What the bedroom's props share.</summary>
static class Bedtime
{
    public const int Cream = 0xfff8ea,
        Gold = 0xffd04a,
        Plum = 0x5a3f8e;

    /// <summary>A round slab that faces along z.</summary>
    public static Shape Disc(Vector3 centre, float radius, float halfThickness) =>
        Drum(centre, radius, halfThickness, halfThickness * .7f).Turned(90, 0, 0);

    /// <summary>A ring that faces along z.</summary>
    public static Shape Hoop(Vector3 centre, float radius, float thickness) =>
        Ring(centre, radius, thickness).Turned(90, 0, 0);

    public static Vector3 Squash(double amount) => V(1 + amount, 1 - amount, 1 + amount);

    /// <summary>Crouches, jumps with a twist and lands, in 0.7 s.</summary>
    public static PropClip Hop(this PropClip clip, PropPart part, double height) =>
        clip.Key(part, 0)
            .Key(part, .08, stretch: Squash(.14))
            .Key(part, .26, V(0, height, 0), V(0, 0, 10), ease: Ease.Out, stretch: Squash(-.1))
            .Key(part, .44, Vector3.Zero, V(0, 0, -3), 1, Ease.In)
            .Key(part, .53, turn: Vector3.Zero, stretch: Squash(.1))
            .Key(part, .7, scale: 1);
}
