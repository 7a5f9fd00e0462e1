namespace Pelmarino.Playtest;

/// <summary>Every sprite, a sheet an atlas.</summary>
sealed class SpriteSheet : ISheet
{
    public string Name => "sprites";

    public void Draw(string folder)
    {
        using Player player = Player.OnEmptyStage();
        foreach (string file in player.Game.Content.Names("atlases").Where(name => name.EndsWith(".json")))
        {
            Atlas atlas = Resources.Atlas(Path.GetFileNameWithoutExtension(file))!;
            Pixels whole = atlas.Texture.ReadPixels();
            Vector2 size = new(whole.Width, whole.Height);
            var sheet = new ContactSheet(10, 190, 170);
            foreach (Sprite sprite in atlas.Sprites.OrderBy(sprite => sprite.Name))
                sheet.Add(
                    ContactSheet.Crop(whole, Rect.Between(sprite.Uv.Min * size, sprite.Uv.Max * size)),
                    sprite.Name
                );
            sheet.Save(Path.Combine(folder, $"sprites-{atlas.Name}.png"));
        }
    }
}
