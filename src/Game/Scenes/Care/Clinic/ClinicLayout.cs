/*
 * Builds the surgery in three pieces: the level with its backdrop and sounds, the UI, and a
 * manager that carries the UI template and the level's name. The UI's builder starts with the
 * shared care screen and its sick spots, because later steps add to what earlier ones made. The
 * frame helper at the end gives a mini-game its border, dimmed room and close button.
 */
namespace Pelmarino.Game;

/// <summary>The surgery: its set, its screen and its manager.</summary>
public static class ClinicLayout
{
    /// <summary>
    /// The manager finds the plate and its arrow by these names, so the UI has to be built with the
    /// same constants.
    /// </summary>
    public const string CheckListButtonName = "UI - Sprite Button (Id) - Check list",
        GiftPanelName = "Panel_Center_gift",
        PlateName = "Sprite_Plate",
        PlateArrowName = "Plate arrow";

    /// <summary>The lens and the x-ray machine lie over the tools, with the x-ray's picture just below them.</summary>
    public const int InstrumentsPanel = CareLayout.ToolsPanel + 2;

    public static readonly Color Dusk = Color.Hex(0x35195E, .5f);

    /// <summary>From the screen's bottom left corner.</summary>
    public static readonly Vector3 PlateIn = new(150, 190, 0),
        PlateOut = new(-150, 190, 0);

    static readonly string[] Sounds = ["5.03", "5.04", "5.07"];

    public static readonly Level Surgery = new(
        "Surgery",
        () =>
            new Entity("Surgery")
                .With(
                    new Backdrop("clinic_bg", mostZoom: float.PositiveInfinity),
                    new AssetKeeper(Sounds.Select(Resources.Sound))
                )
                .Child(CareEffects.Finished)
                .Scaled(.65f)
    );

    static readonly Template Ui = new(
        "Clinic UI",
        root =>
        {
            root.CareScreen(isRoom: false).WithSickSpots();
            Entity hints = root.Child("Hints").Panel(CareLayout.HintsPanel);
            // The finger is made first and handed in, because one hidden hand serves the tips of
            // the eight tools.
            root.WithClinicTools(finger: hints.Hand(GameClinicTipController.FingerName).Hidden());
            root.Child(GiftPanelName).Panel(CareLayout.CenterPanel);
            // Looks the centre panel up by name, so it must exist by now.
            root[CareLayout.CenterName].BugsPanel();

            root.CompleteParticles()
                .ParticleGroup(
                    "SpliceBoneParticle",
                    () => CareEffects.Sparks(120),
                    GameAudioClipType.Clinic_SingleEffectAudioClip
                );
            // One above the centre panel, where the bone puzzle stands, so that its sparks are
            // drawn over it.
            root["SpliceBoneParticle"].Require<Panel>().Depth = CareLayout.CenterPanel + 1;

            // The plate is a spot like the sick ones: its type and touch area let the tool search
            // find it while the clips hold a thorn. It waits at x -150, left of the screen, until
            // a thorn is pulled.
            Entity plate = root.Child("Plate")
                .Anchored(Side.BottomLeft)
                .Child(PlateName)
                .At(PlateOut)
                .Sprite("clinic_plate")
                .Touchable(400, 300)
                .With(new GameClinicSickItemData { selfItemType = PlayCheckItemType.Clinic_PlateCheck });
            plate.TargetArrow(PlateArrowName);

            // Made before the list itself, since the builder takes it and the list's grey curtain
            // is then stored back in it.
            var list = new GameHospitalCureListData();
            root.CheckListButton(CheckListButtonName, GameButtonId.Main_Start);
            list.grayBgObj = root.CheckList(
                    list,
                    GameButtonId.Common_Close,
                    [.. ClinicTool.All.Select(tool => tool.Slot)]
                )
                .Child("Grey")
                .Curtain(Dusk, -1)
                .Hidden();
        }
    );

    public static readonly Template Manager = new(
        "scene_manager_clinic",
        root =>
            root.With(
                new GameClinicSceneManager
                {
                    uiRootObjectPrefab = Ui,
                    SceneLevelName = Surgery.Name,
                    mCurMainCameraPos = new(.01f, .37f, 1.267f),
                    mCurMainCameraAng = new(2.6f, 184.4f, 0),
                    FieldOfView = 44.5f,
                }
            )
    );

    /// <summary>A camera that draws the sick spots over what an earlier one drew.</summary>
    public static Camera SpotsCamera(int order) =>
        new()
        {
            Orthographic = true,
            Near = -10,
            Order = order,
            Clear = ClearMode.Depth,
            CullingMask = Layer.Aside,
        };

    extension(Entity panel)
    {
        /// <summary>Gives a mini-game its frame, and dims the room behind it however small the panel is.</summary>
        /// <returns>Its close button.</returns>
        public Entity MiniGameFrame(float width, float height, string sprite)
        {
            // Enlarged 200 times because the curtain shrinks with its panel: at a panel scale of
            // .01 it is still twice its natural size.
            panel.Child("Grey").Curtain(Dusk, -1).Scaled(200);
            panel.Frame(width, height, sprite);
            // Set in from the top right corner: a 600 by 400 frame puts it at (274, 170).
            return panel.ButtonFace("Close", "btn_close", depth: 8).At(width / 2 - 26, height / 2 - 30);
        }
    }
}
