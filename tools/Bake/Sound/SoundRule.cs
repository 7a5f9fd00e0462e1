/*
 * Declares one bake job for each tune file and each effects file, and takes each from text to
 * finished wav. Both paths read the patches, play the notation through an Orchestra onto a new
 * Track, and only then hand the track to Mastering. A tune becomes one two-channel loop of the
 * length its score reports; an effects file yields a one-channel wav for each sound block.
 */
namespace Pelmarino.Bake.Sound;

/// <summary>Synthesises each file of effects and each tune.</summary>
public sealed class SoundRule : IBakeRule
{
    const string Code = "tools/Bake/Sound";
    const string Instruments = "content/sounds/patches/instruments.txt";
    const string Patches = "content/sounds/patches";

    /// <summary>
    /// Zero pitch and length mean "not given yet", which lets patch headings supply them.
    /// </summary>
    static readonly Note Opening = new(Start: 0, Hertz: 0, Length: 0, Gain: 1, Pan: 0);

    public IEnumerable<BakeJob> Jobs(SourceTree sources)
    {
        foreach (string file in sources.Files("content/music", "*.txt"))
            yield return new(JobName(file), [file, Instruments, Code], output => BakeTune(sources, file, output));
        foreach (string file in sources.Files("content/sounds", "*.txt").Except(sources.Files(Patches)))
            yield return new(JobName(file), [file, Patches, Code], output => BakeEffects(sources, file, output));
    }

    static string JobName(string file) => $"sounds/{Path.GetFileNameWithoutExtension(file)}";

    static void BakeEffects(SourceTree sources, string file, BakeOutput output)
    {
        var patches = ReadPatches(sources, sources.Files(Patches));
        foreach (Block sound in Block.Read(sources, file, "sound"))
        {
            sound.Heading.Allow(["loop", .. Mastering.Settings]);
            var track = new Track(channelCount: 1);
            // Seeding with the sound's own name keeps its random values independent of its
            // neighbours, so adding or reordering sounds doesn't change it.
            new Orchestra(patches, track, new Chance(sound.Name)).Play(sound, Opening);
            Write(output, sound, Mastering.Effect(track, sound.Heading));
        }
    }

    static void BakeTune(SourceTree sources, string file, BakeOutput output)
    {
        var score = new Score(sources, file);
        var track = new Track(channelCount: 2);
        var chance = new Chance(score.Tune.Name);
        double seconds = score.Play(new Orchestra(ReadPatches(sources, Instruments), track, chance), chance);
        Write(output, score.Tune, Mastering.Tune(track, score.Tune.Heading, seconds));
    }

    /// <summary>
    /// Block.Read refuses a repeated name within one file; ToDictionary throws on a name shared
    /// between files.
    /// </summary>
    static Dictionary<string, Block> ReadPatches(SourceTree sources, params string[] files) =>
        files.SelectMany(file => Block.Read(sources, file, "patch")).ToDictionary(patch => patch.Name);

    static void Write(BakeOutput output, Block block, float[][] channels) =>
        output.Write($"sounds/{block.Name}.wav", Wav.Encode(channels));
}
