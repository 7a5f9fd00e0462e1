/*
 * Leafs through the paint game and photographs each page twice, as it opens and with its regions
 * in their sample colours. The names come from allCharacterIcons while the pages come from tapping
 * the next button, so the captions rely on both having the same order.
 */
using Pelmarino.Game.Paint;

namespace Pelmarino.Playtest;

/// <summary>Every colouring page as the paint game shows it: blank, and with each part in its sample colour.</summary>
sealed class PictureSheet : ISheet
{
    public string Name => "pictures";

    public void Draw(string folder)
    {
        var sheet = new ContactSheet(6, 436, 300);
        using Player player = Player.Launch(new() { Draws = true });
        // Turns a distance from the bottom into one from the top, as Crop expects. On a screen 640
        // high, paper reaching up to 600 starts at 40.
        Rect paper = PaintLayout.Paper with { Y = Screen.Height - PaintLayout.Paper.Max.Y };
        player.GoTo(GameSceneId.PaintGame);
        player.CloseChooser();
        foreach (string name in CharactersCanvas.allCharacterIcons)
        {
            IReadOnlyList<ColouringPage.Region> regions = player
                .Painting.CurrentCharacter.Require<ColouringPage>()
                .Regions;
            sheet.Add(ContactSheet.Crop(player.Look(), paper), name);
            foreach (var (part, _, sample) in regions)
                part.SetColor(sample);
            player.Painting.ShowBackground(new(Color.Hex(0xE4F4FF), -3));
            // The colours were set on the regions directly, so the dry paint is invalidated before
            // the wait and the second picture.
            player.Painting.dryPaint.Invalidate();
            player.Wait(1.5f);
            sheet.Add(ContactSheet.Crop(player.Look(), paper), $"{regions.Count} regions");
            player.TurnPage("NextButton");
        }
        sheet.Save(Path.Combine(folder, "pictures.png"));
    }
}
