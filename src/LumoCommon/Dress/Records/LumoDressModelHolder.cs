namespace LumoCommon.DressOrganization;

/// <summary>The main asset of a model bundle: a skinned mesh, and the names of the bones that it follows.</summary>
public sealed class LumoDressModelHolder : IBundleAsset
{
    public string[] boneNames = [];

    /// <summary>Bones that shrink while it is worn, so that fur doesn't poke through it.</summary>
    public string[] tuckedBones = [];

    /// <summary>Builds an entity with a skinned renderer that has neither bones nor materials yet.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public Template model { get; private set; } = null!;

    void IBundleAsset.ReadFiles(Bundle bundle)
    {
        // The file's own skeleton is there only because glTF demands one.
        Mesh mesh = bundle.ReadFile("model.glb", glb => Model.Read(bundle.Name, glb).Meshes.First());
        if (mesh.BindPoses.Length != boneNames.Length)
            throw new InvalidDataException("Its bone names don't match its mesh.");
        model = new(bundle.Name, entity => entity.Add(new SkinnedMeshRenderer { Mesh = mesh }));
    }
}
