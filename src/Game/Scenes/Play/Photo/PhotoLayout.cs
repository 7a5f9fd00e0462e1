/*
 * Describes the photo studio as templates built in code. Manager is the entry point: its builder
 * attaches the scene manager and hands it the UI, background and bubble templates, the shaders and
 * the switch sound. BuildUi lays out the viewfinder, buttons and hints when the UI template is
 * built, while PlaceCamera is called separately by the scene manager's Init. The public names and
 * tags let other code find parts of the finished UI, so a part and its constant must change
 * together.
 */
namespace Pelmarino.Game;

/// <summary>The photo studio: its viewfinder, buttons, hints and bubbles, and its manager.</summary>
public static class PhotoLayout
{
    /// <summary>
    /// Entity names under the UI root. Image Controls is one parent for the album, arrow and
    /// slide-hint entities, so they can be shown or hidden together.
    /// </summary>
    public const string NewPhotoTip = "Sprite (File Tip)",
        ImageControls = "Image Controls",
        CameraFlip = "Camera Flip";
    public const string MoveBackgroundTag = "Tips_MoveBackground",
        FocusTag = "Photo_Focus_Effect";

    /// <summary>Opaque, seen from both sides, and behind the puppy however it is turned.</summary>
    const string BackgroundShader = "Backdrop";

    /// <summary>From the screen's edges to a corner button's middle.</summary>
    const float Corner = 84;

    /// <summary>
    /// Depth -2 puts the wall behind the photo background, and the scene manager switches it off
    /// while a background covers it.
    /// </summary>
    public static readonly Template Wall = new(
        "Studio Wall",
        wall => wall.With(new Backdrop("photo_studio_bg") { Depth = -2 })
    );

    /// <summary>
    /// A bare textured widget with no picture yet; SceneImageBackground fills in the texture once
    /// it has loaded.
    /// </summary>
    static readonly Template Background = new(
        "Photo Background",
        picture => picture.With(new TextureWidget { Material = new(BackgroundShader) })
    );

    /// <summary>It is stood on its back, so that its z points up.</summary>
    static readonly Template Bubbles = new(
        "Bubbles",
        root =>
            root.With(
                new ParticleEmitter("photo_bubble_pink", "photo_bubble_blue", "photo_bubble_gold")
                {
                    Duration = 3,
                    Burst = 10,
                    Rate = 13,
                    Lifetime = (2.6f, 3.6f),
                    IsFlat = false,
                    Direction = Vector3.UnitZ,
                    Cone = 22,
                    Area = new(1.55f, .3f, 0),
                    Radius = (-.24f, -.16f),
                    Speed = (.22f, .42f),
                    Size = (.05f, .14f),
                    Rotation = (-15, 15),
                    SizeOverLife = new((0, .3f), (.15f, 1), (.95f, 1), (1, 1.35f)),
                    AlphaOverLife = new((.95f, 1), (1, 0)),
                }
            )
    );

    /// <summary>
    /// Passed as a method, so the layout code below runs for the template's own root entity.
    /// </summary>
    static readonly Template Ui = new("Photo UI", BuildUi);

    /// <summary>
    /// Front and back cameras get the same shader here, though the manager keeps a separate field
    /// for each.
    /// </summary>
    public static readonly Template Manager = new(
        "scene_manager_photo",
        root =>
            root.With(
                CaptureLayout.Assets(),
                new GamePhotoSceneManager
                {
                    uiRootObjectPrefab = Ui,
                    sceneBackgroundObjectPrefab = Background,
                    particleBubblePrefab = Bubbles,
                    backCameraShader = Resources.Shader(BackgroundShader),
                    frontCameraShader = Resources.Shader(BackgroundShader),
                    switchBackgroundAudio = Resources.Sound("photo_switch"),
                }
            )
    );

    /// <summary>Puts the puppy's paws on the spot that every background keeps free for them.</summary>
    public static void PlaceCamera(Camera camera)
    {
        // The camera stands 2.15 in front of the origin and .58 above it, so the paws at the
        // origin lie about 15 degrees below the horizontal. With the camera tilted down by 8, that
        // leaves them 7 degrees under the middle of the view, whose lower half spans 12. Changing
        // one of these numbers alone moves the puppy off the spot kept free in the pictures.
        camera.FieldOfView = 24;
        camera.Entity.At(0, .58f, 2.15f).Turned(8, 180, 0);
    }

