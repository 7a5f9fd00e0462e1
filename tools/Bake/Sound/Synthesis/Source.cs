namespace Pelmarino.Bake.Sound;

/// <summary>One of the ways to make samples from nothing, with the settings that it understands.</summary>
public sealed record Source(Func<Line, Note, Chance, float[]> Generate, string[] Settings)
{
    static readonly string[] Envelope = ["attack", "release", "shape", "fall", "flutter"];

    public static readonly IReadOnlyDictionary<string, Source> Named = new Dictionary<string, Source>
    {
        ["ring"] = new(Struck.Ring, ["partials", "levels", "decays", .. Envelope]),
        ["string"] = new(Struck.String, ["decay", "bright", .. Envelope]),
        ["tone"] = new(Sustained.Tone, ["levels", .. Glide.Settings, .. Envelope]),
        ["noise"] = new(Sustained.Noise, ["bend", "q", .. Envelope]),
        ["voice"] = new(Voice.Call, ["mouth", "breath", "rough", .. Glide.Settings, .. Envelope]),
    };

    /// <summary>The note's samples under their envelope, which always rises from and returns to silence.</summary>
    public float[] Render(Line line, Note note, Chance chance)
    {
        if (note.Hertz <= 0 || (note.Length <= 0 && Generate != Struck.Ring))
            throw line.Error("Nothing gives this its \"pitch\" and its \"for\".");
        float[] samples = Generate(line, note, chance);
        Curve shape = line.Curve("shape", 1);
        double falloff = Signal.Falloff(line.Number("fall", double.PositiveInfinity));
        var flutter = new Wobble(line, "flutter");
        double level = 1;
        for (int i = 0; i < samples.Length; i++, level *= falloff)
            samples[i] *= (float)(level * shape.At((double)i / samples.Length) * flutter.At(i));
        samples.Fade(line.Number("attack", 0.002), line.Number("release", 0.01));
        return samples;
    }
}

/// <summary>A factor that swings about 1, written as its rate in hertz and its depth.</summary>
public readonly struct Wobble
{
    readonly double step,
        depth;

    public Wobble(Line line, string key) =>
        (step, depth) = line.Numbers(key, 0, 0) is [var hertz, var amount]
            ? (Math.Tau * hertz / Signal.Rate, amount)
            : throw line.Error($"\"{key}\" takes a rate and a depth.");

    public double At(int sample) => depth == 0 ? 1 : 1 + depth * Math.Sin(step * sample);
}

/// <summary>A note's frequency from moment to moment, with its bend and vibrato.</summary>
public readonly struct Glide(Line line, Note note)
{
    public static readonly string[] Settings = ["bend", "vibrato"];

    readonly Curve bend = line.Curve("bend", 1);
    readonly Wobble vibrato = new(line, "vibrato");

    public double Hertz(int sample) => note.Hertz * bend.At(sample / (note.Length * Signal.Rate)) * vibrato.At(sample);
}
