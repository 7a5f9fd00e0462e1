namespace Pelmarino.Bake.Models;

/// <summary>Makes one prop, or a family of them, in the game's own coordinates. Each is a file under tools/Bake/Props.</summary>
public abstract class PropMaker
{
    /// <summary>The file of content/clips, without its extension, whose clips carry these props.</summary>
    public virtual string? PuppyClips => null;

    /// <param name="puppy">The clips of <see cref="PuppyClips"/>.</param>
    public abstract IEnumerable<Prop> Make(ClipBook puppy);
}

/// <summary>Bakes the props of each <see cref="PropMaker"/> as one job.</summary>
public sealed class PropRule : IBakeRule
{
    public IEnumerable<BakeJob> Jobs(SourceTree sources)
    {
        foreach (var (maker, code) in CodeFolder.Makers<PropMaker>(sources, "tools/Bake/Props"))
        {
            string[] clips = maker.PuppyClips is { } name
                ? [ClipBook.SharedPoses, $"{ClipBook.Folder}/{name}.clips"]
                : [];
            yield return new(
                $"props/{maker.GetType().Name}",
                [.. code, .. clips, "tools/Bake/Models", "tools/Bake/Rigging", .. Sculpture.Inputs, .. Snapshot.Inputs],
                output =>
                {
                    foreach (Prop prop in maker.Make(new(sources, clips)))
                        prop.WriteTo(output);
                }
            );
        }
    }
}
