/*
 * Plays a range of seeds in parallel, one MonkeyRun to a seed, and sums up how they went. Passes
 * turns a run into a printed line and a verdict, so an exception while playing ends only its own
 * seed. The workers share the bag of situations and the failure count, and the summary reads both
 * once the loop has finished.
 */
using System.Collections.Concurrent;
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
            // First and last seed, both included: "1-20" gives 20 + 1 - 1 = 20 seeds. A lone "7"
            // splits into one number, which is both first and last, and gives one seed.
            int[] range = Array.ConvertAll(given.GetValue(seeds)!.Split('-'), int.Parse);
            GameSceneId? only = given.GetValue(scene) is { } name ? PlayCommand.Scenes[name] : null;
            ConcurrentBag<string> met = [];
            int failures = 0;
            // Without buffering, seeds are handed out one by one, so none waits behind a long run
            // while another worker is idle.
            Parallel.ForEach(
                Partitioner.Create(
                    Enumerable.Range(range[0], range[^1] + 1 - range[0]),
                    EnumerablePartitionerOptions.NoBuffering
                ),
                new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
                seed =>
                {
                    using var run = new MonkeyRun(seed);
                    bool hasPassed = Passes(run, given.GetValue(events), only);
                    // A failed run counts here too, but its replay doesn't, so a seed adds at most
                    // one to each situation.
                    run.Met.ToList().ForEach(met.Add);
                    if (hasPassed)
                        return;
                    Interlocked.Increment(ref failures);
                    if (given.GetValue(shots) is not { } folder)
                        return;

                    // Drawing is slow, so only a failure is played again with a renderer.
                    using var replay = new MonkeyRun(seed, draws: true);
                    // The same seed, events and scene repeat the course, and Passes catches the
                    // failure, so the game still stands there for the picture. The seed's line is
                    // printed again, but not counted again.
                    Passes(replay, given.GetValue(events), only);
                    replay.SavePicture(Path.Combine(Directory.CreateDirectory(folder).FullName, $"seed-{seed}.png"));
                }
            );
            Console.WriteLine(
                $"Seeds that met {string.Join(", ", Situations.All.Select(name => $"{name}: {met.Count(name.Equals)}"))}"
            );
            Console.WriteLine($"{range[^1] + 1 - range[0] - failures} passed, {failures} failed");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    static bool Passes(MonkeyRun run, int events, GameSceneId? only)
    {
        try
        {
            run.Play(events, only);
            string scenes = string.Join(", ", run.Reached.Where(scene => scene != GameSceneId.Non).Order());
            Console.WriteLine($"Seed {run.Seed} passed after {run.Frames} frames, in {scenes}");
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"Seed {run.Seed} FAILED in frame {run.Frames}: {failure.Message}\n{failure.StackTrace}");
            return false;
        }
    }
}
