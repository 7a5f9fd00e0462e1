/*
 * Builds the bedroom from three templates: the level with its backdrop and touch targets, the UI
 * over it, and the manager that ties both to the camera. The targets and the lamp lie on an unseen
 * plane in front of the camera, scaled so that their positions are in UI units from the middle of
 * the screen. Camera and plane share Eye, Gaze and FieldOfView, which is what keeps the targets
 * over the painted things.
 */
namespace Pelmarino.Game;

/// <summary>The bedroom: its set, its screen and its manager.</summary>
public static class BedroomLayout
{
    /// <summary>
    /// BedtimeItem names its drop targets by these. The bottle, the blanket and the teddy all go to
    /// the puppy.
    /// </summary>
    public const string PuppyTarget = "Collision_Puppy_Obj",
        RadioTarget = "Collision_Radio_Obj",
        ClockTarget = "Collision_Clock_Obj";
    public const string LampTag = "Bedroom_TableIamp",
        MaskName = "UI - Texture - Mask",
        ShieldName = "Bedroom_Sprite_ToolShield",
        GiftPanelName = "GiftPanel";

    const float FieldOfView = 43;

    /// <summary>Behind the puppy, so that nothing on the painting takes a tap that is meant for it.</summary>
    const float PaintingDistance = 2.6f;

    // The backdrop's bed, table and mat are painted for this view.
    static readonly Vector3 Eye = new(0, .6f, 1.75f),
        Gaze = new(12, 180, 0);

    public static readonly Level Bedroom = new(
        "Bedroom",
        () =>
        {
            Entity set = new Entity("Bedroom").With(new Backdrop("bedroom_bg"));
            Entity painting = set.Painting();
            painting.Child(PuppyTarget).At(20, -40).Touchable(420, 340);
            // These positions go with the hints in BedtimeItem: the clock has (-355, -70) in both.
            // Moving one means moving the other.
            painting.Child(RadioTarget).At(-253, -295).Touchable(250, 180);
            painting.Child(ClockTarget).At(-355, -70).Touchable(240, 240);

            Entity lamp = painting.Child("Lamp").At(412, -92).WithTag(LampTag);
            lamp.With(new BoxCollider { Center = new(0, 90, 0), Size = new(190, 230, 0) })
                .Painted("bedroom_lamp_on", 1);
            // The glow is an entity of its own below the lamp, so BedroomIampLight can switch it
            // off and leave the lamp and its collider in place.
            Entity light = lamp.Child("Light").At(0, 125).Scaled(4).Painted("bedroom_lamp_glow", 0);
            lamp.With(new BedroomIampLight { mLight = light });

            set.Child(CareEffects.Finished);
            set.Child(BedroomEffects.Snores);
            set.With(new AssetKeeper(BedtimeItem.All.Select(item => Resources.Model(item.Model))));
        }
    );

    static readonly Template Ui = new(
        "Bedroom UI",
        root =>
        {
            // The night picture is multiplied with what lies behind it, so its white parts leave
            // the room as it is and darker parts dim it.
            root.Child(MaskName).Panel(-1).Picture("bedroom_night").Require<Widget>().Material = new(
                "Sprites/Multiply"
            );
            root.CareScreen(isRoom: true).ToolTips();
            foreach (Entity tool in root.ToolColumn(ShieldName, [.. BedtimeItem.All.Select(item => item.Slot)]).Values)
                tool.WithFinishedBadge();
            root.Child(GiftPanelName).Panel(CareLayout.CenterPanel);
        }
    );

    public static readonly Template Manager = new(
        "scene_manager_bedroom",
        root =>
            root.With(
                new GameBedroomSceneManager
                {
                    uiRootObjectPrefab = Ui,
                    SceneLevelName = Bedroom.Name,
                    mCurMainCameraPos = Eye,
                    mCurMainCameraAng = Gaze,
                    FieldOfView = FieldOfView,
                    mLightOn = Resources.Sprite("bedroom_lamp_on"),
                    mLightOff = Resources.Sprite("bedroom_lamp_off"),
                }
            )
    );

    extension(Entity entity)
    {
        /// <summary>A plane of the stage that lies over the backdrop, and is measured as the UI is.</summary>
        Entity Painting()
        {
            // Half the height of the view at that distance, in world units, over half the height
            // of the screen. The tangent of 21.5 degrees is about .394, times 2.6 makes 1.024; if
            // Screen.Center.Y were 400, one UI unit would be about .00256.
            float unit = PaintingDistance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) / Screen.Center.Y;
            Entity view = entity.Child("View").At(Eye).Turned(Gaze.X, Gaze.Y, Gaze.Z);
            return view.Child("Painting").At(0, 0, PaintingDistance).Scaled(unit);
        }

        // One sprite unit equals one local unit here, so the scale of the plane alone brings a
        // picture to its size.
        Entity Painted(string sprite, int depth) =>
            entity.With(
                new SpriteRenderer
                {
                    Sprite = Resources.Sprite(sprite),
                    UnitsPerWorldUnit = 1,
                    Depth = depth,
                }
            );
    }
}
