using System.Globalization;

namespace Pelmarino.Game;

// What is saved with a check value, so that editing the preferences wins nothing: the gifts and the daily invitation.
public sealed partial class GameData
{
    // Stored key names are made from this text and from the hash below: neither may change between releases.
    const string mVerificationSuffix = "_verifiedpaws";
    const string DailyPresentName = "DailyPresent";
    const string DayFormat = "yyyy-MM-dd";

    readonly HashSet<GameConsumeCategory> mConsumeCategoryDatas = [];
    readonly Dictionary<GameConsumeCategory, int> mConsumeRemainingCounts = [];

    public string EncryptionPrefix => field ??= LumoPlatformSpecialSettings.UUID;

    public int GiftCount => GetConsumeRemainingCount(GameConsumeCategory.Gift);

    /// <summary>Whole days since the last daily invitation: 1 when there has been none, 0 when its record is false.</summary>
    public int DailyPresentIntervalDays
    {
        get
        {
            string day = Preferences.GetString(ValueKey(DailyPresentName));
            if (day == "")
                return 1;
            return PassesCheck(DailyPresentName, day) && DateOnly.TryParseExact(day, DayFormat, out DateOnly recorded)
                ? DateOnly.FromDateTime(Clock.Now).DayNumber - recorded.DayNumber
                : 0;
        }
    }

    /// <summary>The 32-bit FNV-1a hash of the text's UTF-16 code units.</summary>
    public static int RecordStringHash(string text) =>
        unchecked((int)text.Aggregate(2166136261, (hash, unit) => (hash ^ unit) * 16777619));

    /// <summary>Makes today the day of the last daily invitation.</summary>
    public void RecordDailyPresent()
    {
        string day = Clock.Now.ToString(DayFormat, CultureInfo.InvariantCulture);
        Preferences.SetString(ValueKey(DailyPresentName), day);
        StoreCheck(DailyPresentName, day);
    }

    /// <summary>Gains gifts or, with a negative count, spends them.</summary>
    public void GiftAdd(int count)
    {
        var (name, word) = count > 0 ? ("Gift_Earned", "Earned") : ("Gift_Used", "Click");
        for (long left = Math.Abs((long)count); left > 0; left--)
            LumoAdRewardController.SharedController.ActivitiesNumberCount(name, new() { [word] = word });
        AddConsumeRemainingCount(GameConsumeCategory.Gift, count);
    }

    /// <summary>Returns the new count. Only gifts have one: nothing else is ever used up.</summary>
    public int AddConsumeRemainingCount(GameConsumeCategory kind, int delta) =>
        kind == GameConsumeCategory.Gift ? SaveCategoryCount(kind, int.CreateSaturating((long)GiftCount + delta)) : 0;

    public int GetConsumeRemainingCount(GameConsumeCategory kind) =>
        mConsumeCategoryDatas.Contains(kind) ? mConsumeRemainingCounts.GetValueOrDefault(kind) : 0;

    /// <summary>A count that fails its check reads as 0, and stays in the store until the next save.</summary>
    public int LoadCategoryCount(GameConsumeCategory kind)
    {
        int count = Preferences.GetInt(ValueKey($"{kind}"));
        return PassesCheck($"{kind}", DecimalText(count)) ? count : 0;
    }

    public int SaveCategoryCount(GameConsumeCategory kind, int count)
    {
        mConsumeRemainingCounts[kind] = count = Math.Max(0, count);
        int stored = GetConsumeRemainingCount(kind);
        Preferences.SetInt(ValueKey($"{kind}"), stored);
        StoreCheck($"{kind}", DecimalText(stored));
        return count;
    }

    void InitConsumeCategoryDatas() => mConsumeCategoryDatas.Add(GameConsumeCategory.Gift);

    void StoreCheck(string name, string value) => Preferences.SetInt(CheckKey(name), CheckValue(value));

    bool PassesCheck(string name, string value) => Preferences.GetInt(CheckKey(name)) == CheckValue(value);

    int CheckValue(string value) => RecordStringHash(EncryptionPrefix + value);

    static string ValueKey(string name) => DecimalText(RecordStringHash(name));

    static string CheckKey(string name) => ValueKey(name + mVerificationSuffix);

    static string DecimalText(int number) => number.ToString(CultureInfo.InvariantCulture);
}
