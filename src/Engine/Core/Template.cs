namespace Pelmarino.Engine;

/// <summary>A recipe for an entity with its components and children.</summary>
public sealed class Template(string name, Action<Entity> build)
{
    public string Name => name;

    /// <summary>Builds a new copy, whose components wake when all of it stands.</summary>
    public Entity Instantiate(Entity? parent = null, string? instanceName = null)
    {
        var root = new Entity(string.IsNullOrEmpty(instanceName) ? $"{name}(Clone)" : instanceName, parent);
        root.World.Build(() => build(root));
        return root;
    }
}
