namespace Pelmarino.Game;

/// <summary>A button that tells its scene what it stands for.</summary>
public interface IGameUIButtonIdentifier
{
    GameButtonId ButtonId { get; }

    Entity Entity { get; }
}

/// <summary>A sprite button with an id.</summary>
public class GameUISpriteIDButton : LumoUISpriteButton, IGameUIButtonIdentifier
{
    public GameButtonId buttonId;

    public GameButtonId ButtonId => buttonId;
}

/// <summary>An on/off button with an id.</summary>
public class GameUISwitchSpriteIDButton : LumoUISwitchSpriteButton, IGameUIButtonIdentifier
{
    public GameButtonId buttonId;

    public GameButtonId ButtonId => buttonId;
}
