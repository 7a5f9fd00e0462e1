/*
 * Builds in code the two templates that a photo needs. Build makes the capture object with its
 * speaker, flash layer and flash clip, and hands it the Preview template, which
 * GameScreenshotCapture instantiates once the picture is taken. The names and button ids set here
 * are what that class looks up later, so both sides must change together.
 */
namespace Pelmarino.Game;

/// <summary>The flash of a photo, and its preview: a print with a button to save it and one to close it.</summary>
public static class CaptureLayout
{
    public const string Name = "common_screenshot_capture",
        FlashClip = "ScreenshotCapture_Flash",
        SavedTick = "Saved",
        Marker = "DisappearTopRight";

    const float FlashSeconds = .45f;

    static readonly Vector2 Picture = new(835, 470);
    /// <summary>
    /// Pairs of time and alpha: the flash opens at .5, peaks at .95, falls back to .5 and ends
    /// clear.
    /// </summary>
    static readonly Curve FlashAlpha = new((0, .5f), (.12f, .95f), (.4f, .5f), (1, 0));

    public static readonly Template Preview = new("common_photo_preview", BuildPreview);

    public static readonly Template Template = new(Name, Build);

    /// <summary>For a scene to keep, so that the first photo doesn't have to load them.</summary>
    public static AssetKeeper Assets() => new(Resources.Atlas("capture"), Resources.Sound("photo_shutter"));

    static void Build(Entity root)
    {
        // Hidden until the capture object's Flash step turns it on, and hidden again by that step
        // afterwards.
        Entity flash = root.Child("Flash").OnLayer(Layer.UI).Scaled(UiBuilding.UnitScale).Panel(UiDepth.Tip).Hidden();
        var capture = new GameScreenshotCapture
        {
            captureSound = Resources.Sound("photo_shutter"),
            flashTexture = flash.Add(new TextureWidget { Size = Screen.Size }),
            previewPopupObjectPrefab = Preview,
        };
        // The clip drives the flash through the capture object, which therefore has to exist
        // before it.
        Clip clip = new(
            FlashClip,
            FlashSeconds,
            (_, time) => capture.flashColor = Color.White with { A = FlashAlpha.Evaluate(time) }
        );
        root.With(new Speaker(), new ClipPlayer(clip), capture);
    }

    static void BuildPreview(Entity root)
    {
        Entity print = root.Popup().PopsInAndOut().Child("Print").At(-24, 30);
        // Positions count from the middle of the print, so corner is half the framed size. Borders
        // of 20 would give 855 by 490 and a corner at 427.5, 245.
        Vector2 size = Picture + new Vector2(GameUIPopupPhotoContent.Borders),
            corner = size / 2;
        Entity frame = print.Frame(size.X, size.Y, "photo_print");
        print
            .Child("Photo")
            .With(
                new TextureWidget { Size = Picture, Depth = 1 },
                new GameUIPopupPhotoContent { photoBackground = frame }
            );

        // It also hides the stairs that a tilted picture has along its edges.
        print.Child("Edge").Sprite("photo_print_edge", 2).Sized(Picture.X + 12, Picture.Y + 12);
        // Higher depths lie on top: photo 1, edge 2, tape and sticker 3, then the buttons and the
        // tick.
        print.Child("Tape").At(38 - corner.X, corner.Y - 34).Turned(0, 0, 38).Sprite("photo_tape", 3);
        print.Child("Sticker").At(34 - corner.X, 44 - corner.Y).Turned(0, 0, 14).Sprite("photo_sticker", 3);

        Entity close = print.Child("Close").At(corner.X - 22, corner.Y - 22).Turned(0, 0, 6);
        close.IdButton("Button_Close", "btn_close", GameButtonId.Common_Close, depth: 6);
        Entity save = print.Child("Save").At(corner.X + 22, -50).Turned(0, 0, 6);
        save.IdButton("Button_Save", "btn_photo_save", GameButtonId.Photo_Save, depth: 4);
        // Shown by the save steps when the save hasn't failed.
        save.Child(SavedTick).At(50, -44).Sprite("icon_tick", 7).Hidden();
    }
}
