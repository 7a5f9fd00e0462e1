namespace Pelmarino.Game;

/// <summary>What stands for as long as the game runs: the controllers, the stage with its puppy, and the UI's roots.</summary>
public static class MainLevel
{
    public static readonly Level Level = new("Main", Build);

    /// <summary>Loading it clears a scene's set away.</summary>
    public static readonly Level Empty = new("Empty", () => { });

    /// <summary>Gives the stage camera its resting view, in which the puppy fills half the screen's height.</summary>
    public static void ResetCamera(Camera camera)
    {
        camera.FieldOfView = 43;
        camera.Entity.At(0, .42f, 1.55f).Turned(5, 180, 0);
    }

    static void Build()
    {
        new Entity("Main Controller")
            .With(new Speaker(), new GameMainController(), TransitionScreen.Assets())
            .Child("Gestures");
        new Entity("Dress Controller").With(
            new LumoDressController { LightEffectTemplate = PuppyEffects.Sparkle, ShadowTemplate = PuppyEffects.Shadow }
        );
        BuildStage(new Entity("Scene Root").WithTag("Scene_Root"));
        BuildUi(new Entity("UI Root").WithTag("UI_Root").UiRoot(CameraOrder.Ui));
    }

    static void BuildStage(Entity root)
    {
        var camera = new Camera { Order = CameraOrder.Stage, Clear = ClearMode.Depth };
        root.Child("Main Camera").WithTag(Camera.MainTag).With(camera);
        ResetCamera(camera);

        // The background lies inside the content, so that zooming in on the puppy takes the room along.
        Entity content = root.Child("Content Root").WithTag("Scene_Content_Root");
        content
            .Child("Background Root")
            .WithTag("Scene_Background_Root")
            .With(new BoxCollider { Size = new(2, 2, 0), Enabled = false });

        Entity character = content.Child("Character Root").WithTag("Scene_Character_Root");
        character.With(
            new CapsuleCollider
            {
                Center = new(0, .2f, 0),
                Height = .8f,
                Radius = .26f,
            }
        );
        character.Child("puppy").WithTag("Player").Model("puppy");
        character.Child(PuppyEffects.Suit).WithTag("Scene_Character_ParticleEffect");
    }

    static void BuildUi(Entity root)
    {
        Camera behind = root.Child("Behind Camera").UiRoot(CameraOrder.Behind, Layer.Behind).Require<Camera>();
        behind.Clear = ClearMode.Color;

        root.Child("Gesture Hints").Anchored(Side.BottomLeft, 72, 72).Child(GameGesturePanel.Template);

        Entity corner = root.Child("App Shelf").Anchored(Side.BottomRight, -14, 26).Panel(UiDepth.AppShelf);
        Entity shelf = corner.Child("Button_MoreApps").WithTag("MoreApps_AppShelf");
        shelf.At(GameMainController.AppShelfHiddenPosition);
        shelf.Child(LumoAppShelfFadeDisplay.Template).With(new PressSwell(), new ClickSound());

        Entity screen = root.Child("Screen Root").WithTag("Screen_Root").Panel(UiDepth.Screen);
        screen.Child("Screen Mask").Curtain(Color.White).With(new LumoUIScreenMask());
    }
}
