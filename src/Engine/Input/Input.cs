namespace Pelmarino.Engine;

/// <summary>One touch, from the frame of its press to the frame of its release.</summary>
public sealed class Finger
{
    public long Id { get; internal init; }

    public Vector2 StartPosition { get; internal init; }

    public Vector2 Position { get; internal set; }

    /// <summary>How far it has moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public bool WentDown { get; internal set; } = true;

    public bool WentUp { get; internal set; }

    /// <summary>It was pressed with Shift held, and stands for two fingers moving together.</summary>
    public bool CountsAsTwo { get; internal init; }

    /// <summary>Real seconds since its press.</summary>
    public float Age { get; internal set; }

    /// <summary>The furthest that it has been from its start.</summary>
    public float Reach { get; internal set; }
}

/// <summary>What the player is doing in this frame. The pointer is the mouse, or the first finger that came down.</summary>
public static class Input
{
    public static IReadOnlyList<Finger> Fingers => State.Fingers;

    /// <summary>Null while nothing is pressed.</summary>
    public static Finger? Pointer => State.Pointer;

    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool PointerWentDown => Pointer is { WentDown: true };

    public static bool PointerWentUp => Pointer is { WentUp: true };

    public static bool PointerIsDown => Pointer is { WentUp: false };

    /// <summary>Notches turned in this frame.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>How far the pointer moves before a press on the UI becomes a drag.</summary>
    public static float DragThreshold
    {
        get => State.DragThreshold;
        set => State.DragThreshold = value;
    }

    /// <summary>The press began on a UI collider; or, without a press, the pointer rests on one.</summary>
    public static bool PointerIsOnUi => Runtime.Current.Shared<PointerRouter>().IsOnUi;

    static InputState State => Runtime.Current.Shared<InputState>();

    public static bool IsHeld(Key key) => (State.Held & InputState.Bit(key)) != 0;

    public static bool WasPressed(Key key) => (State.Pressed & InputState.Bit(key)) != 0;

    public static bool WasReleased(Key key) => (State.Released & InputState.Bit(key)) != 0;

    /// <summary>The UI collider that a press at a screen point would reach.</summary>
    public static Collider? UiAt(Vector2 point) => PointerRouter.Pick(point);
}

sealed class InputState
{
    public readonly List<Finger> Fingers = [];
    public Finger? Pointer;
    public Vector2 PointerPosition = Screen.Center;
    public float Wheel;
    public float DragThreshold = 6;
    public int Held,
        Pressed,
        Released;

    public static int Bit(Key key) => 1 << (int)key;

    /// <summary>Takes events up to the first that has to wait for a frame of its own.</summary>
    public void Take(InputQueue queue)
    {
        (Wheel, Pressed, Released) = (0, 0, 0);
        if (Pointer is { WentUp: true })
            Pointer = null;
        Fingers.RemoveAll(static finger => finger.WentUp);
        foreach (Finger finger in Fingers)
            (finger.WentDown, finger.Delta, finger.Age) = (false, default, finger.Age + Clock.RealDelta);

        while (queue.Events.TryPeek(out InputEvent next) && Apply(next))
            queue.Events.Dequeue();
    }

    bool Apply(InputEvent input)
    {
        int key = Bit((Key)input.Id);
        switch (input.Kind)
        {
            case InputKind.Wheel:
                Wheel += input.Value.Y;
                return true;
            case InputKind.KeyDown or InputKind.KeyUp when ((Pressed | Released) & key) != 0:
                return false;
            case InputKind.KeyDown:
                (Held, Pressed) = (Held | key, Pressed | key);
                return true;
            case InputKind.KeyUp:
                (Held, Released) = (Held & ~key, Released | key);
                return true;
            default:
                return ApplyTouch(input);
        }
    }

    bool ApplyTouch(InputEvent input)
    {
        Finger? finger = null;
        foreach (Finger candidate in Fingers)
        {
            if (candidate.WentUp && input.Kind == InputKind.Press)
                return false;
            if (candidate.Id == input.Id)
                finger = candidate;
        }
        if (finger is { WentDown: true } or { WentUp: true })
            return false;

        if (input.Kind == InputKind.Press)
        {
            bool isShifted = (Held & Bit(Key.Shift)) != 0;
            Fingers.Add(
                finger = new()
                {
                    Id = input.Id,
                    StartPosition = input.Value,
                    Position = input.Value,
                    CountsAsTwo = isShifted,
                }
            );
            if (Fingers.Count == 1)
                Pointer = finger;
        }
        else if (input.Kind == InputKind.Release)
            finger?.WentUp = true;
        else if (finger is not null)
        {
            (finger.Delta, finger.Position) = (finger.Delta + input.Value - finger.Position, input.Value);
            finger.Reach = MathF.Max(finger.Reach, Vector2.Distance(finger.Position, finger.StartPosition));
        }

        if (input.Kind != InputKind.Release && finger == Pointer)
            PointerPosition = input.Value;
        return true;
    }
}
