namespace Pelmarino.Game;

/// <summary>A room's button, which shows whether the child is in that room.</summary>
public sealed class GameUISlectSceneButton : Component
{
    public required string mNormalSpriteName,
        mSelectSpriteName;
    public GameButtonId mButtonId;

    public bool Select
    {
        get;
        set
        {
            field = value;
            Entity.Require<SpriteWidget>().SpriteName = value ? mSelectSpriteName : mNormalSpriteName;
        }
    }
}
