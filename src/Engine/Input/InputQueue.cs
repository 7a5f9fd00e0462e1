namespace Pelmarino.Engine;

public enum Key
{
    /// <summary>The back key: Escape on a keyboard.</summary>
    Back,
    Shift,
    Left,
    Right,
    Up,
    Down,
    Q,
    W,
}

/// <summary>Where a host puts what the player does. Positions are in screen units; the mouse is one of the fingers.</summary>
public sealed class InputQueue
{
    readonly HashSet<long> fingersDown = [];
    readonly HashSet<Key> keysDown = [];

    /// <summary>Q and W set off test effects, and reach the game only while this is set.</summary>
    public bool PassesDeveloperKeys { get; set; }

    /// <summary>The game has taken everything so far.</summary>
    public bool IsEmpty => Events.Count == 0;

    internal Queue<InputEvent> Events { get; } = [];

    public void Press(long finger, Vector2 position)
    {
        if (fingersDown.Add(finger))
            Events.Enqueue(new(InputKind.Press, finger, position));
    }

    /// <summary>A finger that isn't down is the mouse, hovering.</summary>
    public void Move(long finger, Vector2 position) => Events.Enqueue(new(InputKind.Move, finger, position));

    public void Release(long finger)
    {
        if (fingersDown.Remove(finger))
            Events.Enqueue(new(InputKind.Release, finger));
    }

    /// <param name="notches">Positive away from the player.</param>
    public void TurnWheel(float notches) => Events.Enqueue(new(InputKind.Wheel, 0, new(0, notches)));

    public void SetKey(Key key, bool isDown)
    {
        if ((PassesDeveloperKeys || key is not (Key.Q or Key.W)) && (isDown ? keysDown.Add(key) : keysDown.Remove(key)))
            Events.Enqueue(new(isDown ? InputKind.KeyDown : InputKind.KeyUp, (long)key));
    }

    /// <summary>Lifts whatever is held, since its real release may go to another window.</summary>
    public void ReleaseAll()
    {
        foreach (long finger in fingersDown.ToArray())
            Release(finger);
        foreach (Key key in keysDown.ToArray())
            SetKey(key, false);
    }
}

enum InputKind
{
    Press,
    Move,
    Release,
    Wheel,
    KeyDown,
    KeyUp,
}

readonly record struct InputEvent(InputKind Kind, long Id, Vector2 Value = default);
