/*
 * Checks what GameData keeps between sessions and how it reads stored values that are damaged or
 * edited. Tests change the record through Data or write straight into the preferences, call
 * Restart, and look at what the next session reads. Data is a property so that each use asks for
 * the shared record anew, also after a restart.
 */
using LumoCommon.SceneManagement;

namespace Pelmarino.Tests;

public class SavedRecordTests
{
    // Spelled out, because a change in how they are made would lose every player's gifts.
    const string GiftKey = "178221327";
    const string GiftCheckKey = "-1090946599";
    const string DayKey = "718351217";

    static GameData Data => GameData.SharedData;

    [Fact]
    public void TheRecordSurvivesARestartAndTheRestStartsAfresh()
    {
        using Player player = BareGame.Start();
        GamePluginManager.ShareManager.Init();
        // IsFristEnterRace is a number that starts at 1 and is 0 once saveFristRace has been
        // called.
        Assert.Equal((1, 0, 1), (Data.SessionNumber, Data.GiftCount, Data.IsFristEnterRace));
        Assert.True(Data is { IsFirstOpenGame: true, IsFristCheckNewVersion: true, RecordVersionIsChanged: true });

        Data.GiftAdd(2);
        Data.GiftAdd(-1);
        Data.saveFristRace();
        Data.GestureIconUsed(GameSceneId.Map, LumoGestureType.Drag);
        (Data.GameDuration, Data.IsFirstOpenGame) = (3, false);
        (Data.mFeedStarCount, Data.CurSelectPuppy) = (100, GamePuppyId.PuppyId_Puppy4);
        player.Restart();

        Assert.Equal((2, 1, 0, 3f), (Data.SessionNumber, Data.GiftCount, Data.IsFristEnterRace, Data.GameDuration));
        Assert.True(Data is { IsFirstOpenGame: false, IsFristCheckNewVersion: false, RecordVersionIsChanged: false });
        Assert.True(Data.GestureIconIsUsed(GameSceneId.Map, LumoGestureType.Drag));
        Assert.False(Data.GestureIconIsUsed(GameSceneId.Map, LumoGestureType.Pinch));
        // Stars and the chosen puppy are not part of the saved record, so they return to their
        // starting values.
        Assert.Equal((0, GamePuppyId.PuppyId_Puppy1), (Data.mFeedStarCount, Data.CurSelectPuppy));
    }

    /// <summary>
    /// The cases are a number that disagrees with its check value, a value of the wrong type, and a
    /// check value that is gone.
    /// </summary>
    [Theory]
    [InlineData(GiftKey, 99)]
    [InlineData(GiftKey, "five")]
    [InlineData(GiftCheckKey, null)]
    public void AGiftCountThatFailsItsCheckReadsAsNoneUntilTheNextGift(string key, object? edit)
    {
        using Player player = BareGame.Start();
        Data.GiftAdd(5);
        player.Game.Preferences[key] = edit;
        player.Restart();
        Assert.Equal(0, Data.GiftCount);

        // Counting goes on from the 0 that was read, not from the stored 5 or 99, and the new
        // count passes its check after the restart.
        Data.GiftAdd(1);
        player.Restart();
        Assert.Equal(1, Data.GiftCount);
    }

    [Fact]
    public void GiftsStopAtBothEndsAndNothingElseIsCounted()
    {
        using Player player = BareGame.Start();
        Data.GiftAdd(-3);
        // Another category takes nothing in: it reports 0 and leaves the gifts alone.
        Assert.Equal(0, Data.AddConsumeRemainingCount(GameConsumeCategory.DogFood, 3));
        Assert.Equal(0, Data.GiftCount);

        Data.SaveCategoryCount(GameConsumeCategory.Gift, int.MaxValue - 1);
        // Plain int arithmetic would wrap to -2147483647 here; the count has to stop at
        // int.MaxValue instead.
        Data.GiftAdd(3);
        player.Restart();
        Assert.Equal(int.MaxValue, Data.GiftCount);
    }

    [Fact]
    public void ValuesOfTheWrongTypeReadAsTheirDefaults()
    {
        using Player player = BareGame.Start();
        foreach (string key in (string[])["session_number", "game_duration", "record_version", "_IsFristEnterRace"])
            Preferences.SetString(key, "7");
        player.Restart();
        // The text "7" must not be parsed as a number: the session count starts over at 1 instead
        // of reaching 8.
        Assert.Equal((1, 0f, 1), (Data.SessionNumber, Data.GameDuration, Data.IsFristEnterRace));
        Assert.True(Data.RecordVersionIsChanged);
        Assert.Equal(1, Preferences.GetInt("record_version"));
    }

    [Fact]
    public void TheDailyInvitationCountsCalendarDaysAndDistrustsAnEditedOne()
    {
        using Player player = BareGame.Start();
        var evening = player.Host.Now = new(2026, 12, 31, 23, 50, 0);
        // With no day recorded yet, the interval reads as 1.
        Assert.Equal(1, Data.DailyPresentIntervalDays);
        Data.RecordDailyPresent();
        player.Restart();

        // Dates count, not hours: 23:55 is still the same day, and 00:05, only 15 minutes after
        // the record, is already one day on. A clock set back a day gives -1.
        foreach (var (minutesLater, days) in ((int, int)[])[(5, 0), (15, 1), (3 * 1440, 3), (-1440, -1)])
        {
            player.Host.Now = evening.AddMinutes(minutesLater);
            Assert.Equal(days, Data.DailyPresentIntervalDays);
        }
        Preferences.SetString(DayKey, "2020-01-01");
        // The edited day reads as 0, not as the years that lie between.
        Assert.Equal(0, Data.DailyPresentIntervalDays);
    }
}