    static void BuildUi(Entity ui)
    {
        Viewfinder(ui.Child("Viewfinder"));
        // The mark starts at 1.5 times its size, overshoots to .9 and 1.05, rests at 1 and shrinks
        // to .1 at the end.
        ui.Child("Focus")
            .WithTag(FocusTag)
            .Sprite("photo_focus", 2)
            .With(
                new ScaleMotion(0, 1)
                {
                    Duration = .8f,
                    Curve = new((0, 1.5f), (.25f, .9f), (.4f, 1.05f), (.8f, 1), (1, .1f)),
                }
            );

        // Offsets count from the named corner with y pointing up, so a top anchor needs a negative
        // y to move inwards: this button's middle lies 84 to the right of the corner and 84 below
        // it.
        ui.IdButton("Button_Back", "btn_map", GameButtonId.Common_Back).Anchored(Side.TopLeft, Corner, -Corner);
        // The pulse sits on a parent entity and the button inside it, so picture and button swell
        // together.
        ui.Child("Shoot")
            .Anchored(Side.BottomRight, -116, 118)
            .Pulsing(1.04f, .9f)
            .IdButton("Button_Shoot", "btn_photo_shoot", GameButtonId.Common_Shoot, touchSize: new(164));
        ui.IdButton("Button_Effect", "btn_photo_effect", GameButtonId.Common_Effect)
            .Anchored(Side.BottomRight, -274, Corner);
        // Stands 128 to the left of the corner place, at x -212, which leaves the corner itself to
        // the flip or album button.
        ui.SwitchButton("Button_Mode", "btn_photo_webcam", "btn_photo_pictures", GameButtonId.Photo_ModeSwitch)
            .Anchored(Side.TopRight, -Corner - 128, -Corner);
        // Shares its place with the album button, so it starts hidden. The two would lie on top of
        // each other if both showed.
        ui.Child(CameraFlip)
            .Anchored(Side.TopRight, -Corner, -Corner)
            .Hidden()
            .IdButton("Button_Flip", "btn_photo_flip", GameButtonId.Photo_CameraSwitch);

        Entity images = ui.Child(ImageControls);
        Entity album = images.Child("Album").Anchored(Side.TopRight, -Corner, -Corner);
        album.IdButton("Button_Album", "btn_photo_album", GameButtonId.Photo_ImageAlbum);
        images
            .Child("Previous")
            .Anchored(Side.Left, Corner)
            .IdButton("Button_Previous", "btn_left", GameButtonId.Photo_ImagePrev);
        images
            .Child("Next")
            .Anchored(Side.Right, -Corner)
            .IdButton("Button_Next", "btn_right", GameButtonId.Photo_ImageNext);
        // The outer entity holds the place and the inner one the tag, so code that finds the hint
        // by tag can move or scale it without losing that place.
        MoveBackgroundHint(images.Child("Hint").At(-420, 150).Child("Move Background").WithTag(MoveBackgroundTag));

        // Copies the album button's position, so the album must be anchored first. It is not a
        // child of the album and does not follow it if it moves later.
        ui.Child(CaptureLayout.Marker).At(album.LocalPosition);
        // The outer entity keeps the anchor and the name, while the bubble inside does the bobbing
        // about its own offset.
        ui.Child(NewPhotoTip)
            .Anchored(Side.TopRight, -Corner, -142)
            .Child("Bubble")
            .At(-40, -78)
            .Sprite("photo_tip", 8)
            .Bobbing(0, -12, .4f);
    }

    static void Viewfinder(Entity finder)
    {
        const float Shadow = 24,
            Line = 11;
        // The shadow and the line of one side are both named after that side, so GamePhotoGrid is
        // given the widgets themselves rather than looking them up by name. Depth 1 draws the
        // lines over the shadows.
        finder.With(
            new GamePhotoGrid
            {
                mShadowLeft = Edge("photo_shadow_side", Side.Left, Shadow, 0),
                mShadowRight = Edge("photo_shadow_side", Side.Right, Shadow, 0),
                mShadowTop = Edge("photo_shadow_top", Side.Top, Shadow, 0),
                mShadowBottom = Edge("photo_shadow_top", Side.Bottom, Shadow, 0),
                mLineLeft = Edge("photo_line_side", Side.Left, Line, 1),
                mLineRight = Edge("photo_line_side", Side.Right, Line, 1),
                mLineTop = Edge("photo_line_top", Side.Top, Line, 1),
                mLineBottom = Edge("photo_line_top", Side.Bottom, Line, 1),
            }
        );
        // Four corners from one picture of the top left: at x 1 the scale is -1 and mirrors it for
        // the right, at y -1 it flips it for the bottom. The shift of -5 puts the upper pair at
        // 270 and the lower at -280.
        foreach (int x in new[] { -1, 1 })
        foreach (int y in new[] { -1, 1 })
            finder.Child("Bracket").At(x * 235, y * 275 - 5).Scaled(-x, y).Sprite("photo_bracket", 1);

        // The pictures are of the left and the top edge, and mirrored for the other two.
        Widget Edge(string sprite, Side side, float inset, int depth)
        {
            Entity edge = finder.Child($"{side}").Anchored(side).Sprite(sprite, depth);
            // The position points from the middle of the finder to the edge, so taking away its
            // unit vector times the inset moves the picture inwards on whichever side it is. A
            // left edge at (-500, 0) with inset 24 ends at (-476, 0).
            edge.LocalPosition -= edge.LocalPosition.Normalized() * inset;
            return edge.Scaled(side == Side.Right ? -1 : 1, side == Side.Bottom ? -1 : 1).Require<Widget>();
        }
    }

    static void MoveBackgroundHint(Entity hint)
    {
        hint.Child("Pictures").Sprite("photo_slide_hint", 3);
        // The hand sways sideways by -116, showing the drag that moves the picture.
        hint.Child("Hand").At(88, -72).Scaled(.8f).Sprite("hand", 4).Bobbing(-116, 0, .9f);
    }
}
