namespace Pelmarino.Game;

/// <summary>Marks a toy that answers a tap on its collider.</summary>
public sealed class GameParkToyItemType : Component
{
    public ParkToyItemType selfItemType;

    /// <summary>What the tap plays: its own entity's clip unless it is set.</summary>
    public ClipPlayer? targetChildAnim;

    public enum ParkToyItemType
    {
        Park_BalloonCheck,
    }

    protected override void OnStart() => targetChildAnim ??= Entity.Get<ClipPlayer>();
}
