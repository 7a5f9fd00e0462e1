using System.CommandLine;

namespace Pelmarino.Playtest;

/// <summary>One way of finding what the game names and the content lacks.</summary>
public interface IContentRule
{
    /// <summary>Asks the running game's resources for things; what is missing shows among its faults.</summary>
    void Check(Player player);
}

/// <summary>The command "check", which reports all missing content in one run.</summary>
public static class ContentCheck
{
    public static Command Create()
    {
        var command = new Command(
            "check",
            "Reports every sprite, clip, sound, template and text that is named but missing"
        );
        command.SetAction(_ =>
        {
            List<string> problems = Run();
            problems.ForEach(Console.WriteLine);
            Console.WriteLine(problems.Count == 0 ? "Nothing is missing." : $"{problems.Count} things are missing.");
            return Math.Sign(problems.Count);
        });
        return command;
    }

    public static List<string> Run(PlayOptions? options = null)
    {
        using Player player = Player.Launch(options);
        player.ExpectsFaults = true;
        player.WaitForScene(GameSceneId.Main);
        foreach (IContentRule rule in Catalogue.All<IContentRule>())
            rule.Check(player);
        return [.. player.Faults.Distinct()];
    }

    /// <summary>Reports a clip that no model has.</summary>
    internal static Action<string> ClipChecker(Player player, params IEnumerable<string> models)
    {
        HashSet<string> clips =
        [
            "",
            .. models.SelectMany(model => Resources.Model(model)?.Clips ?? []).Select(clip => clip.Name),
        ];
        return clip =>
        {
            if (!clips.Contains(clip))
                player.Game.Report($"There is no clip \"{clip}\".");
        };
    }
}
