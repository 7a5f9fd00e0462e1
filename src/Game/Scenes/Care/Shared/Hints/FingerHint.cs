namespace Pelmarino.Game;

/// <summary>The glide of the hand that every tool hint shows.</summary>
static class FingerHint
{
    public const int Passes = 2;
    public const float GlideSeconds = .8f,
        PassSeconds = 1.3f;

    /// <summary>The hand starts beside the tool, where the child's own doesn't hide it.</summary>
    static readonly Vector3 BesideTheTool = new(-.2f, -.05f, 0);

    /// <summary>Glides it from a tool to a goal, both in the world; without a goal it stays beside the tool.</summary>
    public static void Glide(Entity finger, Vector3 tool, Vector3? goal)
    {
        finger.Position = tool + BesideTheTool;
        finger.MoveTo(goal ?? finger.Position, GlideSeconds, Ease.Linear);
    }
}
