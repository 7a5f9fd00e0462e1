namespace Pelmarino.Engine;

public enum TweenKind
{
    Move,
    Turn,
    Scale,
    Punch,
    Value,
}

/// <summary>A change spread over time. It ends with its target, and replaces a running one of its kind there.</summary>
public sealed class Tween
{
    readonly float duration;
    readonly Ease ease;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? ended;
    WrapMode wrap;
    float elapsed;
    bool usesRealTime,
        isStopped;

    /// <param name="begin">Reads the starting value when the delay is over, and gives the step.</param>
    internal Tween(Entity target, TweenKind kind, object? key, float duration, Ease ease, Func<Action<float>> begin) =>
        (Target, Kind, Key, this.duration, this.ease, this.begin) = (target, kind, key, duration, ease, begin);

    public bool IsDone => isStopped || Target.IsDestroyed;

    internal Entity Target { get; }

    internal TweenKind Kind { get; }

    /// <summary>Tells value tweens apart: two are of one kind when they call the same method.</summary>
    internal object? Key { get; }

    /// <summary>Lets a sequence wait for its end.</summary>
    public static implicit operator Wait(Tween tween) => Wait.Until(() => tween.IsDone);

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Calls an action when it has run to its end, but not when it is stopped or replaced.</summary>
    public Tween Then(Action action)
    {
        ended += action;
        return this;
    }

    public Tween InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    public Tween Repeating(WrapMode mode = WrapMode.Loop)
    {
        wrap = mode;
        return this;
    }

    public void Stop()
    {
        // A punch is an offset, which must not be left behind.
        if (Kind == TweenKind.Punch && !IsDone)
            apply?.Invoke(1);
        isStopped = true;
    }

    internal void Advance()
    {
        if (IsDone || (elapsed += usesRealTime ? Clock.RealDelta : Clock.Delta) < 0)
            return;
        apply ??= begin();
        float t = duration > 0 ? elapsed / duration : 1;
        bool isOver = wrap == WrapMode.Once && t >= .9999f;
        isStopped = isOver;
        apply(
            ease.Apply(
                isOver ? 1
                : wrap == WrapMode.PingPong ? Maths.PingPong(t, 1)
                : Maths.Repeat(t, 1)
            )
        );
        if (isOver)
            ended?.Invoke();
    }
}

sealed class Tweener
{
    readonly List<Tween> tweens = [];

    public Tween Start(Tween tween)
    {
        foreach (Tween other in tweens)
            if (
                other.Target == tween.Target
                && (Replaces(tween, other) || (tween.Kind, other.Kind) is (TweenKind.Move, TweenKind.Punch))
            )
                other.Stop();
        tweens.Add(tween);
        return tween;

        static bool Replaces(Tween a, Tween b) => a.Kind == b.Kind && Equals(a.Key, b.Key);
    }

    public IEnumerable<Tween> On(Entity target, TweenKind? kind) =>
        tweens.Where(tween => tween.Target == target && !tween.IsDone && (kind is null || tween.Kind == kind));

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            Runtime.Current.Guard(static tween => tween.Advance(), tweens[i], tweens[i].Target);
        tweens.RemoveAll(static tween => tween.IsDone);
    }
}
