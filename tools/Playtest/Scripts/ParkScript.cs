/*
 * Plays in the park until the meter is full and the gift arrives. Pet, BurstBalloon and Squirt
 * handle what needs the pointer at certain moments, Watch plays the other toys by their timetable,
 * and Miss throws the frisbee. Each toy's routine ends with FinishGame, so the next starts with
 * the puppy free. Finish skips the pictures and gives the big ball until the meter is full, after
 * which the scene leaves for the map by itself.
 */
using static Pelmarino.Game.GameItemId;
using static Pelmarino.Game.GameParkSceneManager;

namespace Pelmarino.Playtest;

/// <summary>Pets the puppy, plays with every toy, and throws until a throw is missed and the meter is full.</summary>
sealed class ParkScript : ISceneScript, ISceneFinisher
{
    static readonly Rect AroundThePuppy = new(280, 50, 900, 700);

    public string Name => "park";

    public GameSceneId Scene => GameSceneId.Park;

    public void Play(Player player)
    {
        player.GoTo(GameSceneId.Park);
        // Taken before any play, as the base for the check on the gift at the end.
        int gifts = GameData.SharedData.GiftCount;
        player.Shot("park");
        Pet(player);

        player.LookAtHint(Park_Balloon, "park-hint", seconds: .4f);

        BurstBalloon(player);
        Squirt(player);
        // The first two entries are left out, because the balloon and the water gun have routines
        // of their own above.
        foreach (Toy toy in Toy.All[2..])
            Watch(player, toy);

        // The eight have paid 86. If the second throw is caught too, the third is missed and fills the meter.
        if (Miss(player))
            Watch(player, Toy.Of(Park_Balloon));
        else
            player.Expect(Miss(player), "the third throw to be missed");
        player.ReceiveGift("park", gifts);
    }

    public void Finish(Player player)
    {
        GameParkSceneManager park = player.Scene<GameParkSceneManager>();
        while (true)
        {
            // Either status lets the next toy be given. Stars are collected before the meter is
            // read, so that a pending payment can end the loop.
            player.WaitUntil(() => park.mPuppyStatus is PuppyStatus.Idle or PuppyStatus.Ohter);
            player.CollectStars();
            if (park.IsMeterFull)
                break;
            player.GiveToy(Park_BigBall);
        }
        player.WaitForScene(GameSceneId.Map);
    }

    /// <returns>Whether a throw of the frisbee hit the puppy.</returns>
    static bool Miss(Player player)
    {
        player.GiveToy(Park_FlyPlate);
        // Looked up right after the throw, because the strip has to start while the miss is still
        // being played.
        bool isMissed = Entity.Find("frisbee_missed") is not null;
        if (isMissed)
            player.Strip("park-miss", Toy.Dizzy.Seconds - .2f, 20, AroundThePuppy);
        player.FinishGame();
        return isMissed;
    }

    static void Pet(Player player)
    {
        GameParkSceneManager park = player.Scene<GameParkSceneManager>();
        player.Tap(Player.OnPuppy(.45f));
        player.Expect(park.mPuppyStatus == PuppyStatus.Tapping);
        player.Strip("park-tap", 1, 4, AroundThePuppy);

        // Over keeps the pointer pressed, so the stroking lasts through the strip until Release.
        player.Drag(Player.OnPuppy(.4f)).Over(Player.OnPuppy(.3f));
        player.Expect(park.mPuppyStatus == PuppyStatus.Touching);
        player.Strip("park-stroke", 3, 4, AroundThePuppy);
        player.Release();
        player.WaitUntil(() => park.mPuppyStatus == PuppyStatus.Idle);
    }

    static void Watch(Player player, Toy toy)
    {
        player.GiveToy(toy.Id);
        // Only a toy with exactly three acts is filmed in parts; any other is filmed by its first
        // act alone.
        if (toy.Acts is [var run, var leap, var back])
        {
            player.Strip($"park-{toy.Name}-thrown", run.Seconds - .2f);
            player.Strip($"park-{toy.Name}-leap", 1.1f);
            player.Shot($"park-{toy.Name}-caught");
            // The strips together stop half a second before the acts end. Acts of 1, 2 and 3
            // seconds give 0.8 + 1.1 + 3.6 = 5.5 of 6. The last two acts must last more than 1.4
            // seconds together.
            player.Strip($"park-{toy.Name}-returned", leap.Seconds + back.Seconds - 1.4f, 12);
        }
        else
            player.Strip($"park-{toy.Name}", toy.Acts[0].Seconds - .2f, 20, AroundThePuppy);
        player.FinishGame();
    }

    static void Squirt(Player player)
    {
        // One grip is held for the whole routine: past the puppy, onto its face and across, with
        // the water let go only by Release.
        Player.Grip gun = player.Drag(player.Tool(Park_WaterGun)).Over(new Vector2(1040, 330));
        player.Wait(1);
        player.Shot("park-water-gun");
        gun.Over(Player.OnPuppy(.45f));
        player.Wait(.5f);
        player.Shot("park-water-gun-on-the-face");
        gun.Over(new Vector2(280, 460), seconds: 1);
        player.Strip("park-water", 2);
        player.Release();
        player.FinishGame();
    }

    static void BurstBalloon(Player player)
    {
        player.GiveToy(Park_Balloon);
        // The balloon is given time before the tap, which has to find it still there to burst.
        player.Wait(1.8f);
        player.Shot("park-balloon");
        player.Tap(ParkLayout.BalloonName);
        player.Strip("park-burst", 2.4f, 12, AroundThePuppy);
        player.FinishGame();
    }
}
