/*
 * Cuts the sprites out of the atlas textures and lays them out with their names, one sheet for
 * each group of atlas pages. The pages are loaded from the content's JSON files, and each texture
 * is read back once before its sprites are cropped.
 */
namespace Pelmarino.Playtest;

/// <summary>Every sprite, a sheet an atlas.</summary>
sealed class SpriteSheet : ISheet
{
    public string Name => "sprites";

    public void Draw(string folder)
    {
        using Player player = Player.OnEmptyStage();
        var pages = player
            .Game.Content.Names("atlases")
            .Where(name => name.EndsWith(".json"))
            .Select(file => Resources.Atlas(Path.GetFileNameWithoutExtension(file))!);

        // A large sprite has a page of its own, named after its atlas and itself.
        foreach (var atlas in pages.GroupBy(page => page.Name.Split('.')[0]))
        {
            // Pages whose names agree up to the first dot share a sheet: "food" and "food.cake"
            // would both go to "food".
            var sheet = new ContactSheet(10, 190, 170);
            foreach (Atlas page in atlas)
            {
                Pixels whole = page.Texture.ReadPixels();
                // Texture coordinates run from 0 to 1, so the size turns them into pixels: 0.25 of
                // a 1024 wide page is 256.
                Vector2 size = new(whole.Width, whole.Height);
                foreach (Sprite sprite in page.Sprites.OrderBy(sprite => sprite.Name))
                    sheet.Add(
                        ContactSheet.Crop(whole, Rect.Between(sprite.Uv.Min * size, sprite.Uv.Max * size)),
                        sprite.Name
                    );
            }
            sheet.Save(Path.Combine(folder, $"sprites-{atlas.Key}.png"));
        }
    }
}
