/*
 * Finds missing content without playing, by asking for it up front. Three of the rules draw on
 * templates and levels, on the data tables and on the source text, and make the calls that look
 * each thing up. They ignore what comes back, so a missing item has to make itself known through
 * those calls. Only the translation rule compares for itself and calls Report.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using LumoCommon.GlobalCommon;

namespace Pelmarino.Playtest;

/// <summary>Builds every template and every level, asleep, so that each asks for its pictures, models and sounds.</summary>
sealed class LayoutRule : IContentRule
{
    public void Check(Player player)
    {
        Entity asleep = new Entity("Content check").Hidden();
        // Static fields are searched by reflection, private ones too, so a new template is covered
        // without being listed. Only fields of exactly this type count, not arrays of templates.
        // The Union below drops those that a scene names again.
        IEnumerable<Template> inFields = typeof(GameScenes)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Template))
            .Select(field => (Template)field.GetValue(null)!);
        foreach (Template template in inFields.Union(GameScenes.All.SelectMany(scene => scene.Templates)))
            player.Game.Guard(template => template.Instantiate(asleep), template, asleep);
        foreach (GameSceneData scene in GameScenes.All)
            Resources.Template(scene.managerNameInResources);
        foreach (Level level in GameScenes.All.SelectMany(scene => scene.Levels))
            new Template(
                level.Name,
                _ =>
                {
                    // Build may leave entities at the root rather than under the hidden one.
                    // Comparing the roots finds just those: with A and B before and A, B and C
                    // after, only C is switched off.
                    HashSet<Entity> before = [.. Entity.Roots];
                    player.Game.Guard(level => level.Build(), level, asleep);
                    foreach (Entity root in Entity.Roots.Except(before))
                        root.Active = false;
                }
            ).Instantiate(asleep);
    }
}

/// <summary>Looks up every row of the game's tables of tunes, sounds and clips.</summary>
sealed class TableRule : IContentRule
{
    public void Check(Player player)
    {
        GameData data = GameData.SharedData;
        // Each motion pairs a clip with its sound, or null. Besides the rows by type, the public
        // fields of GameData are searched: a single idle row is wrapped in a list, a collection of
        // them is taken whole, and a field of another kind adds nothing.
        GameCharacterAnimType[] types = Enum.GetValues<GameCharacterAnimType>();
        (string Clip, string? Sound)[] motions =
        [
            .. types
                .SelectMany(type => data.GameScenePlayerAnimDatas(type) ?? [])
                .Concat(types.Select(data.GameSceneAnimDatas).OfType<GameSceneSimpleAnimData>())
                .Select(row => (row.TargetAnimName, row.TargetAudionName)),
            .. typeof(GameData)
                .GetFields()
                .SelectMany(field =>
                    field.GetValue(data) switch
                    {
                        LumoRoleIdleAnimData one => [one],
                        var other => other as IEnumerable<LumoRoleIdleAnimData> ?? [],
                    }
                )
                .Select(row => (row.AnimName, row.AnimAudioData?.AudioResourceName)),
        ];
        IEnumerable<string?> sounds = Enum.GetValues<GameAudioClipType>()
            .Select(data.GameSceneAudioClipData)
            .Concat(Enum.GetValues<GameSceneId>().Select(scene => data.BgMusicResourceBySceneID(scene)?.BgMusicName))
            .Concat(motions.Select(motion => motion.Sound));

        // A row may go without a sound, so null and empty names are passed over.
        foreach (string? sound in sounds.Where(sound => !string.IsNullOrEmpty(sound)))
            Resources.Sound(sound!);
        CheckClips("puppy", motions.Select(motion => motion.Clip));
        foreach (Food food in Food.All)
        {
            GameFeedAnimData meal = data.mFeedAnims[food.Id];
            CheckClips("puppy", meal.Puppy);
            CheckClips(food.Container, meal.Container);
            CheckClips(food.Model, meal.Item);
            Resources.Sprite(food.Reward);
        }
        foreach (string portrait in data.SelectPuppyButtonNames.Values)
            Resources.Sprite(portrait);

        void CheckClips(string model, IEnumerable<string> clips) =>
            clips.ToList().ForEach(ContentCheck.ClipChecker(player, model));
    }
}

/// <summary>Reads the game's source for the names that are asked for only in the middle of play.</summary>
sealed class SourceRule : IContentRule
{
    public void Check(Player player)
    {
        string source = string.Concat(
            Directory
                .EnumerateFiles(Path.Combine(HeadlessHost.Repository, "src"), "*.cs", SearchOption.AllDirectories)
                .Select(File.ReadAllText)
        );
        // The source doesn't tell which model a clip is played on, so this checker gets the names
        // of all models.
        Action<string> checkClip = ContentCheck.ClipChecker(
            player,
            player.Game.Content.Names("models").Select(Path.GetFileNameWithoutExtension)!
        );
        // First arguments of new(...) or new Clip(...), where code may name a clip of its own.
        // Such a name isn't asked of the models under that name further down.
        HashSet<string> clipsInCode = [.. Named(source, @"new(?: Clip)?\(\s*")];
        (string Before, Action<string> Ask)[] uses =
        [
            (@"(?:\.Sprite\(|SpriteName = )", name => Resources.Sprite(name)),
            (@"(?:\.Picture\(|\.Texture\(|new Backdrop\()", name => Resources.Texture(name)),
            (@"(?:Audio\.Play\(|\.Sound\(|new ClickSound\(|(?:Audio|Sound) = )", name => Resources.Sound(name)),
            (@"\.Model\(", name => Resources.Model(name)),
            (@"new Material\(", name => Resources.Shader(name)),
            (@"Resources\.Template\(", name => Resources.Template(name)),
            (@"(?:Localization\.Get\(|(?=""txt_))", key => Localization.Get(key)),
            (
                @"(?<!Audio)\.(?:Play|CrossFade|Enqueue|IsPlaying)\(",
                name => checkClip(clipsInCode.Contains(name) ? "" : name)
            ),
        ];
        foreach (var (before, ask) in uses)
            Named(source, before).ToList().ForEach(ask);
    }

    /// <summary>
    /// Takes the string literal right after the given pattern. One followed by " +" is only part of
    /// a name and is left out: .Sound("bark") gives bark, .Sound("bark" + n) gives nothing.
    /// </summary>
    static IEnumerable<string> Named(string source, string before) =>
        Regex
            .Matches(source, before + @"""(?<name>[^""\n]+)""(?! \+)")
            .Select(match => match.Groups["name"].Value)
            .Distinct();
}

/// <summary>Holds every language against the English table.</summary>
sealed class TranslationRule : IContentRule
{
    public void Check(Player player)
    {
        Dictionary<string, string> english = Table("texts/language_en.txt");
        // An empty text counts as missing. If English has a, b and c, and a file has a filled, b
        // empty and an extra d, then b and c are reported, and d is not.
        foreach (string file in player.Game.Content.Names("texts"))
        foreach (string key in english.Keys.Except(Table(file).Where(row => row.Value != "").Select(row => row.Key)))
            player.Game.Report($"{file} has no text \"{key}\".");

        static Dictionary<string, string> Table(string file) => Localization.Parse(Resources.Text(file) ?? "");
    }
}
