namespace Pelmarino.Engine;

/// <summary>A named place in the game's tree, which carries components.</summary>
public sealed partial class Entity
{
    readonly List<Entity> children = [];
    readonly List<Component> components = [];
    Layer ownLayer;

    public Entity(string name, Entity? parent = null)
    {
        Name = name;
        Runtime = Runtime.Current;
        Parent = parent;
        Siblings.Add(this);
        Inherit();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Entity? Parent { get; private set; }

    public IReadOnlyList<Entity> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Entity Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Its own switch. Turning it off ends the sequences of it and of everything under it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>It and all its ancestors are active.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>Its parent's, until it is given one of its own.</summary>
    public Layer Layer
    {
        get => inheritedLayer;
        set
        {
            ownLayer = value;
            Refresh();
        }
    }

    /// <summary>A root that stays when a level is loaded.</summary>
    public bool Stays { get; set; }

    public bool IsDestroyed { get; private set; }

    internal Runtime Runtime { get; }

    internal World World => Runtime.World;

    /// <summary>The nearest panel on it or above it.</summary>
    internal Panel? Panel { get; private set; }

    Layer inheritedLayer;

    List<Entity> Siblings => Parent?.children ?? World.Roots;

    /// <summary>Moves it in the tree, keeping either its place in the world or its local values.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
            return;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Moved();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            Vector3 outer = parent?.WorldScale ?? Vector3.One;
            if (outer.X != 0 && outer.Y != 0 && outer.Z != 0)
                LocalScale = scale / outer;
        }
        Refresh();
    }

    public bool IsInside(Entity ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    public T Add<T>(T component)
        where T : Component
    {
        component.Entity = this;
        components.Add(component);
        if (component is Panel)
            Inherit();
        World.Added(component);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Removes it, with everything under it, at the end of the frame or after some game time.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
            Add<Fuse>().After(delay, () => Destroy());
        else
            World.DestroyLater(this);
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (component is Panel)
            Inherit();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        List<Entity> doomed = [.. Subtree(includeInactive: true)];
        foreach (Entity entity in doomed)
        foreach (Component component in entity.components.ToArray())
            World.Retire(component);
        Siblings.Remove(this);
        foreach (Entity entity in Subtree(includeInactive: true))
        {
            (entity.IsDestroyed, entity.IsActiveInTree) = (true, false);
            entity.components.ForEach(World.Retire);
        }
    }

    // The flags of the whole branch are settled before any component hears of the change.
    void Refresh()
    {
        Inherit();
        Notify();
    }

    void Inherit()
    {
        IsActiveInTree = Active && !IsDestroyed && (Parent?.IsActiveInTree ?? true);
        inheritedLayer = ownLayer != Layer.None ? ownLayer : Parent?.Layer ?? Layer.Default;
        Panel = Get<Panel>() ?? Parent?.Panel;
        foreach (Entity child in children)
            child.Inherit();
    }

    void Notify()
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (!IsActiveInTree)
                Runtime.Scheduler.Stop(components[i], null);
            World.Refresh(components[i]);
        }
        for (int i = 0; i < children.Count; i++)
            children[i].Notify();
    }

    sealed class Fuse : Component;
}
