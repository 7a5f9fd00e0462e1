namespace Pelmarino.Game;

/// <summary>The panel depths that every scene shares. A scene's own panels lie from 0 to 79.</summary>
public static class UiDepth
{
    public const int GestureHints = 80;

    public const int AppShelf = 90;

    /// <summary>The screen root, whose own panel holds the mask.</summary>
    public const int Screen = 100;

    /// <summary>Panels inside a pop-up count on from here.</summary>
    public const int Popup = 110;

    public const int Tip = 150;
}

/// <summary>The order in which the main level's cameras draw. A scene's own cameras go between the stage and the UI.</summary>
public static class CameraOrder
{
    public const int Behind = -10,
        Stage = 0,
        Ui = 10,
        Transition = 20;
}
