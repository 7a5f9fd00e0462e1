namespace Pelmarino.Playtest;

// What a child does in the park.
public sealed partial class Player
{
    /// <summary>The point of the screen in front of the puppy at some height.</summary>
    public static Vector2 OnPuppy(float height) => Camera.Main!.WorldToScreen(new(.09f, height, .24f));

    /// <summary>Carries a toy to the puppy, and lets go as soon as its game has begun.</summary>
    public void GiveToy(GameItemId id)
    {
        GameParkSceneManager park = Scene<GameParkSceneManager>();
        Drag(Tool(id)).Over(OnPuppy(.3f) + new Vector2(240, 0)).Onto(OnPuppy(.3f), seconds: 0);
        Expect(park.pIsProgressing, $"the game with {id} to begin");
    }

    /// <summary>Watches a toy's game to its end, and collects what it pays.</summary>
    public void FinishGame()
    {
        WaitUntil(() => !Scene<GameParkSceneManager>().pIsProgressing);
        CollectStars();
    }
}
