namespace Pelmarino.Tests;

public class MixerTests
{
    static readonly Sound LoudHum = new(
        "hum",
        1,
        Mixer.SampleRate,
        [
            .. Enumerable
                .Range(0, Mixer.SampleRate)
                .Select(i => (short)(29000 * Math.Sin(i * Math.Tau * 110 / Mixer.SampleRate))),
        ]
    );

    [Fact]
    public void ADozenLoudSoundsAreTurnedDownRatherThanClipped()
    {
        var mixer = new Mixer();
        for (int i = 0; i < 12; i++)
            mixer.Add(new(LoudHum));

        float[] heard = Hear(mixer, .5f);

        Assert.InRange(heard.Max(MathF.Abs), .8f, 1);

        // A whole sine wave has a mean square of a half; flattening its tops would bring that towards 1.
        Assert.InRange(heard.Average(sample => sample * sample), .4f, .55f);
    }

    [Fact]
    public void StoppingAndPausingFadeWithoutAClick()
    {
        var mixer = new Mixer();
        var voice = new Voice(LoudHum) { Loops = true };
        mixer.Add(voice);

        List<float> heard = [.. Hear(mixer, 1.102f)];
        mixer.IsPaused = true;
        heard.AddRange(Hear(mixer, .1f));
        Assert.Equal(0, heard[^1]);
        mixer.IsPaused = false;
        heard.AddRange(Hear(mixer, .102f));
        Assert.NotEqual(0, heard[^1]);
        voice.IsStopped = true;
        heard.AddRange(Hear(mixer, .1f));

        Assert.Equal(0, heard[^1]);
        Assert.InRange(heard.Zip(heard.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, .02f);
    }

    static float[] Hear(Mixer mixer, float seconds)
    {
        float[] samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        mixer.Mix(samples);
        return samples;
    }
}
