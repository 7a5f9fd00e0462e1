namespace Pelmarino.Engine;

/// <summary>A baked tree of nodes with their meshes and clips.</summary>
public sealed class Model
{
    internal Model(string name, ModelNode[] nodes, int[] roots, Clip[] clips) =>
        (Name, Nodes, Roots, Clips) = (name, nodes, roots, clips);

    public string Name { get; }

    public IReadOnlyList<Clip> Clips { get; }

    /// <summary>Every mesh in it, for those who want it without its nodes.</summary>
    public IEnumerable<Mesh> Meshes => Parts.Select(part => part.Mesh);

    internal IEnumerable<(Mesh Mesh, Material? Material)> Parts => Nodes.SelectMany(node => node.Parts);

    ModelNode[] Nodes { get; }

    int[] Roots { get; }

    /// <param name="glb">Its clips go on reading from these bytes, unless they came from a file that they can read again.</param>
    public static Model Read(string name, ReadOnlyMemory<byte> glb, string? file = null) =>
        new GltfReader(glb, file).Read(name);

    /// <summary>Makes its nodes children of an entity, which gets the clip player if there are clips.</summary>
    public void BuildOn(Entity root) =>
        root.World.Build(() =>
        {
            var entities = new Entity[Nodes.Length];
            foreach (int index in Roots)
                Place(index, root, entities);
            foreach (var (node, entity) in Nodes.Zip(entities))
                AddRenderers(node, entity, entities);
            if (Clips.Count > 0)
                root.GetOrAdd<ClipPlayer>().AddClips(Clips);
            root.Add(new Origin(this));
        });

    void Place(int index, Entity parent, Entity[] entities)
    {
        ModelNode node = Nodes[index];
        entities[index] = new Entity(node.Name, parent)
        {
            LocalPosition = node.Position,
            LocalRotation = node.Rotation,
            LocalScale = node.Scale,
        };
        foreach (int child in node.Children)
            Place(child, entities[index], entities);
    }

    static void AddRenderers(ModelNode node, Entity entity, Entity[] entities)
    {
        foreach (var (i, (mesh, material)) in node.Parts.Index())
        {
            MeshRenderer renderer =
                node.Joints.Length > 0
                    ? new SkinnedMeshRenderer { Bones = [.. node.Joints.Select(joint => entities[joint])] }
                    : new MeshRenderer();
            renderer.Mesh = mesh;
            renderer.Materials = material is null ? [] : [material.Copy()];
            (i == 0 ? entity : entity.Child($"{node.Name} {i}")).Add(renderer);
        }
    }

    sealed class Origin(Model model) : Component, IHoldsAssets
    {
        public void ListAssets(ISet<object?> assets) => assets.Add(model);
    }
}

sealed record ModelNode(
    string Name,
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Scale,
    int[] Children,
    (Mesh Mesh, Material? Material)[] Parts,
    int[] Joints
);
