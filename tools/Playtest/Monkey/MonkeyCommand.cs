using System.CommandLine;

namespace Pelmarino.Playtest;

/// <summary>The command "monkey".</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        Option<string> seeds = new("--seeds")
        {
            Description = "One seed, or a range such as 1-20",
            DefaultValueFactory = _ => "1",
        };
        Option<int> events = new("--events") { DefaultValueFactory = _ => 5000 };
        Option<string> scene = new("--scene");
        scene.AcceptOnlyFromAmong([.. PlayCommand.Scenes.Keys]);
        Option<string> shots = new("--shots") { Description = "Save a picture of a failure in this folder" };

        var command = new Command("monkey", "Tries to break the game with random input")
        {
            seeds,
            events,
            scene,
            shots,
        };
        command.SetAction(given =>
        {
            int[] range = Array.ConvertAll(given.GetValue(seeds)!.Split('-'), int.Parse);
            GameSceneId? only = given.GetValue(scene) is { } name ? PlayCommand.Scenes[name] : null;
            int failures = 0;
            Parallel.For(
                range[0],
                range[^1] + 1,
                new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
                seed =>
                    Interlocked.Add(
                        ref failures,
                        Passes(seed, given.GetValue(events), only, given.GetValue(shots)) ? 0 : 1
                    )
            );
            Console.WriteLine($"{range[^1] + 1 - range[0] - failures} passed, {failures} failed");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    static bool Passes(int seed, int events, GameSceneId? only, string? shots)
    {
        using var run = new MonkeyRun(seed, shots);
        try
        {
            run.Play(events, only);
            Console.WriteLine(
                $"Seed {seed} passed, in {string.Join(", ", run.Reached.Where(scene => scene != GameSceneId.Non).Order())}"
            );
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"Seed {seed} FAILED: {failure.Message}\n{failure.StackTrace}");
            return false;
        }
    }
}
