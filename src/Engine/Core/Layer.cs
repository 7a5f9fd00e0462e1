namespace Pelmarino.Engine;

/// <summary>Keeps apart what shares the world's coordinates. An entity is on one layer; a mask is any set of them.</summary>
[Flags]
public enum Layer
{
    None = 0,
    Default = 1 << 0,
    UI = 1 << 1,

    /// <summary>The screen that covers a change of scene.</summary>
    Transition = 1 << 2,

    /// <summary>What the device shows over the game: alerts, toasts, promotions.</summary>
    Overlay = 1 << 3,
    Obstacle = 1 << 4,

    /// <summary>What only a scene's own second camera sees.</summary>
    Aside = 1 << 5,
    Paint = 1 << 6,

    /// <summary>UI that is drawn before the stage, so that the puppy stands in front of it.</summary>
    Behind = 1 << 7,
    Stage = Default | Obstacle,
    All = ~0,
}
