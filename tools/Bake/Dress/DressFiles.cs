using SkiaSharp;

namespace Pelmarino.Bake.Models;

/// <summary>Writes the bundles of the dress content where the catalogue looks for them.</summary>
public static class DressFiles
{
    public const string Source = "tools/Bake/Dress/DressFiles.cs";
    public const string FurShader = "Puppy";
    public const string ClothShader = "Cloth";

    /// <summary>What every job that bakes something to wear depends on.</summary>
    public static readonly string[] Inputs = [Source, "tools/Bake/Pipeline/BundleWriter.cs", .. GlbWriter.Inputs];

    const string Root = "streaming/assetbundles_android/";

    public static void WriteBundle(
        this BakeOutput output,
        string path,
        string type,
        object record,
        params (string, byte[])[] files
    ) => output.Write(Root + path, BundleWriter.Pack(type, Path.GetFileNameWithoutExtension(path), record, files));

    public static void WriteModel(
        this BakeOutput output,
        string asset,
        Sculpture mesh,
        string shader,
        params Bone[] tucks
    )
    {
        var glb = new GlbWriter();
        var node = glb.AddNode(asset, Placement.At(default));
        glb.SetMesh(node, mesh.Transformed(Matrix4x4.CreateScale(Skeleton.Scale)), shader, joints: glb.AddSkeleton());
        var holder = new { boneNames = Skeleton.JointNames, tuckedBones = tucks.Select(Skeleton.Name) };
        output.WriteBundle($"models/{asset}.modab", "LumoDressModelHolder", holder, ("model.glb", glb.ToBytes()));
    }

    /// <summary>An item's texture has the item's name.</summary>
    public static void WriteTexture(this BakeOutput output, string item, Painting texture) =>
        output.WriteBundle($"models/{item}.texab", "Texture", new { scale = 1 }, ("texture.png", texture.ToPng()));

    public static void WriteBackground(this BakeOutput output, string name, SKBitmap picture, float scale) =>
        output.WriteBundle($"bgs/{name}.texab", "Texture", new { scale }, ("texture.png", Png.Encode(picture)));

    /// <summary>A garment's icons have an atlas of their own, named after its asset.</summary>
    public static void WriteIcons(this BakeOutput output, string asset, IEnumerable<SpritePicture> icons) =>
        output.Write($"{Root}styles/{asset}.atlab", PackedAtlas.Pack(icons).ToBundle(asset));
}
