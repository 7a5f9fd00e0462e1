namespace Pelmarino.Bake.Models;

/// <summary>Bakes the body that all puppies share, and each breed's coat, ears and tail.</summary>
public sealed class BreedRule : IBakeRule
{
    /// <summary>The scenes find the body by this name, and by no other asset having "body" in its own.</summary>
    public const string BodyAsset = "character_body_001";

    static readonly string[] Inputs = ["tools/Bake/Dress/BreedRule.cs", .. DressFiles.Inputs];

    public IEnumerable<BakeJob> Jobs(SourceTree sources) =>
        [
            new(
                "dress/body",
                [Anatomy.Source, .. Inputs],
                output => output.WriteModel(BodyAsset, Anatomy.Mesh, DressFiles.FurShader)
            ),
            .. Breeds.All.Select(breed => new BakeJob(
                $"dress/breed_{breed.Number}",
                [.. Breed.Inputs, .. Inputs],
                output => Write(breed, output)
            )),
        ];

    /// <summary>In the order of <see cref="Breed.Figures"/>.</summary>
    public static IEnumerable<(Category Category, string Item, string Asset)> Parts(Breed breed) =>
        from category in new[] { Category.Body, Category.Ear, Category.Tail }
        let item = $"{category.Name}_{breed.Number:000}"
        select (category, item, category == Category.Body ? BodyAsset : $"character_{item}");

    static void Write(Breed breed, BakeOutput output)
    {
        foreach (var ((_, item, asset), figure) in Parts(breed).Zip(breed.Figures()))
        {
            output.WriteTexture(item, figure.Texture);
            if (asset != BodyAsset)
                output.WriteModel(asset, figure.Mesh, DressFiles.FurShader);
        }
    }
}
