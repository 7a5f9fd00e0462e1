namespace Pelmarino.Engine;

/// <summary>What a sequence yields: how long to wait before its next step.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, seconds, subject);

    /// <summary>Until the next frame, after its updates.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn; from there, until the next has.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Asks once a frame, and doesn't wait at all when it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this sequence, so that stopping it stops them too.</summary>
    public static Wait For(Steps steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Until a sequence that runs on its own has ended.</summary>
    public static implicit operator Wait(Sequence sequence) => new(WaitKind.Sequence, subject: sequence);
}

enum WaitKind
{
    Frame,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
    Steps,
    Sequence,
}

/// <summary>A running iterator of steps. It ends with its last step, or when its entity is deactivated or destroyed.</summary>
public sealed class Sequence
{
    // Sums of frame times fall a hair short of the round figure that they stand for.
    const double Tolerance = 1e-5;

    readonly Stack<Steps> steps = new();
    readonly string call;
    Wait wait;
    double due;
    int waitingSince;
    bool isStopped,
        isStepping;

    internal Sequence(Component owner, Steps first, string call)
    {
        Owner = owner;
        this.call = call;
        steps.Push(first);
    }

    public bool IsDone => isStopped || Owner.IsDestroyed;

    internal Component Owner { get; }

    public void Stop() => isStopped = true;

    /// <summary>Compares with the method's name in the text of the call that made it.</summary>
    internal bool IsCalled(string name)
    {
        ReadOnlySpan<char> method = call.AsSpan(0, call.IndexOf('(') is >= 0 and int open ? open : call.Length);
        return method[(method.LastIndexOf('.') + 1)..].Trim().SequenceEqual(name);
    }

    internal bool Awaits(Sequence other) => wait.Subject == other && !IsDone;

    internal bool IsDue(bool atFrameEnd, FrameTime time)
    {
        if (IsDone || atFrameEnd != (wait.Kind == WaitKind.EndOfFrame))
            return false;
        return wait.Kind switch
        {
            WaitKind.EndOfFrame => true,
            WaitKind.Sequence => ((Sequence)wait.Subject!).IsDone,
            _ when time.Frame == waitingSince => false,
            WaitKind.GameTime => time.Game + Tolerance >= due,
            WaitKind.RealTime => time.Real + Tolerance >= due,
            _ => true,
        };
    }

    /// <summary>Runs steps until one really has to wait.</summary>
    internal void Advance(FrameTime time)
    {
        if (isStepping)
            return;
        isStepping = true;
        try
        {
            if (wait.Kind == WaitKind.Condition && MustWait(time))
                return;
            while (!IsDone)
                if (steps.Peek().MoveNext())
                {
                    wait = steps.Peek().Current;
                    if (MustWait(time))
                        return;
                }
                else
                {
                    steps.Pop();
                    isStopped |= steps.Count == 0;
                }
        }
        catch (Exception exception)
        {
            isStopped = true;
            Owner.Entity.Runtime.Report(exception, Owner.Entity);
        }
        finally
        {
            isStepping = false;
        }
    }

    bool MustWait(FrameTime time)
    {
        waitingSince = time.Frame;
        due = wait.Duration + (wait.Kind == WaitKind.RealTime ? time.Real : time.Game);
        if (wait.Subject is Steps inner)
            steps.Push(inner);
        return wait.Subject switch
        {
            Steps => false,
            Func<bool> condition => !condition(),
            Sequence other => !other.IsDone,
            _ => true,
        };
    }
}
