namespace Pelmarino.Engine;

/// <summary>A tween that is part of a layout. It runs in real time while it is enabled, and disables itself at its end.</summary>
public abstract class Motion : Component
{
    float progress;
    int direction = 1;

    public event Action? Ended;

    public float Duration { get; set; } = 1;

    public Ease Ease { get; set; } = Ease.InOutSine;

    /// <summary>Stands in for <see cref="Ease"/> when it is set.</summary>
    public Curve? Curve { get; set; }

    public WrapMode Wrap { get; set; }

    /// <summary>The share of its duration that has passed. Setting it apart keeps neighbours from moving in step.</summary>
    public float Progress
    {
        get => progress;
        set => progress = value;
    }

    /// <summary>Which <see cref="MotionPlayer"/> plays it.</summary>
    public int Group { get; init; }

    /// <summary>Goes on from where it is towards its end, or back towards its start.</summary>
    public void Play(bool forward = true) => (direction, Enabled) = (forward ? 1 : -1, true);

    public void Restart()
    {
        Rewind();
        Play();
    }

    public void Rewind() => Show(progress = 0);

    protected abstract void Apply(float amount);

    protected internal override void OnStart() => Show(progress);

    protected internal override void OnUpdate()
    {
        progress += direction * Clock.RealDelta / Duration;
        bool isOver = Wrap == WrapMode.Once && (progress >= 1 || progress <= 0 && direction < 0);
        progress =
            Wrap == WrapMode.Once ? Maths.Clamp01(progress) : Maths.Repeat(progress, Wrap == WrapMode.PingPong ? 2 : 1);
        Show(progress);
        if (!isOver)
            return;
        Enabled = false;
        Ended?.Invoke();
    }

    void Show(float share)
    {
        share = Maths.PingPong(share, 1);
        Apply(Curve?.Evaluate(share) ?? Ease.Apply(share));
    }
}

public sealed class ScaleMotion(Vector3 from, Vector3 to) : Motion
{
    public ScaleMotion(float from, float to)
        : this(new Vector3(from, from, 1), new Vector3(to, to, 1)) { }

    protected override void Apply(float amount) => Entity.LocalScale = Vector3.Lerp(from, to, amount);
}

/// <summary>Moves between two local positions.</summary>
public sealed class PositionMotion(Vector3 from, Vector3 to) : Motion
{
    protected override void Apply(float amount) => Entity.LocalPosition = Vector3.Lerp(from, to, amount);
}

/// <summary>Turns about z, in degrees.</summary>
public sealed class TurnMotion(float from, float to) : Motion
{
    protected override void Apply(float amount) => Entity.LocalAngles = new(0, 0, float.Lerp(from, to, amount));
}

/// <summary>Fades its entity's panel or, without one, its widget.</summary>
public sealed class AlphaMotion(float from, float to) : Motion
{
    protected override void Apply(float amount)
    {
        if (Entity.Get<Panel>() is { } panel)
            panel.Alpha = float.Lerp(from, to, amount);
        else
            Entity.Get<Widget>()?.Alpha = float.Lerp(from, to, amount);
    }
}

public sealed class ColorMotion(Color from, Color to) : Motion
{
    protected override void Apply(float amount) => Entity.Get<Widget>()?.Color = Color.Lerp(from, to, amount);
}

/// <summary>Plays one group of the motions on a target and under it, activating the target first.</summary>
public sealed class MotionPlayer : Component
{
    /// <summary>Its own entity unless it is set.</summary>
    public Entity? Target { get; set; }

    public int Group { get; init; }

    public void Play(bool forward = true)
    {
        Entity target = Target ?? Entity;
        target.Active = true;
        foreach (Motion motion in target.GetAllBelow<Motion>().Where(motion => motion.Group == Group))
        {
            if (forward)
                motion.Rewind();
            motion.Play(forward);
        }
    }
}
