namespace LumoCommon.GlobalCommon;

/// <summary>A widget that is told from its neighbours by a text.</summary>
public interface ILumoUIStringIdentifier
{
    string StringIdentifier { get; set; }
}

/// <summary>A sprite button that carries a text as its id.</summary>
public class LumoUISpriteButtonWithStringID : LumoUISpriteButton, ILumoUIStringIdentifier
{
    public virtual string StringIdentifier { get; set; } = "";
}

/// <summary>A switch that carries a text as its id.</summary>
public class LumoUISwitchSpriteButtonWithStringID : LumoUISwitchSpriteButton, ILumoUIStringIdentifier
{
    public virtual string StringIdentifier { get; set; } = "";
}
