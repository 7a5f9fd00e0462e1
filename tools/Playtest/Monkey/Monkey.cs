namespace Pelmarino.Playtest;

/// <summary>A toddler's hands: seeded taps, drags, second fingers, keys and uneven frames, most of them aimed at something.</summary>
sealed class Monkey(Player player, Random dice)
{
    const long FirstFinger = 7,
        SecondFinger = 8;

    static readonly float[] FrameTimes = [1 / 144f, 1 / 60f, 1 / 60f, 1 / 30f, 1 / 30f, 1 / 20f, .1f, .35f];
    static readonly Key[] Keys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Q, Key.W];

    (int Weight, Action Act)[] Antics =>
        field ??= [
            (30, () => Click(Aim(), times: 1)),
            (8, () => Click(Aim(), times: 2)),
            (26, () => Drag(FirstFinger)),
            (5, () => Drag(SecondFinger)),
            (6, () => Input.Press(dice.Next(2) == 0 ? FirstFinger : SecondFinger, Aim())),
            (8, () => Wiggle(FirstFinger, Aim())),
            (6, Input.ReleaseAll),
            (2, () => Input.TurnWheel(dice.Next(-6, 7))),
            (2, () => Input.SetKey(Key.Shift, dice.Next(3) == 0)),
            (1, () => Strike(Pick(Keys))),
            (1, () => Strike(Key.Back)),
            (1, LookAway),
            (4, () => player.FrameSeconds = Pick(FrameTimes)),
            (3, () => player.Step(dice.Next(40))),
            (1, ChangeTheWorld),
        ];

    /// <summary>It presses the ways out of a scene as readily as anything else.</summary>
    public bool IsRestless { get; set; }

    InputQueue Input => player.Game.Input;

    /// <summary>Does one thing, and lets up to two frames pass.</summary>
    public void Act()
    {
        int lot = dice.Next(Antics.Sum(antic => antic.Weight));
        Antics.First(antic => (lot -= antic.Weight) < 0).Act();
        player.Step(dice.Next(3));
    }

    /// <summary>Takes its hands off, and lets the game catch up with what it has done.</summary>
    public void Rest()
    {
        Input.ReleaseAll();
        player.FrameSeconds = 1 / player.Options.FramesPerSecond;
        do player.Step();
        while (!Input.IsEmpty);
    }

    T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    Vector2 Near(Vector2 point, float reach) =>
        point + new Vector2(dice.NextSingle() - .5f, dice.NextSingle() - .5f) * 2 * reach;

    Vector2 Aim()
    {
        int lot = dice.Next(10);
        if (lot == 0)
            return Near(Screen.Center, Screen.Width * .55f);
        Collider[] things =
        [
            .. Entity
                .Roots.SelectMany(root => root.GetAllBelow<Collider>())
                .Where(thing => thing.IsLive && Camera.ForLayer(thing.Entity.Layer) is not null),
        ];
        if (lot < 3 || things.Length == 0)
            return Near(Screen.Center, 260);

        // Left to chance, it would spend most of its time on the way from one scene to the next.
        Collider chosen = Pick(things);
        for (int tries = 0; tries < 3 && !IsRestless && IsWayOut(chosen); tries++)
            chosen = Pick(things);
        Vector2 point = ((Spot)chosen).Point;
        return Screen.Area.Contains(point) ? Near(point, 20) : Near(Screen.Center, 380);
    }

    static bool IsWayOut(Collider thing) =>
        thing.Entity.Get<IGameUIButtonIdentifier>()?.ButtonId
            is GameButtonId.Common_Map
                or GameButtonId.Common_Back
                or GameButtonId.Common_Next
                or GameButtonId.Map_PaintGame
                or GameButtonId.Map_Home
                or (>= GameButtonId.Common_Scene_Feed and <= GameButtonId.Common_Scene_Bathroom);

    void Click(Vector2 point, int times)
    {
        for (int i = 0; i < times; i++)
        {
            Input.Press(FirstFinger, point);
            player.Step(dice.Next(3));
            Input.Release(FirstFinger);
        }
    }

    void Drag(long finger)
    {
        Vector2 from = Aim(),
            to = Aim();
        Input.Release(finger);
        Input.Press(finger, from);
        for (int move = 1, moves = dice.Next(1, 7); move <= moves; move++)
        {
            player.Step();
            Input.Move(finger, Vector2.Lerp(from, to, move / (float)moves));
        }
        if (dice.Next(4) > 0)
            Input.Release(finger);
    }

    void Wiggle(long finger, Vector2 about)
    {
        for (int moves = dice.Next(1, 10); moves > 0; moves--)
        {
            Input.Move(finger, Near(about, 50));
            player.Step();
        }
    }

    void Strike(Key key)
    {
        Input.SetKey(key, true);
        Input.SetKey(key, false);
    }

    /// <summary>Midnight passes, the camera fails or recovers, and the file dialog gets another answer, not always a picture.</summary>
    void ChangeTheWorld()
    {
        HeadlessHost host = player.Host;
        if (dice.Next(10) == 0)
            host.Now += TimeSpan.FromDays(1);
        if (host.Webcams is StagedWebcams webcams)
            webcams.Trouble = dice.Next(2) == 0 ? WebcamTrouble.None : Pick(Enum.GetValues<WebcamTrouble>());
        ContentFolder content = player.Game.Content;
        host.PictureToPick = Pick([
            null,
            content.FullPath(content.Find("textures/park_bg.png")!),
            content.FullPath("manifest.txt"),
        ]);
    }

    // A desktop sleeps while it is away; a phone may squeeze in a last frame.
    void LookAway()
    {
        player.Game.SetFocus(false);
        player.Step(dice.Next(2));
        player.Game.SetFocus(true);
    }
}
