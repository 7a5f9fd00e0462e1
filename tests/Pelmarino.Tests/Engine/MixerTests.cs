/*
 * Checks the mixer by pulling samples straight into arrays, with no player or sound card. The
 * constructor writes one second of a loud sine wave to a temporary file and reads it as a sound;
 * tests add voices of it to a mixer, and Hear returns what the mixer gives for a number of
 * seconds.
 */
namespace Pelmarino.Tests;

public sealed class MixerTests : IDisposable
{
    readonly string file = Path.GetTempFileName();
    readonly Sound loudHum;

    public MixerTests()
    {
        // The inner block closes the writer, so the file is complete before it is read.
        using (var wav = new BinaryWriter(File.Create(file)))
        {
            wav.Write("RIFF....WAVEfmt "u8);
            // These are the format fields of a WAV header, in little-endian order: a length of 16,
            // PCM with one channel packed into one number, the sample rate, the bytes per second,
            // and 2 bytes per sample with 16 bits.
            Array.ForEach([16, 0x1_0001, Mixer.SampleRate, 2 * Mixer.SampleRate, 0x10_0002], wav.Write);
            wav.Write("data"u8);
            wav.Write(2 * Mixer.SampleRate);
            // A second holds 110 whole waves, so a loop joins its start without a jump.
            for (int i = 0; i < Mixer.SampleRate; i++)
                wav.Write((short)(29000 * Math.Sin(i * Math.Tau * 110 / Mixer.SampleRate)));
        }
        loudHum = Sound.Read("hum", file);
    }

    public void Dispose() => File.Delete(file);

    [Fact]
    public void ASoundWhoseFileHasGoneIsSilent()
    {
        var mixer = new Mixer();
        mixer.Add(new(loudHum) { Loops = true });
        File.Delete(file);

        Assert.Equal(0, Hear(mixer, .1f).Max());
    }

    [Fact]
    public void ADozenLoudSoundsAreTurnedDownRatherThanClipped()
    {
        var mixer = new Mixer();
        for (int i = 0; i < 12; i++)
            mixer.Add(new(loudHum));

        float[] heard = Hear(mixer, .5f);

        // Twelve of these waves in step, each peaking near .885 (29000 / 32768), would reach about
        // 10.6 at full volume.
        Assert.InRange(heard.Max(MathF.Abs), .8f, 1);

        // A whole sine wave has a mean square of a half; flattening its tops would bring that towards 1.
        Assert.InRange(heard.Average(sample => sample * sample), .4f, .55f);
    }

    [Fact]
    public void StoppingAndPausingFadeWithoutAClick()
    {
        var mixer = new Mixer();
        var voice = new Voice(loudHum) { Loops = true };
        mixer.Add(voice);

        // The odd length stops the sound about .22 of the way into a wave, near its peak, where a
        // sudden cut would be plainly audible as a jump.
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
        // Samples of the two channels alternate, so skipping two compares neighbours on the same
        // channel.
        Assert.InRange(heard.Zip(heard.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, .02f);
    }

    [Fact]
    public void TheSoundCardMayAskInAnyPiecesWhileTheGameStandsStill()
    {
        // The sound card asks on a thread of its own, however long a frame takes: nothing here waits for the game.
        var whole = new Mixer();
        var pieces = new Mixer();
        foreach (Mixer mixer in new[] { whole, pieces })
            for (int i = 0; i < 3; i++)
                mixer.Add(new(loudHum) { Loops = true, Volume = .3f + .2f * i });
        float[] heard = Hear(whole, 1.5f);

        float[] pieced = new float[heard.Length];
        // The fixed seed repeats the same sizes on each run, and the factor of 2 never splits a
        // left and right pair.
        var sizes = new Random(7);
        for (int at = 0; at < pieced.Length; )
        {
            int size = Math.Min(pieced.Length - at, 2 * sizes.Next(1, 700));
            pieces.Mix(pieced.AsSpan(at, size));
            at += size;
        }

        Assert.Equal(heard, pieced);
        // The three volumes add up to 1.5, so turning down is at work and must not depend on the
        // piece sizes either.
        Assert.InRange(heard[^(Mixer.SampleRate / 5)..].Max(MathF.Abs), .8f, 1);
    }

    static float[] Hear(Mixer mixer, float seconds)
    {
        float[] samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        mixer.Mix(samples);
        return samples;
    }
}
