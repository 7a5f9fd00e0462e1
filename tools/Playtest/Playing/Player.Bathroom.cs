using static Pelmarino.Game.GameItemId;

namespace Pelmarino.Playtest;

// How a child baths the puppy.
public sealed partial class Player
{
    public static readonly Vector2 BathingPuppy = new(640, 410);

    public GameBathroomSceneManager Bathroom => Scene<GameBathroomSceneManager>();

    /// <summary>Takes a tool up and works with it until it has finished, or something else has happened. It isn't let go.</summary>
    public void Groom(GameItemId tool, Func<bool>? until = null)
    {
        Press(Tool(tool));
        KeepGrooming(tool, until);
    }

    public void KeepGrooming(GameItemId tool, Func<bool>? until = null)
    {
        until ??= () => Bathroom.IsFinished(tool);
        if (tool == Bathroom_Brush)
        {
            for (int leaf = 0; leaf < Bathroom.Leaves.Length && !until(); leaf++)
                if (Bathroom.Leaves[leaf] is { IsLive: true } target)
                    MoveTo(target);
            Expect(until(), "the brushing to work");
            return;
        }
        Vector2 centre =
            tool == Bathroom_Showers ? BathingPuppy - GameBathroomSceneManager.SprayPoint.XY() : BathingPuppy;
        float radius = tool == Bathroom_Sponge ? 125 : 80;
        if (Vector2.Distance(Pointer, centre) > 2 * radius)
            MoveTo(centre + Vector2.UnitX * radius);
        Rub(centre, radius, until);
    }
}
