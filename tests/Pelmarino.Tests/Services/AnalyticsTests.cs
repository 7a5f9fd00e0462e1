/*
 * Checks what analytics calls leave behind, read back through the player's events and the files
 * that AnalyticsLog lists. The first test launches TinyScene so that real taps raise the events;
 * the others use BareSdk's Start, which brings up the hub, the bridge and the services without a
 * scene. Engagements take another path: an agent provided to the game answers them, and the hub
 * passes the answer on as an event.
 */
using Pelmarino.Device;
using Pelmarino.Services;
using static Pelmarino.Tests.BareSdk;

namespace Pelmarino.Tests;

public class AnalyticsTests
{
    [Fact]
    public void ALaunchGetsTheSdkReadyAndAScenesEventsReachTheFile()
    {
        using Player player = TinyScene.Launch();
        player.Wait(2);
        player.Tap(Entity.FindComponent<GameUISwitchSpriteIDButton>()!);
        player.Tap("Map");
        TinyScene.WaitFor(player, GameSceneId.Map);
        player.Step();

        Assert.Contains("LumoAdRewardController -> OnQarnReady", player.Host.LogLines);
        Assert.Equal(
            [
                "Scene_Entry(From_Other=cover_page, Session_Number=1)",
                "Cover_Page(Clicks=Sound_Off)",
                "CoverPage_duration_unlocked",
                "Scene_Entry(From_Other=map, Session_Number=1)",
            ],
            player.Events
        );
    }

    [Fact]
    public void ATimedEventIsWrittenWithItsDurationWhenItEndsOrTheGameDoes()
    {
        using Player player = Start();
        // Bath begins at 0 and ends at 1 + 2 = 3 seconds. Walk begins at 1 and is still open when
        // the restart comes at 6, which ends it with 5. The number before the duration goes from 1
        // to 2 with the restart.
        Bridge.ActivitiesTimeCountNotWithPara("Bath");
        player.Wait(1);
        Bridge.ActivitiesTimeCountNotWithPara("Walk");
        player.Wait(2);
        Bridge.EndActivitiesTimeCountNotWithPara("Bath");
        // Bath is no longer open here, so this second end must write nothing.
        Bridge.EndActivitiesTimeCountNotWithPara("Bath");
        player.Wait(3);
        player.Restart();
        Bridge.ActivitiesNumberCount("Say", new() { ["\"word\""] = "两\nlines" });

        Assert.Equal(
            [new("Bath", "", 1, 3), new("Walk", "", 1, 5), new("Say", "\"word\"=两\nlines", 2, null)],
            player.AnalyticsEvents
        );
    }

    [Fact]
    public void TutorialsMissionsAndLevelsHaveEventsOfTheirOwn()
    {
        using Player player = Start();
        IQarnAnalytics analytics = QARNMgr.Instance.GetAnalyticsService()!;
        // The true becomes stepType=mandatory, and the extra entries follow the fixed ones. No
        // level has been reached yet, so this event carries none, while the missions after LevelUp
        // all end with level=4.
        analytics.TutorialStep(true, 3, "t", "s", new() { ["more"] = true });
        analytics.LevelUp("spots", "grown", 4, null);
        analytics.MissionStarted(7, "n", "y", new() { ["missionStartedType"] = "replay" });
        // Only the mission's id, name and type are remembered from MissionStarted; its
        // missionStartedType is not repeated on completion.
        analytics.MissionComplete(null);

        Assert.Equal(
            [
                "tutorialStep(stepType=mandatory, tutorialStepID=3, tutorialName=t, tutorialStepName=s, more=True)",
                "levelUp(skinName=spots, levelUpName=grown, level=4)",
                "missionStarted(missionID=7, missionName=n, missionType=y, missionStartedType=replay, level=4)",
                "missionCompleted(missionID=7, missionName=n, missionType=y, level=4)",
            ],
            player.Events
        );
    }

    [Fact]
    public void TheFilesKeepTheNewestEventsWithinTheirSize()
    {
        using Player player = Start();
        for (int i = 0; i < 100; i++)
            Bridge.ActivitiesNumberCount($"{i}", new() { ["filler"] = new string('x', 10_000) });

        // A file may pass MostBytes by the event that fills it, so the bound adds 11,000: the
        // 10,000 letters of filler and some room for the fields around them.
        Assert.All(
            AnalyticsLog.Files(player.Host.Folders),
            file => Assert.InRange(new FileInfo(file).Length, 1, AnalyticsLog.MostBytes + 11_000)
        );
        // Each name is its loop number, so the kept ones must form an unbroken run that ends at
        // 99: with 40 kept, 60 to 99.
        int[] kept = [.. player.AnalyticsEvents.Select(sent => int.Parse(sent.Name))];
        Assert.Equal(Enumerable.Range(100 - kept.Length, kept.Length), kept);
    }

    [Fact]
    public void AFileThatCannotBeWrittenCostsOnlyTheEvent()
    {
        using Player player = Start();
        // A folder in the place of the last log file makes writing to it fail. The call below must
        // still return, leaving a log line.
        Directory.CreateDirectory(AnalyticsLog.Files(player.Host.Folders)[^1]);
        Bridge.ActivitiesNumberCountNotWithPara("Lost");
        Assert.StartsWith("Disk::Try", player.Host.LogLines[^1]);
    }

    [Fact]
    public void AnEngagementIsAnsweredThroughTheHubOnlyWhenThereIsAnAgent()
    {
        using Player player = Start();
        IQarnAnalytics analytics = QARNMgr.Instance.GetAnalyticsService()!;
        List<string> answers = [];
        Hub.OnRequestEngagementCompleteEvent += (point, parameters) => answers.Add($"{point} {parameters}");
        Assert.False(analytics.RequestEngagement("shop", null));

        player.Game.Provide<IDecisionPointAgent>(new EchoAgent());
        Assert.True(analytics.RequestEngagement("\"shop\"", new() { ["gifts"] = 2 }));
        // Null parameters reach the listener as an empty map, "{}".
        analytics.RequestEngagement("park", null);
        Assert.Equal(["\"shop\" {\"gifts\":2}", "park {}"], answers);
    }

    /// <summary>
    /// Responds inside the call, before it returns true, so the test can read the answers without
    /// stepping a frame.
    /// </summary>
    sealed class EchoAgent : IDecisionPointAgent
    {
        public void InternalInit() { }

        public bool CallDecisionPoint(
            string decisionPoint,
            Dictionary<string, object?>? parameters,
            Action<string, Dictionary<string, object?>?> respond,
            double timeoutSeconds
        )
        {
            respond(decisionPoint, parameters);
            return true;
        }
    }
}
