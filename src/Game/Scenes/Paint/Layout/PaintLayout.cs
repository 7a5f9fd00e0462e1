/*
 * Builds the paint game's scene: the table, the canvases for pictures and marks, the buttons, the
 * cameras and the GameManager that is given references to them. Build works in a fixed order,
 * since later steps use what earlier ones made: AddTools must have made the painting can before
 * the manager takes it as its first tool, and the manager must exist before AddButtons can bind
 * its click methods. The hole in the table, the touch area and the paper camera's viewport all
 * follow from Paper.
 */
namespace Pelmarino.Game.Paint;

/// <summary>The paint game's level: a sheet of paper on a table, with buttons to its left, tools to its right and colours below.</summary>
public static class PaintLayout
{
    /// <summary>Where the paper lies on the screen.</summary>
    public static readonly Rect Paper = new(248, 144, 871, 600);

    public static readonly Template Manager = new(
        "scene_manager_paintgame",
        e => e.With(new GamePaintGameSceneManager())
    );

    public static readonly Level Level = new("PaintGame", Build);

    /// <summary>Makes a round button 95 across.</summary>
    internal const float ButtonScale = .88f;

    /// <summary>
    /// Columns are measured from the middle of the screen. They lie 106 apart, and a touch area of
    /// 118 comes to about 104 at ButtonScale, so neighbours stay clear of each other.
    /// </summary>
    const float Outer = -620,
        Inner = -514;
    const int CursorPanel = 10;

    /// <summary>How much of the saved picture's height the paper takes.</summary>
    const float PaperInPhoto = 696f / Screen.Height;

    static void Build()
    {
        BuildTable();

        // The registry comes before the game manager, which makes a record for each of its pictures as it wakes.
        Entity registry = new Entity("CharactersCanvas").OnLayer(Layer.Paint);
        registry.With(new CharactersCanvas { charactersContainer = registry.Child("Characters") });
        Entity canvas = new Entity("DrawCanvas").OnLayer(Layer.Paint).With(new DrawCanvas());

        Entity ui = new Entity("UICanvas").OnLayer(Layer.UI).Scaled(UiBuilding.UnitScale).Panel(0);
        ui.With(CaptureLayout.Assets()).Child(CaptureLayout.Marker);
        UIEvents events = ui.Add<UIEvents>();
        Entity drawArea = ui.Child("DrawArea").At(new Vector3(Paper.Center - Screen.Center, 0));
        drawArea.Touchable(Paper.Width, Paper.Height).With(new DrawAreaTrigger());
        ToolLayout.AddTools(ui, events);
        ThicknessSize[] sizes = ToolLayout.AddThicknesses(ui, events);

        // The can is found by the name that AddTools makes from its ToolType, so a renamed type
        // must be renamed here too. AddThicknesses returns thin, medium and thick in that order,
        // which makes index 1 the medium one.
        var manager = new GameManager
        {
            cursor = ToolPicture.On(ui.Child("Cursor").Panel(CursorPanel), "", 0),
            linePrefab = MarkLayout.Stroke,
            stampPrefab = MarkLayout.Stamp,
            drawingArea = canvas.Child("Area").With(new Area()),
            drawingAreaImage = canvas
                .Child("Background")
                .Add(new SpriteRenderer { Material = ColouringPage.RegionMaterial(0) }),
            toolContentsParent = ToolLayout.AddStrip(ui),
            currentTool = ui["PaintingCanTool"].Require<Tool>(),
            currentThickness = sizes[1],
            thicknessSizeImages = [.. sizes.Select(size => size.image)],
            dryPaint = BuildPaperCameras(),
            targetCamera = BuildPhotoCamera(),
        };
        new Entity("GameManager").With(manager);
        AddButtons(ui, events, manager);
        DialogLayout.AddTrashDialog(ui, events);
    }

    // In four pieces round the paper, since half of a whole backdrop would be drawn only to be covered.
    static void BuildTable()
    {
        Entity table = new Entity("Table").OnLayer(Layer.Behind).Scaled(UiBuilding.UnitScale);
        Texture? texture = Resources.Texture("paint_bg");
        texture?.UseAsBackdrop();
        var material = new Material("Backdrop");
        // The hole is 4 smaller than the paper on each side, from (252, 148) to (1115, 740), so
        // the table reaches a little under the paper's edge and no gap shows.
        Rect hole = Rect.Around(Paper.Center, Paper.Size - new Vector2(8));
        // The pieces go round the hole like a pinwheel, each running past one of its corners and
        // stopping at the next: the first ends at x 1115, where the second begins. So they cover
        // all but the hole without overlapping.
        Rect[] pieces =
        [
            Rect.Between(default, new(hole.Max.X, hole.Y)),
            Rect.Between(new(hole.Max.X, 0), new(Screen.Width, hole.Max.Y)),
            Rect.Between(new(hole.X, hole.Max.Y), Screen.Size),
            Rect.Between(new(0, hole.Y), new(hole.X, Screen.Height)),
        ];
        // Each piece shows the share of the texture that matches its own place on the screen, so
        // that the four join into one picture.
        foreach (Rect piece in pieces)
            table
                .Child("Piece")
                .At(new Vector3(piece.Center - Screen.Center, 0))
                .With(
                    new TextureWidget
                    {
                        Texture = texture,
                        Size = piece.Size,
                        UvRect = Rect.Between(piece.Min / Screen.Size, piece.Max / Screen.Size),
                        Material = material,
                    }
                );
    }

