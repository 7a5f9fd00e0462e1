namespace Pelmarino.Engine;

/// <summary>The texts of the chosen language: the "key = text" lines of a table, in which \n breaks a line.</summary>
public sealed class Localization
{
    Dictionary<string, string> texts = [];
    string table = "";

    public static event Action? Changed
    {
        add => Shared.TableChanged += value;
        remove => Shared.TableChanged -= value;
    }

    event Action? TableChanged;

    /// <summary>The name of the table in use, such as "language_zh_hans".</summary>
    public static string Table
    {
        get => Shared.table;
        set
        {
            (Shared.table, Shared.texts) = (value, Parse(Resources.Text($"texts/{value}.txt") ?? ""));
            Shared.TableChanged?.Invoke();
        }
    }

    /// <summary>Chooses between the fonts of languages that share characters.</summary>
    internal static string LanguageTag =>
        Table.Replace("language_", "") switch
        {
            "zh_hans" => "zh-CN",
            "zh_hant" => "zh-TW",
            "" => "en",
            var language => language,
        };

    static Localization Shared => Runtime.Current.Shared<Localization>();

    public static string? Find(string key) => Shared.texts.GetValueOrDefault(key);

    /// <summary>A missing text is a fault, and reads as its key.</summary>
    public static string Get(string key)
    {
        if (Find(key) is null)
            Runtime.Current.Report($"Localization::Get: {Table} has no text \"{key}\".");
        return Find(key) ?? key;
    }

    public static Dictionary<string, string> Parse(string table)
    {
        Dictionary<string, string> texts = [];
        foreach (string line in table.Split('\n'))
            if (!line.StartsWith("//") && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text])
                texts[key] = text.Replace("\\n", "\n");
        return texts;
    }
}
