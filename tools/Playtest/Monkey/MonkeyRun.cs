namespace Pelmarino.Playtest;

/// <summary>Lets a monkey loose in scene after scene, and checks after each bout that the game can still be played.</summary>
public sealed class MonkeyRun : IDisposable
{
    const int LongestBout = 300;
    const float LongestHeadStart = 60;

    readonly Player player;
    readonly Random dice;
    readonly Monkey monkey;
    GameSceneManagerBase? lastPayer;
    int gifts;
    float interruptAt = float.PositiveInfinity;

    public MonkeyRun(int seed, string? shots = null)
    {
        player = Player.Launch(new() { Seed = seed, Shots = shots });
        dice = new(seed);
        monkey = new(player, dice);
        player.PlayFrame = PlayFrame;
    }

    public static ISceneFinisher[] Finishers =>
        [.. Catalogue.All<ISceneFinisher>().OrderBy(finisher => finisher.Scene)];

    /// <summary>The scenes in which the monkey has done something.</summary>
    public HashSet<GameSceneId> Reached { get; } = [];

    public void Play(int events, GameSceneId? only = null)
    {
        ISceneFinisher[] scenes = [.. Finishers.Where(finisher => only is null || finisher.Scene == only)];
        dice.Shuffle(scenes);
        for (int round = 0, done = 0; done < events; round++)
        {
            ISceneFinisher scene = scenes[round % scenes.Length];
            scene.Enter(player);
            if (dice.Next(2) == 0)
                PlayPartOf(scene);
            for (int bout = dice.Next(LongestBout) + 1; bout > 0; bout--, done++)
            {
                Reached.Add(player.PlayingScene);
                monkey.Act();
            }
            Recover();
            player.Host.LogLines.Clear();
        }
    }

    public void Dispose() => player.Dispose();

    /// <summary>Plays properly for a while and stops in mid-action, so that the monkey meets the scene's later states too.</summary>
    void PlayPartOf(ISceneFinisher scene)
    {
        interruptAt = Clock.RealTime + dice.NextSingle() * LongestHeadStart;
        try
        {
            scene.Finish(player);
        }
        catch (OperationCanceledException) { }
        interruptAt = float.PositiveInfinity;
    }

    void Recover()
    {
        player.Release();
        monkey.Rest();

        // An answer that it has given may still be on its way to another scene.
        player.Wait(1.5f);
        player.CloseSharedPopups();
        Array.Find(Finishers, finisher => finisher.Scene == player.PlayingScene)?.Finish(player);
        player.CloseSharedPopups();
        player.GoTo(GameSceneId.Map);
        player.Expect(Clock.TimeScale == 1, "the clock to run on the map");
    }

    void PlayFrame(float seconds)
    {
        player.Game.Step(seconds, draw: false);
        if (player.Game.Find<GameMainController>()?.CurSceneManager is { } scene)
        {
            player.Expect(
                GameData.SharedData.GiftCount <= gifts || scene != lastPayer,
                $"{scene.SceneId} to pay its gifts once"
            );
            lastPayer = GameData.SharedData.GiftCount > gifts ? scene : lastPayer;
            gifts = GameData.SharedData.GiftCount;
        }
        if (Clock.RealTime > interruptAt)
            throw new OperationCanceledException();
    }
}
