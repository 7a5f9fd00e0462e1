namespace Pelmarino.Bake.Models;

/// <summary>The colour at each point of a surface. It is baked into a texture.</summary>
public delegate Ink Pattern(Vector3 p);

/// <summary>The colours in which one sculpture comes. In a coat they are the fur, the iris and the brows.</summary>
public readonly record struct Palette(int Main, int Accent = 0xfffcf6, int Detail = 0xffffff);

/// <summary>A fixed colour such as 0xffcf3f, one of the palette's, or a mix. The game's tints replace the main share.</summary>
public readonly record struct Ink(Vector3 Fixed, float MainShare = 0, float AccentShare = 0)
{
    public static readonly Ink Main = new(Vector3.Zero, MainShare: 1);
    public static readonly Ink Accent = new(Vector3.Zero, AccentShare: 1);

    public static implicit operator Ink(int hex) => new(Maths.Rgb(hex));

    /// <summary>Darker or lighter.</summary>
    public static Ink operator *(Ink ink, float by) => new(ink.Fixed * by, ink.MainShare * by, ink.AccentShare * by);

    public Ink Mix(Ink other, float amount) =>
        new(
            Vector3.Lerp(Fixed, other.Fixed, amount),
            float.Lerp(MainShare, other.MainShare, amount),
            float.Lerp(AccentShare, other.AccentShare, amount)
        );

    /// <summary>Paints another ink over it where the distance is negative.</summary>
    public Ink With(Ink other, float distance, float feather = .002f) =>
        Mix(other, Maths.Smooth(feather, -feather, distance));

    public Vector3 In(Palette palette) =>
        Fixed + Maths.Rgb(palette.Main) * MainShare + Maths.Rgb(palette.Accent) * AccentShare;
}
