namespace Pelmarino.Engine;

public sealed partial class Entity
{
    public static IReadOnlyList<Entity> Roots => Runtime.Current.World.Roots;

    /// <summary>The first active entity of that name, depth first.</summary>
    public static Entity? Find(string name) => First(Runtime.Current.World.Roots, name, byTag: false, false);

    public static Entity? FindTagged(string tag) => First(Runtime.Current.World.Roots, tag, byTag: true, false);

    public static List<Entity> FindAllTagged(string tag) =>
        [.. Roots.SelectMany(root => root.Subtree()).Where(entity => entity.IsActiveInTree && entity.Tag == tag)];

    /// <summary>Like <see cref="Find"/>, for an entity that must be there: a missing one is reported by name.</summary>
    public static Entity Named(string name) => Find(name) ?? throw Missing($"named \"{name}\"");

    public static Entity Tagged(string tag) => FindTagged(tag) ?? throw Missing($"tagged \"{tag}\"");

    /// <summary>The first component of a type on any active entity.</summary>
    public static T? FindComponent<T>()
        where T : class =>
        Roots.Where(root => root.Active).Select(root => root.GetBelow<T>()).FirstOrDefault(found => found is not null);

    /// <summary>The first entity of that name anywhere under this one, active or not unless told otherwise.</summary>
    public Entity? FindBelow(string name, bool includeInactive = true) =>
        First(children, name, byTag: false, includeInactive);

    /// <summary>Like <see cref="FindBelow"/>, for an entity that must be there.</summary>
    public Entity this[string name] => FindBelow(name) ?? throw Missing($"named \"{name}\" under {Path}");

    /// <summary>This entity and those under it, depth first.</summary>
    public IEnumerable<Entity> Subtree(bool includeInactive = false) => Gather([], includeInactive);

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
            if (component is T found)
                return found;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() => [.. components.OfType<T>()];

    /// <summary>The first on this entity or under it.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (Entity child in children)
            if ((includeInactive || child.Active) && child.GetBelow<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>All on this entity and under it.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
    {
        List<T> all = [];
        foreach (Entity entity in Gather([], includeInactive))
        foreach (Component component in entity.components)
            if (component is T found)
                all.Add(found);
        return all;
    }

    /// <summary>The one on this entity or its nearest ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    List<Entity> Gather(List<Entity> gathered, bool includeInactive)
    {
        gathered.Add(this);
        foreach (Entity child in children)
            if (includeInactive || child.Active)
                child.Gather(gathered, includeInactive);
        return gathered;
    }

    static Entity? First(List<Entity> entities, string text, bool byTag, bool includeInactive)
    {
        foreach (Entity entity in entities)
        {
            if (!entity.Active && !includeInactive)
                continue;
            if ((byTag ? entity.Tag : entity.Name) == text)
                return entity;
            if (First(entity.children, text, byTag, includeInactive) is { } found)
                return found;
        }
        return null;
    }

    static InvalidOperationException Missing(string description) => new($"There is no entity {description}.");
}
