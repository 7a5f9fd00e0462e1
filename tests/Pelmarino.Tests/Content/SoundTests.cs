/*
 * Checks the baked sounds by measuring their samples. One theory runs for each name: it tests the
 * shape of the wave, then the loudness against the median effect, which is worked out once on
 * first use and shared by the cases. Tunes are judged by their average loudness, effects by their
 * loudest moment. A separate fact compares the sounds in pairs to catch two names with nearly the
 * same wave.
 */
namespace Pelmarino.Tests;

public class SoundTests
{
    const int Second = Mixer.SampleRate;

    /// <summary>
    /// These effects are held to the seam test that tunes get, not to a silent ending.
    /// </summary>
    static readonly string[] LoopingEffects = ["4.03", "5.03", "5.07"];

    /// <summary>The loudness of the median effect, which every sound is measured against.</summary>
    static readonly Lazy<double> UsualLoudness = new(() =>
    {
        double[] all =
        [
            .. from name in BakedSounds.Names
            where !BakedSounds.IsTune(name)
            select LoudestMoment(BakedSounds.Channels(name)[0]),
        ];
        // With an even count this takes the upper of the two middle values: of 10 effects, the
        // sixth quietest.
        return all.Order().ElementAt(all.Length / 2);
    });

    public static TheoryData<string> Names => [.. BakedSounds.Names];

    [Theory, MemberData(nameof(Names))]
    public void SoundIsCleanAndAsLoudAsItsKind(string name)
    {
        bool isTune = BakedSounds.IsTune(name);
        float[][] channels = BakedSounds.Channels(name);
        Assert.Equal(isTune ? 2 : 1, channels.Length);
        foreach (float[] samples in channels)
        {
            // A peak of -1 dB is an absolute sample value of about 0.89.
            Assert.True(20 * Math.Log10(samples.Max(Math.Abs)) <= -1, "It peaks above -1 dB.");
            Assert.True(Math.Abs(samples.Average()) < 0.001, "It has a DC offset.");
            Assert.True(Math.Abs(samples[0]) < 0.002, "It starts with a click.");
            if (isTune || LoopingEffects.Contains(name))
                AssertSeamless(samples);
            else
                Assert.True(samples[^20..].Max(Math.Abs) < 0.001, "It ends with a click.");

            if (isTune)
            {
                Assert.True(samples.Length >= 40 * Second, "It repeats too soon.");
                Assert.InRange(Loudness(samples) - UsualLoudness.Value, -10, -6.5);
            }
            else
                Assert.InRange(LoudestMoment(samples) - UsualLoudness.Value, -7, 5);
        }
    }

    [Fact]
    public void EveryNameHasASoundOfItsOwn()
    {
        (string Name, float[] Samples)[] all =
        [
            .. BakedSounds.Names.Select(name => (name, BakedSounds.Channels(name)[0])),
        ];
        // The ordinal comparison keeps one order of each pair and drops a sound paired with
        // itself. The length test passes over pairs that differ by more than a twentieth of the
        // first one's length.
        var alike =
            from a in all
            from b in all
            where string.CompareOrdinal(a.Name, b.Name) < 0
            where Math.Abs(a.Samples.Length - b.Samples.Length) <= a.Samples.Length / 20
            where Similarity(a.Samples, b.Samples) > .9
            select $"{a.Name} and {b.Name}";
        Assert.Empty(alike);
    }

    /// <summary>1 for the same wave at any loudness, near 0 for unrelated ones.</summary>
    static double Similarity(float[] a, float[] b)
    {
        double both = 0,
            onlyA = 0,
            onlyB = 0;
        for (int i = 0; i < Math.Min(a.Length, b.Length); i++)
            (both, onlyA, onlyB) = (both + a[i] * b[i], onlyA + a[i] * a[i], onlyB + b[i] * b[i]);
        // The absolute value makes an inverted wave count as the same, and the tiny addend keeps
        // two silent waves from dividing zero by zero.
        return Math.Abs(both) / Math.Sqrt(onlyA * onlyB + 1e-12);
    }

    // A break in the wave is the only thing in these sounds with energy at the very top of the spectrum.
    static void AssertSeamless(float[] loop)
    {
        const int Reach = Second / 10;
        // The last tenth of a second is moved to the front, so the point where the loop's end
        // meets its start lies at index Reach, inside the array. Each pass then halves the
        // difference of neighbours, going backwards so that the left one is still unfiltered; 40
        // passes leave little but the highest frequencies.
        float[] top = [.. loop[^Reach..], .. loop[..^Reach]];
        for (int pass = 0; pass < 40; pass++)
        for (int i = top.Length - 1; i > 0; i--)
            top[i] = (top[i] - top[i - 1]) / 2;
        // The range starts at half of Reach because index 0 is never filtered and the cut there
        // disturbs the samples just after it.
        float atSeam = top[(Reach / 2)..(2 * Reach)].Max(Math.Abs);
        Assert.True(atSeam <= 1.5 * top[(2 * Reach)..].Max(Math.Abs), "It clicks where it loops.");
    }

    static double LoudestMoment(float[] samples)
    {
        const int Moment = Second / 5,
            Hop = Second / 50;
        // The added silence lets a window start near the end without running past the array. A
        // window is 200 ms long and they start 20 ms apart.
        float[] padded = [.. samples, .. new float[Moment]];
        return Enumerable.Range(0, samples.Length / Hop).Max(hop => Loudness(padded.AsSpan(hop * Hop, Moment)));
    }

    static double Loudness(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        foreach (float sample in samples)
            energy += sample * sample;
        // Mean power in decibels, so halving each sample lowers it by about 6; pure silence gives
        // negative infinity.
        return 10 * Math.Log10(energy / samples.Length);
    }
}
