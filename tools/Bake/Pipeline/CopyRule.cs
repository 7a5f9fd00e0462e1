namespace Pelmarino.Bake;

/// <summary>Content that the game reads as it is written: shaders, texts, pages, configuration and the lettering.</summary>
public sealed class CopyRule : IBakeRule
{
    static readonly string[] Folders = ["data", "pages", "shaders", "streaming", "texts"];

    public IEnumerable<BakeJob> Jobs(SourceTree sources) =>
        from folder in Folders
        let files = sources.Files($"content/{folder}")
        select new BakeJob(
            folder,
            files,
            output =>
            {
                foreach (string file in files)
                    output.Write(file["content/".Length..], File.ReadAllBytes(sources.FullPath(file)));
            }
        );
}
