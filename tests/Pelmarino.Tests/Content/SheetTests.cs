/*
 * Draws each sheet of the catalogue by name into a temporary folder and requires at least one PNG;
 * xUnit builds a new instance per case, so no case sees another's pictures.
 */
namespace Pelmarino.Tests;

public sealed class SheetTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelmarino-sheets-");

    public static TheoryData<string> Sheets => [.. Catalogue.All<ISheet>().Select(sheet => sheet.Name)];

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Sheets))]
    public void ASheetFindsAllThatItShows(string name)
    {
        Catalogue.All<ISheet>().Single(sheet => sheet.Name == name).Draw(folder.FullName);

        Assert.NotEmpty(folder.GetFiles("*.png"));
    }
}
