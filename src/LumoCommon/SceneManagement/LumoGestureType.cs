namespace LumoCommon.SceneManagement;

/// <summary>The gestures that a scene can take. <see cref="Down"/> and <see cref="Up"/> include other members' bits.</summary>
[Flags]
public enum LumoGestureType
{
    None = 0,
    Tap = 1,
    Drag = 2,
    Pinch = 4,
    Swipe = 8,
    TwoFingerDrag = 16,
    Down = Drag | Pinch | TwoFingerDrag,
    Up = Drag | TwoFingerDrag | 32,
}
