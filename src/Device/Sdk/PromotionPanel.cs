/*
 * Lays out promotion entries as cards on a modal board and opens a card's link when it is clicked.
 * Open creates the panel and calls Build, which sets up the frame and buttons once and then has
 * ShowPage fill in the first page. The arrows call ShowPage again, which replaces only the cards.
 * The close button and TakeBackKey both end in Dismiss, which passes on the caller's closed
 * action.
 */
namespace Pelmarino.Device;

/// <summary>Shows a promotion's entries over the game, a few to a page, until it is closed.</summary>
sealed class PromotionPanel : ModalCard
{
    const int CardsPerPage = 3;
    const float CardSpacing = 304;
    const float LoneCardScale = 1.14f;

    /// <summary>
    /// Offsets from the board's centre, three to each side. Size is both the largest scale and the
    /// length of the twinkle, so small stars twinkle faster.
    /// </summary>
    static readonly (float X, float Y, float Size)[] Stars =
    [
        (-232, 130, 1),
        (-218, -10, .6f),
        (-236, -140, .8f),
        (224, 100, .65f),
        (236, -30, 1.05f),
        (222, -160, .7f),
    ];

    readonly PromotionEntry[][] pages;
    readonly Action closed;
    Entity? cards;
    int page;

    /// <summary>
    /// Seven entries make pages of 3, 3 and 1. There must be at least one entry, because Build
    /// reads pages[0]; Promotions checks this before it opens a panel.
    /// </summary>
    PromotionPanel(List<PromotionEntry> entries, Action closed) =>
        (pages, this.closed) = ([.. entries.Chunk(CardsPerPage)], closed);

    public static bool IsOpen => Runtime.Current.Find<PromotionPanel>() is not null;

    public static void Open(string title, List<PromotionEntry> entries, Action closed) =>
        Runtime.Current.Provide(Overlay.Root.Child("Promotion").Add(new PromotionPanel(entries, closed))).Build(title);

    /// <returns>Whether there was a panel to close.</returns>
    public static bool TakeBackKey()
    {
        Runtime.Current.Find<PromotionPanel>()?.Dismiss();
        return IsOpen;
    }

    protected override void Dismiss() => Close(closed);

    protected override void OnDestroyed()
    {
        // Goes through all pages, so pictures on pages that were never turned to are unloaded too.
        foreach (PromotionEntry entry in pages.SelectMany(entries => entries))
            Resources.Unload(entry.Picture);
    }

    static void BuildCard(Entity card, PromotionEntry entry)
    {
        card.Sprite("panel", 2)
            .Sized(300, 372)
            .Touchable()
            .OnClick(() => LumoPlatformSpecialSettings.OpenUrl(entry.Link));
        // Fits the longer side to 236 and keeps the proportions: 768 by 512 becomes 236 by about
        // 157.
        Vector2 size = entry.Picture.Size * 236 / MathF.Max(entry.Picture.Size.X, entry.Picture.Size.Y);
        card.Child("Picture")
            .At(0, 40)
            .Add(
                new TextureWidget
                {
                    Texture = entry.Picture,
                    Size = size,
                    Depth = 3,
                }
            );
        card.Child("Title").At(0, -119).Text(entry.Title, 30, Ink, depth: 3).Sized(244, 68);
    }

    /// <summary>Twinkling stars fill the room beside a lone card.</summary>
    static void Decorate(Entity board)
    {
        foreach (var (x, y, size) in Stars)
            board
                .Child("Star")
                .At(x, y)
                .Turned(0, 0, -x / 16)
                .Sprite("icon_star", 2)
                .With(new ScaleMotion(.8f * size, size) { Duration = size, Wrap = WrapMode.PingPong });
    }

    void Build(string title)
    {
        // The first page is never shorter than a later one, so its width does for all. Three cards
        // give 3 * 304 / 2 + 76 = 532; a lone card gives 228, which is raised to 330.
        float halfWidth = MathF.Max(330, pages[0].Length * CardSpacing / 2 + 76);
        Entity board = PopUp(Overlay.AlertDepth - 1).At(0, -22);
        board.Child("Frame").Sprite("popup_frame_blue", 1).Sized(2 * halfWidth, 570);
        if (title != "")
        {
            board.Child("Ribbon").At(0, 268).Sprite("ribbon", 4).Sized(460, 110);
            board.Child("Heading").At(0, 278).Text(title, 44, Color.White, Rim, 5).Sized(290, 56);
        }
        Button("Promotion Close", "btn_close", Dismiss).At(halfWidth - 30, 255).Scaled(1.25f);
        if (pages.Length > 1)
        {
            Button("Promotion Previous", "btn_left", () => ShowPage(page - 1)).At(-halfWidth - 4, -10);
            Button("Promotion Next", "btn_right", () => ShowPage(page + 1)).At(halfWidth + 4, -10);
        }
        if (pages is [[_]])
            Decorate(board);
        ShowPage(0);

        Entity Button(string name, string sprite, Action click) =>
            board.Child(name).Sprite(sprite, 6).Touchable().OnClick(click);
    }

    void ShowPage(int wanted)
    {
        // Wraps at both ends: with three pages, -1 becomes 2 and 3 becomes 0. Adding the length
        // first keeps the remainder from being negative.
        page = (wanted + pages.Length) % pages.Length;
        cards?.Hidden().Destroy();
        cards = Card.Child("Cards").At(0, -4).Scaled(pages is [[_]] ? LoneCardScale : 1);
        foreach (var (index, entry) in pages[page].Index())
        {
            // Numbers run on across pages, so the first card of the second page is 4.
            Entity card = cards.Child($"Promotion Card {page * CardsPerPage + index + 1}");
            // Centres the row: three cards stand at -304, 0 and 304, two at -152 and 152.
            BuildCard(card.At((index - (pages[page].Length - 1) / 2f) * CardSpacing, 0), entry);
            // Each card takes a little longer than the one before it: .3, .38, then .46 seconds.
            // Real time keeps this going while the game's time scale is 0.
            card.ScaleFrom(.5f, .3f + .08f * index, Ease.OutBack).InRealTime();
        }
    }
}
