namespace LumoCommon.GlobalCommon;

/// <summary>One animated entity of a character, with everything under it by name.</summary>
sealed class LumoRoleIdleAnimTarget(ClipPlayer player)
{
    public ClipPlayer TargetAnim => player;

    public ILookup<string, Entity> TargetTransforms { get; } =
        player.Entity.Subtree(includeInactive: true).ToLookup(entity => entity.Name);
}
