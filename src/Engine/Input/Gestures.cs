namespace Pelmarino.Engine;

public enum GesturePhase
{
    Started,
    Updated,
    Ended,
}

/// <summary>What a recognizer has seen, in screen units. Those without phases report <see cref="GesturePhase.Ended"/>.</summary>
/// <param name="Delta">The movement since the last report; for a swipe, all of it.</param>
/// <param name="GapDelta">For a pinch, how much the gap between the fingers has grown since the last report.</param>
public readonly record struct Gesture(
    GesturePhase Phase,
    Vector2 Position,
    Vector2 StartPosition,
    Vector2 Delta = default,
    float GapDelta = 0
)
{
    public Vector2 TotalMove => Position - StartPosition;
}

/// <summary>Watches the fingers for one kind of gesture, made with exactly its number of them.</summary>
public abstract class GestureRecognizer : Component
{
    public event Action<Gesture>? Recognized;

    /// <summary>The fingers on the screen, Shift's imaginary one included.</summary>
    protected static int FingerCount => Input.Fingers.Count + (Input.Pointer is { CountsAsTwo: true } ? 1 : 0);

    /// <summary>Gestures with phases are reported first, so that a drag has ended before its swipe is seen.</summary>
    private protected virtual bool HasPhases => false;

    internal static void RecognizeAll()
    {
        Recognize(withPhases: true);
        Recognize(withPhases: false);

        static void Recognize(bool withPhases)
        {
            List<GestureRecognizer> all = Runtime.Current.World.Recognizers;
            for (int i = 0; i < all.Count; i++)
                if (all[i].IsLive && all[i].HasPhases == withPhases)
                    Runtime.Current.Guard(static recognizer => recognizer.Watch(), all[i], all[i].Entity);
        }
    }

    protected abstract void Watch();

    protected void Report(Gesture gesture) => Recognized?.Invoke(gesture);

    protected void Report(Finger finger) =>
        Report(
            new Gesture(
                GesturePhase.Ended,
                finger.Position,
                finger.StartPosition,
                finger.Position - finger.StartPosition
            )
        );
}

/// <summary>A gesture of a finger that has been alone on the screen since its press.</summary>
public abstract class LoneFingerRecognizer : GestureRecognizer
{
    protected const float StillWithin = 24;

    bool isOpen;

    /// <summary>Asked each frame until it says yes.</summary>
    protected abstract bool IsMadeBy(Finger finger);

    protected sealed override void Watch()
    {
        isOpen = (isOpen || Input.PointerWentDown) && FingerCount == 1;
        if (!isOpen || Input.Pointer is not { } finger || !IsMadeBy(finger))
            return;
        isOpen = false;
        Report(finger);
    }
}

public sealed class TapRecognizer : LoneFingerRecognizer
{
    protected override bool IsMadeBy(Finger finger) => finger is { WentUp: true, Reach: < StillWithin };
}

public sealed class LongPressRecognizer : LoneFingerRecognizer
{
    protected override bool IsMadeBy(Finger finger) => finger is { Age: >= 1, Reach: < StillWithin };
}

public sealed class SwipeRecognizer : LoneFingerRecognizer
{
    const float ShortestWay = 40,
        LowestSpeed = 120;

    protected override bool IsMadeBy(Finger finger) =>
        finger.WentUp
        && Vector2.Distance(finger.Position, finger.StartPosition) >= MathF.Max(ShortestWay, LowestSpeed * finger.Age);
}

public sealed class FingerDownRecognizer : GestureRecognizer
{
    protected override void Watch()
    {
        if (Input.Pointer is { WentDown: true } finger)
            Report(finger);
    }
}

public sealed class FingerUpRecognizer : GestureRecognizer
{
    protected override void Watch()
    {
        if (Input.Pointer is { WentUp: true } finger)
            Report(finger);
    }
}

/// <summary>A gesture that starts, is updated as the fingers move, and ends when their number changes.</summary>
public abstract class ContinuousRecognizer : GestureRecognizer
{
    Vector2 start,
        last;
    float lastGap;
    int watched;
    bool isRunning;

    public int RequiredFingers { get; set; } = 1;

    private protected override bool HasPhases => true;

    /// <summary>Whether the fingers have done enough for it to start.</summary>
    protected abstract bool Begins(Vector2 moved, float gapGrown);

    protected override void Watch()
    {
        IReadOnlyList<Finger> fingers = Input.Fingers;
        if (FingerCount != RequiredFingers || watched != 0 && watched != fingers.Count)
        {
            End();
            return;
        }
        Vector2 centre = (fingers[0].Position + fingers[^1].Position) / 2;
        float gap = Vector2.Distance(fingers[0].Position, fingers[^1].Position);

        // What is left of a two-finger gesture doesn't turn into a drag.
        if (watched == 0 && fingers[^1].WentDown)
            (watched, start, last, lastGap) = (fingers.Count, centre, centre, gap);
        else if (watched > 0 && (isRunning ? centre != last || gap != lastGap : Begins(centre - start, gap - lastGap)))
        {
            if (!isRunning)
                Report(new Gesture(GesturePhase.Started, start, start));
            isRunning = true;
            var gesture = new Gesture(GesturePhase.Updated, centre, start, centre - last, gap - lastGap);
            (last, lastGap) = (centre, gap);
            Report(gesture);
        }
        if (fingers[0].WentUp || fingers[^1].WentUp)
            End();
    }

    void End()
    {
        bool wasRunning = isRunning;
        (isRunning, watched) = (false, 0);
        if (wasRunning)
            Report(new Gesture(GesturePhase.Ended, last, start));
    }
}

/// <summary>A drag of one finger, or of two: Shift and the mouse count as two.</summary>
public sealed class DragRecognizer : ContinuousRecognizer
{
    protected override bool Begins(Vector2 moved, float gapGrown) => moved.Length() >= 12;
}

/// <summary>Two fingers spreading or closing. A turn of the wheel is a whole small pinch.</summary>
public sealed class PinchRecognizer : ContinuousRecognizer
{
    const float GapPerNotch = 30;

    public PinchRecognizer() => RequiredFingers = 2;

    protected override bool Begins(Vector2 moved, float gapGrown) => MathF.Abs(gapGrown) >= 30;

    protected override void Watch()
    {
        base.Watch();
        if (Input.Wheel == 0 || FingerCount > 0)
            return;
        Vector2 at = Input.PointerPosition;
        Report(new Gesture(GesturePhase.Started, at, at));
        Report(new Gesture(GesturePhase.Updated, at, at, GapDelta: Input.Wheel * GapPerNotch));
        Report(new Gesture(GesturePhase.Ended, at, at));
    }
}
