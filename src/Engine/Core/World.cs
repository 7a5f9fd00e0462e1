/*
 * Takes components through waking, enabling, starting, disabling and destruction, calling their
 * hooks through Runtime.Guard so that one failure doesn't stop the rest. Added lists a component
 * by kind and Refresh wakes it; StartNewComponents must then run before Each reaches it.
 * Destruction is queued for RemoveDestroyed near the end of the frame, which alone shortens the
 * awake list, so loops by index tolerate what hooks add.
 */
namespace Pelmarino.Engine;

/// <summary>A game's entities, and the waking, starting and ending of their components.</summary>
sealed class World
{
    readonly List<Component> awake = [];
    readonly List<Component> unstarted = [];
    readonly List<Component> justBuilt = [];
    readonly List<Entity> doomedEntities = [];
    readonly List<Component> doomedComponents = [];
    /// <summary>
    /// Depth of nested Build calls; waking is held back while it is above zero.
    /// </summary>
    int building;
    /// <summary>
    /// Set by Retire, so that frames without a destruction skip the sweep of the lists.
    /// </summary>
    bool hasRetired;

    public List<Entity> Roots { get; } = [];

    public List<Camera> Cameras { get; } = [];

    public List<Renderer> Renderers { get; } = [];

    public List<Collider> Colliders { get; } = [];

    public List<Body> Bodies { get; } = [];

    public List<GestureRecognizer> Recognizers { get; } = [];

    /// <summary>Holds back the waking of every component that is added until the outermost build is done.</summary>
    public void Build(Action build)
    {
        building++;
        try
        {
            build();
        }
        finally
        {
            if (--building == 0)
            {
                // Copied first, since a hook that runs below may start another build and fill
                // justBuilt again.
                Component[] built = [.. justBuilt];
                justBuilt.Clear();
                foreach (Component component in built)
                    Refresh(component);
            }
        }
    }

    public void Added(Component component)
    {
        if (component.Entity.IsDestroyed)
        {
            // A component that comes too late is marked as destroyed and enters no list.
            component.IsDestroyed = true;
            return;
        }
        Enlist(Cameras, component);
        Enlist(Renderers, component);
        Enlist(Colliders, component);
        Enlist(Bodies, component);
        Enlist(Recognizers, component);
        Refresh(component);
    }

    /// <summary>Brings a component in line with its own switch and its entity's.</summary>
    public void Refresh(Component component)
    {
        if (component.IsDestroyed)
            return;
        if (!component.IsAwake)
        {
            if (building > 0)
                justBuilt.Add(component);
            // On an inactive entity it stays asleep until a later Refresh finds the entity active.
            if (building > 0 || !component.Entity.IsActiveInTree)
                return;
            // Set before the hook, so that a Refresh from within OnWake doesn't wake it twice.
            component.IsAwake = true;
            awake.Add(component);
            Call(component, static c => c.OnWake());
        }

        // Worked out after OnWake, which may have switched the component off; in that case
        // OnEnabled isn't called.
        bool live = component.Enabled && component.Entity.IsActiveInTree;
        if (live == component.IsLive)
            return;
        component.IsLive = live;
        if (live && !component.HasStarted)
            unstarted.Add(component);
        Call(component, live ? static c => c.OnEnabled() : static c => c.OnDisabled());
    }

    public void StartNewComponents()
    {
        // The count is read anew each time, so components that go live during an OnStart start in
        // this same pass. One switched off before its start is dropped here and listed again when
        // it next goes live.
        for (int i = 0; i < unstarted.Count; i++)
            if (unstarted[i] is { IsLive: true, HasStarted: false } component)
            {
                component.HasStarted = true;
                Call(component, static c => c.OnStart());
            }
        unstarted.Clear();
    }

    /// <summary>Calls a hook on every running component, in the order in which they woke.</summary>
    public void Each(Action<Component> hook)
    {
        // One that wakes during the loop is reached but skipped, as it hasn't started yet.
        for (int i = 0; i < awake.Count; i++)
            if (awake[i] is { IsLive: true, HasStarted: true } component)
                Call(component, hook);
    }

    public void DestroyLater(Entity entity) => doomedEntities.Add(entity);

    public void DestroyLater(Component component) => doomedComponents.Add(component);

    public void RemoveDestroyed()
    {
        // Destroying one thing may destroy others, which go in the same frame.
        for (int e = 0, c = 0; e < doomedEntities.Count || c < doomedComponents.Count; )
            if (c < doomedComponents.Count)
            {
                // Waiting components go first at every turn, including those queued while an
                // entity was being destroyed.
                Component component = doomedComponents[c++];
                Retire(component);
                component.Entity.Remove(component);
            }
            else
                doomedEntities[e++].DestroyNow();
        doomedEntities.Clear();
        doomedComponents.Clear();

        if (!hasRetired)
            return;
        hasRetired = false;
        awake.RemoveAll(IsGone);
        Cameras.RemoveAll(IsGone);
        Renderers.RemoveAll(IsGone);
        Colliders.RemoveAll(IsGone);
        Bodies.RemoveAll(IsGone);
        Recognizers.RemoveAll(IsGone);
    }

    /// <summary>
    /// Leaves the component in the world's lists for RemoveDestroyed to sweep. OnDisabled goes only
    /// to one that was live, OnDestroyed only to one that had woken.
    /// </summary>
    public void Retire(Component component)
    {
        if (component.IsDestroyed)
            return;
        // Remembered because the flags change before the hooks run, so that a hook that leads back
        // here returns at once.
        bool wasLive = component.IsLive;
        (component.IsDestroyed, component.IsLive, hasRetired) = (true, false, true);
        if (wasLive)
            Call(component, static c => c.OnDisabled());
        if (component.IsAwake)
            Call(component, static c => c.OnDestroyed());
    }

    public static void Call(Component component, Action<Component> hook) =>
        component.Entity.Runtime.Guard(hook, component, component.Entity);

    static bool IsGone(Component component) => component.IsDestroyed;

    static void Enlist<T>(List<T> list, Component component)
    {
        if (component is T member)
            list.Add(member);
    }
}
