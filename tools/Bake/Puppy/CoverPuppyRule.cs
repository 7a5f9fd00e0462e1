using Pelmarino.Bake.Models.Wardrobe;

namespace Pelmarino.Bake.Models;

/// <summary>Bakes the cover's puppy: the first breed in its collar, whole in one model, with the few clips that it shows off.</summary>
public sealed class CoverPuppyRule : IBakeRule
{
    const string Name = "cover_puppy";

    static readonly string[] Clips = ["Standby", "win", "pose01", "pose02", "pose05"];
    static readonly string[] Parts = ["body", "ears", "tail", "collar"];

    public IEnumerable<BakeJob> Jobs(SourceTree sources)
    {
        var (collar, collarInputs) = GarmentRule.Wardrobe(sources).Single(entry => entry.Garment is HeartCollar);
        string[] clipFiles = [ClipBook.SharedPoses, $"{ClipBook.Folder}/idle.clips", $"{ClipBook.Folder}/race.clips"];
        yield return new(
            $"models/{Name}",
            [
                "tools/Bake/Puppy/CoverPuppyRule.cs",
                "tools/Bake/Puppy/RigRule.cs",
                "tools/Bake/Dress/GarmentRule.cs",
                "tools/Bake/Rigging",
                .. clipFiles,
                .. collarInputs,
                .. Breed.Inputs,
                .. DressFiles.Inputs,
            ],
            output => Write(output, collar, new(sources, clipFiles))
        );
    }

    static void Write(BakeOutput output, Garment collar, ClipBook book)
    {
        Figure[] figures =
        [
            .. Breeds.All.First().Figures(),
            Figure.Of(GarmentRule.Sculpt(collar), collar.Items[0].Palette),
        ];
        var glb = new GlbWriter();
        var joints = glb.AddSkeleton();
        foreach (var (part, (mesh, texture)) in Parts.Zip(figures))
        {
            output.Write($"textures/{Name}_{part}@1x.png", texture.ToPng());
            glb.SetMesh(
                glb.AddNode($"cover_{part}", Placement.At(default)),
                mesh.Transformed(Matrix4x4.CreateScale(Skeleton.Scale)),
                part == "collar" ? DressFiles.ClothShader : DressFiles.FurShader,
                $"{Name}_{part}",
                joints
            );
        }
        RigRule.AddClips(glb, joints, Clips.Select(clip => book[clip]));
        output.Write($"models/{Name}.glb", glb.ToBytes());
    }
}
