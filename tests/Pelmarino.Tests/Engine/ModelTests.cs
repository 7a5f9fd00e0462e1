/*
 * Checks that a model's clips pose it alike whether their data comes from bytes in memory or is
 * read again from a file. Each test has its own copy of the model in a temporary directory, so
 * damaging it leaves the baked one alone. Pose builds the model, samples a clip and returns one
 * line of text per node to compare.
 */
namespace Pelmarino.Tests;

public sealed class ModelTests : IDisposable
{
    readonly Player player = Player.OnEmptyStage();
    readonly string copy = Path.Combine(Directory.CreateTempSubdirectory("pelmarino-model-").FullName, "puppy.glb");
    readonly byte[] bytes = File.ReadAllBytes(Path.Combine(HeadlessHost.BakedContent, "models", "puppy.glb"));

    public ModelTests() => File.WriteAllBytes(copy, bytes);

    public void Dispose()
    {
        player.Dispose();
        Directory.Delete(Path.GetDirectoryName(copy)!, recursive: true);
    }

    [Fact]
    public void AClipReadAgainFromItsFilePosesThePuppyAsOneReadFromTheBytes()
    {
        string[] fromBytes = Pose(Model.Read("puppy", bytes), "run", .3f);
        string[] fromFile = Pose(Model.Read("puppy", bytes, copy), "run", .3f);

        Assert.Equal(fromBytes, fromFile);
        // Without this, a clip that moved nothing would pass the comparison above.
        Assert.NotEqual(Pose(Model.Read("puppy", bytes), "run", 0), fromBytes);
    }

    [Fact]
    public void AClipWhoseFileIsCutShortAfterLoadingHoldsStill()
    {
        Model model = Model.Read("puppy", bytes, copy);
        string[] still = Pose(Model.Read("puppy", bytes), "", 0);
        // The model is already loaded, so the damage is met only when the clip is played.
        File.WriteAllBytes(copy, bytes[..(bytes.Length / 2)]);

        Assert.Equal(still, Pose(model, "run", .3f));
    }

    /// <summary>Every node's place and turn, after a clip has played so far. No clip leaves them at rest.</summary>
    static string[] Pose(Model model, string clip, float seconds)
    {
        var root = new Entity("Puppy");
        model.BuildOn(root);
        if (root.Require<ClipPlayer>().Play(clip) is { } state)
        {
            // Setting the time does not move the nodes by itself; sampling applies it without a
            // frame having to pass.
            state.Time = seconds;
            root.Require<ClipPlayer>().Sample();
        }
        return [.. root.Subtree().Select(node => $"{node.Name} {node.LocalPosition:F4} {node.LocalRotation:F4}")];
    }
}
