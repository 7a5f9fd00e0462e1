/*
 * Builds the command line's "play" command and runs scene scripts against one player. The action
 * of Create launches the player from the options, picks a puppy and puts items on if asked, then
 * hands over to Play. Play runs the matching scripts on that same player in the order of Scenes,
 * so each begins where the one before has left the game. After "all" it also restarts the game and
 * checks what the profile has kept.
 */
using System.CommandLine;

namespace Pelmarino.Playtest;

/// <summary>Plays one scene to its end by pointer alone.</summary>
public interface ISceneScript
{
    /// <summary>
    /// Doubles as the word typed on the command line and as the key into Scenes. A name missing
    /// there gets the index -1 and so sorts ahead of the others.
    /// </summary>
    string Name { get; }

    /// <summary>Starts wherever the game is: at its launch, or where another script has left it.</summary>
    void Play(Player player);
}

/// <summary>The command "play".</summary>
public static class PlayCommand
{
    /// <summary>The scenes by their names on the command line, in the order in which "all" plays them.</summary>
    public static readonly OrderedDictionary<string, GameSceneId> Scenes = new()
    {
        ["cover"] = GameSceneId.Main,
        ["map"] = GameSceneId.Map,
        ["feed"] = GameSceneId.Feed,
        ["bathroom"] = GameSceneId.Bathroom,
        ["bedroom"] = GameSceneId.Bedroom,
        ["clinic"] = GameSceneId.Clinic,
        ["park"] = GameSceneId.Park,
        ["dress"] = GameSceneId.Dress,
        ["photo"] = GameSceneId.Photo,
        ["race"] = GameSceneId.Race,
        ["paint"] = GameSceneId.PaintGame,
    };

    public static ISceneScript[] Scripts =>
        [.. Catalogue.All<ISceneScript>().OrderBy(script => Scenes.IndexOf(script.Name))];

    public static Command Create()
    {
        Argument<string> scene = new("scene");
        scene.AcceptOnlyFromAmong([.. Scripts.Select(script => script.Name), "all"]);
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<string> shots = new("--shots") { Description = "Save a picture of each telling moment in this folder" };
        Option<string> locale = new("--locale") { DefaultValueFactory = _ => "en_US" };
        Option<int> height = new("--height")
        {
            Description = "The window's height in pixels",
            DefaultValueFactory = _ => Screen.Height,
        };
        Option<int?> puppy = new("--puppy") { Description = "Choose this puppy first, from 1 to 6" };
        // Compared as text before the number is parsed, so the action needs no range check of its
        // own.
        puppy.AcceptOnlyFromAmong("1", "2", "3", "4", "5", "6");
        Option<string[]> wear = new("--wear")
        {
            Description = "Put these items on in the boutique first",
            AllowMultipleArgumentsPerToken = true,
        };

        var command = new Command("play", "Plays from an empty profile to the end of a scene")
        {
            scene,
            seed,
            shots,
            locale,
            height,
            puppy,
            wear,
        };
        command.SetAction(given =>
        {
            using Player player = Player.Launch(
                new()
                {
                    Seed = given.GetValue(seed),
                    Shots = given.GetValue(shots),
                    Draws = true,
                    Locale = given.GetValue(locale)!,
                    Height = given.GetValue(height),
                }
            );
            // Null when the option is absent, because its type is int? and it has no default; the
            // puppy is then left as the game has it.
            if (given.GetValue(puppy) is { } number)
            {
                // The numbers count from 1, so 1 adds nothing to the first puppy's id and 6 adds
                // 5.
                player.GoTo(GameSceneId.Map);
                player.ChoosePuppy(GamePuppyId.PuppyId_Puppy1 + number - 1);
            }
            // The pattern matches an array with at least one item, so an absent or empty option
            // skips the boutique.
            if (given.GetValue(wear) is [_, ..] items)
                player.PutOn(items);
            Play(player, given.GetValue(scene)!, Console.Out);
        });
        return command;
    }

    public static void Play(Player player, string scene, TextWriter? report = null)
    {
        foreach (ISceneScript script in Scripts.Where(script => scene == "all" || script.Name == scene))
        {
            script.Play(player);
            // The clock's reading is printed as it stands, with no starting time subtracted for
            // the script.
            report?.WriteLine($"{script.Name}: finished after {Clock.RealTime:0} s of play");
        }
        if (scene != "all")
            return;
        Restart(player);
        report?.WriteLine("restart: gifts, badges and flags are kept");
    }

    /// <summary>
    /// Compares the profile before and after a restart. The gift count is read on the map first,
    /// and there must be at least one gift: with none, a profile that had been wiped would pass the
    /// comparison too.
    /// </summary>
    static void Restart(Player player)
    {
        player.GoTo(GameSceneId.Map);
        int gifts = GameData.SharedData.GiftCount;
        player.Expect(gifts > 0);
        player.Restart();

        player.GoTo(GameSceneId.Map);
        player.Shot("map-after-restart");
        // The pattern demands all three values at once, with the session number exactly 2.
        player.Expect(GameData.SharedData is { IsFirstOpenGame: false, IsFristEnterRace: 0, SessionNumber: 2 });
        player.Expect(GameData.SharedData.GiftCount == gifts);
        ExpectNoBadges(player);
        player.GoTo(GameSceneId.Feed);
        ExpectNoBadges(player);
    }

    /// <summary>
    /// A badge counts as hidden when its scale is zero. The search covers the current scene's
    /// interface, and a scene without such buttons passes, since All holds for an empty sequence.
    /// </summary>
    static void ExpectNoBadges(Player player) =>
        player.Expect(
            player
                .Scene<GameSceneManagerBase>()
                .mUiRootTrans.GetAllBelow<GameNewFlagButton>()
                .All(button => button.newFlag!.LocalScale == Vector3.Zero),
            "no \"NEW\" badge to come back"
        );
}