    static void AddButtons(Entity ui, UIEvents events, GameManager manager)
    {
        SelectCharacterDialog chooser = DialogLayout.AddChooser(ui);
        Add("HomeButton", "btn_map", Outer, 312, manager.HomeButtonClick)
            .With(new GameUISpriteIDButton { buttonId = GameButtonId.Common_Map });
        Add("SaveButton", "btn_camera", Inner, 312, manager.SavePicButtonClick);
        Add("PreviousButton", "btn_left", Outer, 168, events.PreviousButtonClickEvent);
        Add("NextButton", "btn_right", Inner, 168, events.NextButtonClickEvent);
        Add("ChooserButton", "paint_btn_pictures", Outer, 58, chooser.Show);
        // PaintButton needs the widget and the pointer handlers on its own entity, so it goes on
        // the button that Add returns.
        Add("UndoButton", "paint_btn_undo", Outer, -82, events.UndoClickEvent).With(new PaintButton());
        Add("RedoButton", "paint_btn_redo", Inner, -82, events.RedoClickEvent).With(new PaintButton());
        Add("TrashButton", "paint_btn_trash", (Outer + Inner) / 2, -176, events.ShowTrashConfirmDialog);
        // CharactersCanvas finds the picture counter by this name.
        ui.Child("CharacterOrder").At(Inner, 60).Heading("", 28, depth: 9);

        Entity Add(string name, string sprite, float x, float y, Action action) =>
            ui.Child(name).At(x, y).Scaled(ButtonScale).Sprite(sprite, 5).Touchable(118, 110).OnClick(action);
    }

    // The camera's viewport is what keeps marks on the paper.
    static DryPaint BuildPaperCameras()
    {
        Camera paper = AddCamera("PaintCamera");
        paper.Viewport = Rect.Between(Paper.Min / Screen.Size, Paper.Max / Screen.Size);
        (paper.Enabled, paper.Order, paper.Clear) = (true, CameraOrder.Stage + 1, ClearMode.Depth);
        return paper.Entity.Add(new DryPaint { paperCamera = paper, dryingCamera = AddCamera("DryingCamera") });
    }

    // A photo has the screen's shape, so it shows the paper in a mount that only this camera sees.
    static Camera BuildPhotoCamera()
    {
        Camera camera = AddCamera("PhotoCamera");
        // A larger half height shows more: 3.1 becomes 3.1 × Screen.Height / 696, so the paper's
        // 6.2 units take up 696 of the photo's height.
        camera.HalfHeight /= PaperInPhoto;
        camera.CullingMask |= Layer.Aside;
        // Reads the half height after it has been widened, which gives 696 / 6.2, or about 112
        // sprite units to a world unit: one sprite unit for each unit of the photo's height. The
        // depth puts the mount just above the outline.
        var mount = new SpriteRenderer
        {
            Sprite = MarkLayout.SpriteOf("paint_mount"),
            UnitsPerWorldUnit = Screen.Height / (2 * camera.HalfHeight),
            Depth = ColouringPage.OutlineOrder + 1,
        };
        camera.Entity.Child("Mount").OnLayer(Layer.Aside).With(mount);
        return camera;
    }

    /// <summary>
    /// Makes a camera that is switched off and frames exactly one page, 6.2 units high. In the
    /// paper's shape that is 6.2 × 871 / 600, or about 9 units across, which is the page's width,
    /// so Paper and ColouringPage.Size must keep the same proportions.
    /// </summary>
    static Camera AddCamera(string name) =>
        new Entity(name)
            .OnLayer(Layer.Paint)
            .Add(
                new Camera
                {
                    Enabled = false,
                    Orthographic = true,
                    HalfHeight = ColouringPage.Size.Y / 2,
                    Near = -1,
                    Far = 100,
                    CullingMask = Layer.Paint,
                }
            );
}
