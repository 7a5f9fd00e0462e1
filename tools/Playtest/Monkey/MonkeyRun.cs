namespace Pelmarino.Playtest;

/// <summary>Lets a monkey loose in scene after scene, and checks after each bout that the game can still be played.</summary>
public sealed class MonkeyRun : IDisposable
{
    const int LongestBout = 300,
        RoundsPerRestart = 25;
    const float LongestHeadStart = 60;

    /// <summary>Looking for situations is slow, so it is done only once in so many frames or events.</summary>
    const int LookEvery = 6;

    /// <summary>For about so many head starts, a situation that has ended one is played through.</summary>
    const int StaleRounds = 30;

    static readonly WebcamInfo[] Cameras = [new("Front", IsFrontFacing: true), new("Back", IsFrontFacing: false)];

    readonly Player player;
    readonly Random dice;
    readonly Monkey monkey;
    readonly Referee referee;

    readonly HashSet<string> stale = [];
    Func<bool>? isHeadStartOver;

    /// <param name="draws">Gives it a renderer for <see cref="SavePicture"/>, which doesn't change its course.</param>
    public MonkeyRun(int seed, bool draws = false)
    {
        var webcams = new StagedWebcams(Cameras[..(seed % 3)]);
        player = Player.Launch(
            new()
            {
                Seed = seed,
                Draws = draws,
                Prepare = host => host.Webcams = webcams,
            }
        );
        dice = new(seed);
        monkey = new(player, dice);
        referee = new(player);
        player.PlayFrame = PlayFrame;
    }

    public static ISceneFinisher[] Finishers =>
        [.. Catalogue.All<ISceneFinisher>().OrderBy(finisher => finisher.Scene)];

    public int Seed => player.Options.Seed;

    /// <summary>The scenes in which the monkey has done something.</summary>
    public HashSet<GameSceneId> Reached { get; } = [];

    /// <summary>The <see cref="Situations"/> in which it has done something.</summary>
    public HashSet<string> Met { get; } = [];

    /// <summary>Two runs that agree in this have taken the same course.</summary>
    public int Frames { get; private set; }

    public void Play(int events, GameSceneId? only = null)
    {
        ISceneFinisher[] scenes = [.. Finishers.Where(finisher => only is null || finisher.Scene == only)];
        dice.Shuffle(scenes);

        // The first bout has the splash, the cover and a newcomer's map.
        for (int done = Bout(), round = 0; done < events; round++)
        {
            Recover();
            ISceneFinisher scene = scenes[round % scenes.Length];
            scene.Enter(player);
            GiveHeadStart(scene);
            done += Bout();
            if (dice.Next(RoundsPerRestart) > 0)
                continue;
            referee.Restart();
            done += Bout();
        }
        Recover();
    }

    /// <summary>Draws the game as it stands, faults and all.</summary>
    public void SavePicture(string file)
    {
        player.ExpectsFaults = true;
        File.WriteAllBytes(file, player.Look().EncodePng());
    }

    public void Dispose() => player.Dispose();

    /// <returns>The number of its events.</returns>
    int Bout()
    {
        int events = dice.Next(LongestBout) + 1;
        monkey.IsRestless = dice.Next(4) == 0;
        for (int i = 0; i < events; i++)
        {
            Reached.Add(player.PlayingScene);
            if (i % LookEvery == 0)
                Met.UnionWith(Situations.Besides(Met));
            monkey.Act();
        }
        return events;
    }

    /// <summary>Often plays properly for a while and stops in mid-action, so that the monkey meets the scene's later states too.</summary>
    void GiveHeadStart(ISceneFinisher scene)
    {
        float until = Clock.RealTime + dice.NextSingle() * LongestHeadStart;
        isHeadStartOver = dice.Next(4) switch
        {
            0 => null,
            1 => () => Clock.RealTime > until,
            _ => IsAtFreshSituation,
        };
        if (isHeadStartOver is null)
            return;
        stale.RemoveWhere(_ => dice.Next(StaleRounds) == 0);
        try
        {
            scene.Finish(player);
        }
        catch (OperationCanceledException) { }
        isHeadStartOver = null;
    }

    bool IsAtFreshSituation() =>
        Frames % LookEvery == 0 && Situations.Besides(stale).FirstOrDefault() is { } fresh && stale.Add(fresh);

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
        referee.CheckMap();
        player.Host.LogLines.Clear();
        player.Sounds.Clear();
    }

    void PlayFrame(float seconds)
    {
        player.Game.Step(seconds, draw: false);
        Frames++;
        referee.CheckFrame();
        if (isHeadStartOver?.Invoke() == true)
            throw new OperationCanceledException();
    }
}
