using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Pelmarino.Engine;

/// <summary>A piece of behaviour on an entity.</summary>
public abstract class Component
{
    /// <summary>Set when it is added, so constructors and initialisers can't use it.</summary>
    public Entity Entity { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Entity?.World.Refresh(this);
        }
    } = true;

    /// <summary>Awake, enabled and on an active entity.</summary>
    public bool IsLive { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    internal bool IsAwake { get; set; }

    internal bool HasStarted { get; set; }

    /// <summary>Removes this component, but not its entity, at the end of the frame.</summary>
    public void Destroy() => Entity.World.DestroyLater(this);

    /// <summary>Runs a sequence's first step at once and the rest as its waits end.</summary>
    /// <param name="name">What <see cref="Stop"/> knows it by: the called method's name unless given.</param>
    public Sequence Run(Steps steps, [CallerArgumentExpression(nameof(steps))] string name = "") =>
        Entity.Runtime.Scheduler.Start(this, steps, name);

    /// <summary>Stops this component's sequences of that name.</summary>
    public void Stop(string name) => Entity.Runtime.Scheduler.Stop(this, name);

    public void StopAllSequences() => Entity.Runtime.Scheduler.Stop(this, null);

    /// <summary>Calls an action after some game time, unless this component is destroyed first.</summary>
    public void After(float seconds, Action action) => Entity.Runtime.Scheduler.CallLater(this, seconds, action);

    public void CancelDelayedCalls() => Entity.Runtime.Scheduler.CancelCalls(this);

    /// <summary>Runs once, as soon as the whole template is built and the entity is active.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Runs once, before the first update and before the frame that made it is drawn.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Runs after updates, tweens and sequences; clips and particles advance here.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Runs only on a component that has woken.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>Another collider has begun to overlap one of this entity's, and one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerEntered(Collider other) { }

    protected internal virtual void OnTriggerLeft(Collider other) { }

    protected internal virtual void OnAppFocus(bool hasFocus) { }

    protected internal virtual void OnAppPaused(bool isPaused) { }

    protected internal virtual void OnAppQuit() { }
}

/// <summary>Tests for references that may have outlived what they refer to.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
