/*
 * Offers the sheets found by the catalogue under their names and has the chosen one draw into the
 * output folder.
 */
using System.CommandLine;

namespace Pelmarino.Playtest;

/// <summary>Draws contact sheets of one kind of content.</summary>
public interface ISheet
{
    string Name { get; }

    void Draw(string folder);
}

/// <summary>The command "sheet".</summary>
static class SheetCommand
{
    public static Command Create()
    {
        ISheet[] sheets = Catalogue.All<ISheet>();
        Argument<string> name = new("name");
        name.AcceptOnlyFromAmong([.. sheets.Select(sheet => sheet.Name)]);
        Option<string> folder = new("--out") { Required = true };

        var command = new Command("sheet", "Draws contact sheets of the content") { name, folder };
        // Single throws if two sheets share a name, so names must be unique. The folder is created
        // if need be, and the sheet receives its full path.
        command.SetAction(given =>
            sheets
                .Single(sheet => sheet.Name == given.GetValue(name))
                .Draw(Directory.CreateDirectory(given.GetValue(folder)!).FullName)
        );
        return command;
    }
}
