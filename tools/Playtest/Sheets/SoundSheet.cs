/*
 * Draws each baked sound as a waveform above a spectrogram and sorts the pictures onto sheets by
 * the predicates in a table. For each sound, Draw takes the first channel, has DrawWave fill the
 * upper rows and calls DrawBand once for each row below. Both find their samples through SampleAt,
 * so a column stands for the same moment in both halves.
 */
namespace Pelmarino.Playtest;

/// <summary>Every sound's waveform above its spectrogram, on a sheet each for tunes, voices and effects.</summary>
sealed class SoundSheet : ISheet
{
    const int WaveHeight = 56,
        SpectrumHeight = 144,
        Margin = 8;

    /// <summary>The spectrogram's rows are spaced like notes, between these frequencies.</summary>
    const double LowestHertz = 80,
        HighestHertz = 10000;

    /// <summary>
    /// Levels from -80 dB down get the first heat colour, and those from -15 dB up practically the
    /// last.
    /// </summary>
    const double DarkestDecibels = -80,
        BrightestDecibels = -15;

    static readonly Color[] Heat =
    [
        Color.Hex(0x140b2e),
        Color.Hex(0x4a1d7a),
        Color.Hex(0xc23a72),
        Color.Hex(0xff9b4a),
        Color.Hex(0xfffbd0),
    ];

    /// <summary>
    /// The window is a number of samples: a longer one separates neighbouring pitches better but
    /// blurs them in time. The predicates exclude one another and the last takes whatever the
    /// others refuse, so a sound lands on exactly one sheet.
    /// </summary>
    static readonly (string Name, int Columns, int Width, int Window, Func<string, bool> Holds)[] Sheets =
    [
        ("tunes", 1, 1900, 2048, BakedSounds.IsTune),
        ("voices", 6, 316, 768, IsVoice),
        ("effects", 8, 237, 768, name => !BakedSounds.IsTune(name) && !IsVoice(name)),
    ];

    public string Name => "sounds";

    public void Draw(string folder)
    {
        foreach (var (kind, columns, width, window, holds) in Sheets)
        {
            var sheet = new ContactSheet(columns, width, WaveHeight + SpectrumHeight);
            foreach (string name in BakedSounds.Names.Where(holds))
            {
                float[] samples = BakedSounds.Channels(name)[0];
                var picture = new Pixels(width - Margin, WaveHeight + SpectrumHeight);
                DrawWave(picture, samples);
                // The rows can be drawn in parallel because each call writes only its own row and
                // just reads the samples.
                Parallel.For(0, SpectrumHeight, row => DrawBand(picture, samples, row, window));
                double seconds = (double)samples.Length / Mixer.SampleRate;
                sheet.Add(picture, $"{name}  {seconds:0.00} s, peak {Decibels(samples.Max(Math.Abs)):0} dB");
            }
            sheet.Save(Path.Combine(folder, $"sounds-{kind}.png"));
        }
    }

    static bool IsVoice(string name) => name.StartsWith("2.");

    /// <summary>
    /// Full level 1 gives 0 dB, 0.5 about -6 dB, and 0 negative infinity.
    /// </summary>
    static double Decibels(double level) => 20 * Math.Log10(level);

    static void DrawWave(Pixels picture, float[] samples)
    {
        for (int x = 0; x < picture.Width; x++)
        {
            // Runs up to where the next column starts, so no sample is left out. Max and Min need
            // at least one sample in it.
            float[] slice = samples[SampleAt(x, picture, samples)..SampleAt(x + 1, picture, samples)];
            // Level 1 maps to row 0, 0 to row 28 and -1 to row 56, just below the wave's last row.
            int top = (int)((1 - slice.Max()) / 2 * WaveHeight);
            int bottom = (int)((1 - slice.Min()) / 2 * WaveHeight);
            for (int y = 0; y < WaveHeight; y++)
                picture[x, y] = y >= top && y <= bottom ? Heat[1] : Color.White;
        }
    }

    static void DrawBand(Pixels picture, float[] samples, int row, int window)
    {
        // Equal steps in row are equal ratios in pitch: row 0 is 10000 Hz, row 143 is 80 Hz, and
        // the middle is near 894 Hz.
        double hertz = HighestHertz * Math.Pow(LowestHertz / HighestHertz, row / (SpectrumHeight - 1.0));
        // A Hann window, scaled so that a full sine measures 1.
        Complex[] probe =
        [
            .. from i in Enumerable.Range(0, window)
            select Complex.FromPolarCoordinates(
                (1 - Math.Cos(Math.Tau * i / window)) * 2 / window,
                Math.Tau * hertz * i / Mixer.SampleRate
            ),
        ];
        for (int x = 0; x < picture.Width; x++)
        {
            // Centres the window on the column's moment. At sample 0 a window of 768 starts at
            // -384, so the loop begins at i = 384; whatever lies outside the sound counts as
            // silence.
            int first = SampleAt(x, picture, samples) - window / 2;
            Complex sum = 0;
            for (int i = Math.Max(0, -first); i < Math.Min(window, samples.Length - first); i++)
                sum += probe[i] * samples[first + i];
            // Scales -80 to -15 dB onto the four steps between five colours; -47.5 dB gives 2, the
            // middle colour. The cap of 0.999 keeps the index at 3 or below, so that the next
            // colour exists. Silence, at negative infinity, is clamped to 0.
            float heat =
                (float)
                    Math.Clamp(
                        1 - (Decibels(sum.Magnitude) - BrightestDecibels) / (DarkestDecibels - BrightestDecibels),
                        0,
                        0.999
                    ) * (Heat.Length - 1);
            picture[x, WaveHeight + row] = Color.Lerp(Heat[(int)heat], Heat[(int)heat + 1], heat % 1);
        }
    }

    /// <summary>
    /// The product is taken as long because 1892 columns times two million samples exceeds an int.
    /// For x equal to the width it gives the sample count, the end of the last slice.
    /// </summary>
    static int SampleAt(int x, Pixels picture, float[] samples) => (int)((long)x * samples.Length / picture.Width);
}
