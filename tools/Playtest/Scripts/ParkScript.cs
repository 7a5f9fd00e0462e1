using static Pelmarino.Game.GameItemId;
using static Pelmarino.Game.GameParkSceneManager;

namespace Pelmarino.Playtest;

/// <summary>Pets the puppy, plays with every toy, and throws until a throw is missed and the meter is full.</summary>
sealed class ParkScript : ISceneScript
{
    static readonly Rect AroundThePuppy = new(250, 50, 900, 700);

    public string Name => "park";

    public void Play(Player player)
    {
        player.GoTo(GameSceneId.Park);
        int gifts = GameData.SharedData.GiftCount;
        player.Shot("park");
        Pet(player);

        player.Press(player.Tool(Park_Balloon));
        player.Wait(.4f);
        player.Shot("park-hint");
        player.Release();

        // The eight toys pay 86, so there is room for the second balloon and for one miss.
        foreach (Toy toy in Toy.All)
            if (toy.Id == Park_WaterGun)
                Squirt(player);
            else
                Watch(player, toy);
        BurstBalloon(player);

        player.GiveToy(Park_TenissBall);
        player.Strip("park-second-throw", 6.4f, 16, AroundThePuppy);
        player.FinishGame();
        player.ReceiveGift("park", gifts);
    }

    static void Pet(Player player)
    {
        GameParkSceneManager park = player.Scene<GameParkSceneManager>();
        player.Tap(Player.OnPuppy(.45f));
        player.Expect(park.mPuppyStatus == PuppyStatus.Tapping);
        player.Strip("park-tap", 1, 4, AroundThePuppy);

        player.Drag(Player.OnPuppy(.4f)).Over(Player.OnPuppy(.3f));
        player.Expect(park.mPuppyStatus == PuppyStatus.Touching);
        player.Strip("park-stroke", 3, 4, AroundThePuppy);
        player.Release();
        player.WaitUntil(() => park.mPuppyStatus == PuppyStatus.Idle);
    }

    static void Watch(Player player, Toy toy)
    {
        player.GiveToy(toy.Id);
        if (toy.Acts is [var run, var leap, var back])
        {
            player.Strip($"park-{toy.Name}-thrown", run.Seconds - .2f);
            player.Strip($"park-{toy.Name}-leap", 1.1f);
            player.Shot($"park-{toy.Name}-caught");
            player.Strip($"park-{toy.Name}-returned", leap.Seconds + back.Seconds - 1.4f, 12);
        }
        else
            player.Strip($"park-{toy.Name}", toy.Acts[0].Seconds - .2f, 20, AroundThePuppy);
        player.FinishGame();
    }

    static void Squirt(Player player)
    {
        Player.Grip gun = player.Drag(player.Tool(Park_WaterGun)).Over(new Vector2(1040, 330));
        player.Wait(1);
        player.Shot("park-water-gun");
        gun.Over(new Vector2(280, 460), seconds: 1);
        player.Strip("park-water", 2);
        player.Release();
        player.FinishGame();
    }

    static void BurstBalloon(Player player)
    {
        player.GiveToy(Park_Balloon);
        player.Wait(1.8f);
        player.Shot("park-balloon");
        player.Tap(ParkLayout.BalloonName);
        player.Strip("park-burst", 2.4f, 12, AroundThePuppy);
        player.FinishGame();
    }
}
