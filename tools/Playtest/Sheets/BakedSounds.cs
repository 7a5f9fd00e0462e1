/*
 * Lists the baked sound files by name and decodes a sound into one float array per channel.
 */
namespace Pelmarino.Playtest;

/// <summary>The baked sounds with all their samples at once.</summary>
public static class BakedSounds
{
    static readonly string Folder = Path.Combine(HeadlessHost.BakedContent, "sounds");

    /// <summary>
    /// Ordinal sorting gives the same order whatever the machine's culture.
    /// </summary>
    public static IEnumerable<string> Names =>
        Directory.GetFiles(Folder).Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal);

    public static bool IsTune(string name) => name.StartsWith("BG_");

    /// <summary>Each channel's samples, from -1 to 1.</summary>
    public static float[][] Channels(string name)
    {
        var sound = Sound.Read(name, Path.Combine(Folder, $"{name}.wav"));
        using SoundReader reader = sound.Open();
        short[] samples = reader.Read(new short[sound.Frames * sound.Channels]).ToArray();
        // The samples are interleaved, so in stereo channel 0 takes indices 0, 2, 4 and channel 1
        // takes 1, 3, 5. Dividing by 32768 turns -32768 into -1 and 32767 into just under 1.
        return
        [
            .. from channel in Enumerable.Range(0, sound.Channels)
            select samples.Where((_, i) => i % sound.Channels == channel).Select(sample => sample / 32768f).ToArray(),
        ];
    }
}
