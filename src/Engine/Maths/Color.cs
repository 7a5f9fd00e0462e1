/*
 * Holds a colour as four floats and does its blending and tinting through Vector4, so alpha is
 * treated like the other channels; channels stay unclamped until Pack.
 */
namespace Pelmarino.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default struct skips the constructor's A = 1, so alpha is 0 too.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb) with
        {
            A = alpha,
        };

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => FromVector(new Vector4(r, g, b, a) / 255);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float amount) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(amount)));

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four premultiplied bytes, red lowest, as vertices and pixels hold them.</summary>
    public uint Pack()
    {
        // Without this, a channel of 1.2 would become 306 and spill into the next byte.
        Vector4 c = Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One);
        // Alpha is multiplied by 1, not by itself. The added half makes the casts round to
        // nearest: red 1 at alpha .5 gives 127.5 + .5 = 128.
        c = c * new Vector4(c.W, c.W, c.W, 1) * 255 + new Vector4(.5f);
        return (uint)c.X | (uint)c.Y << 8 | (uint)c.Z << 16 | (uint)c.W << 24;
    }
}
