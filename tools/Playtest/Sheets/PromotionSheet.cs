/*
 * Serves the example promotion index and its icons from a local server, launches the game against
 * it and photographs the promotion, the changing button and the stand. The files are registered
 * before the launch, so they are there when the game asks for them.
 */
namespace Pelmarino.Playtest;

/// <summary>The example of docs/promotions.md: the promotion, each icon on the more-apps button, and the stand.</summary>
sealed class PromotionSheet : ISheet
{
    const string Index = "streaming/example/index.json";

    public string Name => "promotions";

    public void Draw(string folder)
    {
        using var server = new LoopbackServer();
        var content = new ContentFolder(HeadlessHost.BakedContent);
        // These relative paths serve twice, as the place in the content folder and as the path on
        // the server.
        string[] icons = [.. content.Names("textures/promotions").Select(name => content.Find(name)!)];
        foreach (string icon in icons)
            server.Serve($"/{icon}", File.ReadAllBytes(content.FullPath(icon)));
        // The index is written for a fixed local address, which is replaced by the one this server
        // really has.
        server.Serve(
            $"/{Index}",
            File.ReadAllText(content.FullPath(Index)).Replace("http://127.0.0.1:8080", server.Address)
        );

        var sheet = new ContactSheet(2, 900, 506);
        var settings = new Settings { SdkFolder = "example", CrossPromotionIndex = $"{server.Address}/{Index}" };
        using Player player = Player.Launch(new() { Draws = true, Settings = settings });
        player.WaitFor("Promotion");
        Show("promotion", after: 1.5f);
        player.Tap("Promotion Close");

        TextureWidget button = Entity.Named("Texture_MoreApp").Require<TextureWidget>();
        Texture? shown = button.Texture;
        // One round per icon. The texture is read again after each picture, so the next round
        // waits for a change from what the button shows by then, not from the first icon.
        for (int i = 1; i <= icons.Length; i++, shown = button.Texture)
        {
            LoopbackServer.PlayUntil(player, () => button.Texture != shown);
            Show($"icon {i}", after: 1);
        }
        player.Tap(button);
        Show("stand", after: 1);
        sheet.Save(Path.Combine(folder, "promotions.png"));

        void Show(string caption, float after)
        {
            player.Wait(after);
            sheet.Add(player.Look(), caption);
        }
    }
}
