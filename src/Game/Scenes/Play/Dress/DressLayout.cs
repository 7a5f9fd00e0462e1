/*
 * Builds the boutique's templates and the camera's view for GameDressSceneManager. The wardrobe is
 * one entity that slides as a whole, with the tabs, the icon window and the colour bar hanging on
 * it. Scene code finds these three by their tags, so the tags and the components on the tagged
 * entities are a contract with GameDressSceneManager and GameDressColorButton. Tabs and icons are
 * left empty here and filled from the Tab, Icon and ClearIcon templates during play.
 */
namespace Pelmarino.Game;

/// <summary>The boutique: the puppy on its podium on the left, and the wardrobe that slides in from the right.</summary>
public static class DressLayout
{
    public const string TabsTag = "UIPanel_DressCategory",
        IconsTag = "UIPanel_DressIcon",
        ColorsTag = "UIPanel_Color";

    /// <summary>
    /// The order puts the colour bar behind the wardrobe, which it slides out from, and the icons
    /// and tabs in front of it.
    /// </summary>
    const int ColorsPanel = 5,
        WardrobePanel = 10,
        IconsPanel = 12,
        TabsPanel = 14;

    /// <summary>The wardrobe's middle when it is open, and when it has gone with all that hangs on it.</summary>
    const float WardrobeX = 430,
        WardrobeAwayX = 1070;

    /// <summary>From the wardrobe's middle: the colour bar beside it, and tucked behind it.</summary>
    const float ColorsX = -302,
        ColorsAwayX = -170,
        ColorPitch = 94;

    /// <summary>The cards are laid out large and shown smaller, so that three fit side by side.</summary>
    const float CardScale = .75f;

    /// <summary>
    /// Three cards of 200 at CardScale take 450 of the 462 across. A row takes 172 * .75 = 129, so
    /// a little under four rows show at once. The height is also how far the icons travel when they
    /// leave.
    /// </summary>
    static readonly Vector2 IconWindow = new(462, 484);

    static readonly Template Tab = new(
        "Tab",
        tab =>
        {
            tab.Touchable(112, 110);
            var button = new GameUIDressCategoryFrameSpriteButton
            {
                frameTarget = tab.Child("Frame").Add(new SpriteWidget { Depth = 1 }),
                target = tab.Child("Picture").Add(new SpriteWidget { Depth = 2 }),
                newFlag = tab.Child("NewFlag").At(-26, 40),
            };
            // The flag has three nested scales, so that none overwrites another: the scene sets
            // the outer one to 1 or 0, "Size" holds the fixed .7, and the badge pulses.
            button.newFlag.Child("Size").Scaled(.7f).Child("Badge").Sprite("badge_new", 3).Pulsing(1.14f, .45f);
            tab.With(new ClickSound(), new PressSwell(), button);
        }
    );

    static readonly Template Icon = new(
        "Icon",
        card =>
        {
            card.Card(
                new()
                {
                    m_NormalBackground = card.Child("Card").Sprite("dressup_card", 1).Require<SpriteWidget>(),
                    m_SelectBackground = card.Child("Worn Card").Sprite("dressup_card_worn", 1).Require<SpriteWidget>(),
                    target = card.Child("Picture").At(0, 2).Add(new SpriteWidget { Depth = 3, Size = new(156) }),
                }
            );
            card.Child("Selected").At(68, -52).Sprite("dressup_tick", 4);
        }
    );

    static readonly Template ClearIcon = new("Clear", card => card.Sprite("dressup_clear", 1).Card(new()));

    /// <summary>
    /// The scale brings sprite units down to those of the room: 730 across or 640 upwards become 1,
    /// which also draws the podium about 1.14 times as tall in proportion.
    /// </summary>
    static readonly Template Podium = new(
        "Podium",
        podium =>
            // Drawn after the room and before the puppy, whose paws would otherwise cut through it.
            podium.Scaled(1 / 730f, 1 / 640f).Sprite("dressup_podium").Require<Widget>().Material = new(
                "Sprites/Default"
            )
            {
                Queue = 1500,
            }
    );

    static readonly Template Ui = new(
        "Boutique UI",
        ui =>
        {
            ui.IdButton("Button_Back", "btn_map", GameButtonId.Common_Back).Anchored(Side.TopLeft, 70, -70);
            ui.IdButton("Button_Paint", "btn_paint", GameButtonId.Map_PaintGame)
                .Anchored(Side.TopLeft, 70, -186)
                .Scaled(.84f);
            ui.Child(ChooserLayout.Button).Anchored(Side.TopLeft, 70, -300);

            Entity wardrobe = ui.Child("Wardrobe").At(WardrobeAwayX, 0).Panel(WardrobePanel);
            // The tabs have no transition player of their own. InitPanels searches upwards from
            // them and comes to this one, so making the tabs appear or disappear moves the whole
            // wardrobe.
            wardrobe.Transition(.4f, static (e, shown) => Slide(e, WardrobeAwayX, WardrobeX, shown));
            wardrobe.Child("Cabinet").Sprite("dressup_wardrobe").Touchable(496, Screen.Height);
            wardrobe.IdButton("Button_Next", "btn_ok", GameButtonId.Common_Next).At(-312, -314);
            wardrobe
                .Child("Tabs")
                .At(0, 250)
                .WithTag(TabsTag)
                .Panel(TabsPanel)
                .With(
                    new Grid
                    {
                        Cell = new(114, 110),
                        Columns = 4,
                        IsCentered = true,
                    }
                );
            AddIconWindow(wardrobe).At(0, -115);
            AddColorBar(wardrobe).At(0, 56);
        }
    );

    public static readonly Template Manager = new(
        "scene_manager_dress",
        manager =>
            manager.With(
                new GameDressSceneManager
                {
                    uiRootObjectPrefab = Ui,
                    backgroundResourceName = "boutique_bg",
                    sceneBackgroundObjectPrefab = new(
                        "Boutique",
                        room => room.With(new TextureWidget { Material = new("Backdrop") })
                    ),
                    podiumPrefab = Podium,
                    uiCategoryButtonObjectPrefab = Tab,
                    uiIconItemObjectPrefab = Icon,
                    uiIconClearItemObjectPrefab = ClearIcon,
                },
                new DressModelKeeper(),
                PuppyEffects.Assets()
            )
    );

    /// <summary>Shows the puppy in the middle of what the wardrobe leaves free, with room above for the tallest hat.</summary>
    public static void Aim(Camera camera)
    {
        camera.FieldOfView = 26;
        camera.Entity.At(-.148f, .59f, 1.832f).Turned(8, 180, 0);
    }

    /// <summary>
    /// Places an entity on its way between two x positions, where shown runs from 0 for "from" to 1
    /// for "to". The cubic ease covers most of the way early: at .5 it gives .875, so the wardrobe
    /// is already at 1070 - 640 * .875 = 510.
    /// </summary>
    static void Slide(Entity entity, float from, float to, float shown) =>
        entity.At(float.Lerp(from, to, Ease.OutCubic.Apply(shown)), 0);

    static void Card(this Entity card, GameUIDressIconSpriteButton button)
    {
        button.selectedScaleRatio = new(1.06f);
        // The touch area is 22 lower than the grid's cell of 172, which leaves the strips between
        // the rows to the window's grip.
        card.Touchable(200, 150).With(new ClickSound(), button);
    }

    static Entity AddIconWindow(Entity wardrobe)
    {
        Entity window = wardrobe.Child("Icons").WithTag(IconsTag).Panel(IconsPanel, Rect.Around(default, IconWindow));
        // Takes the drags that begin between the cards.
        window.Child("Grip").With(new Widget { Size = IconWindow }).Touchable();
        Entity content = window.Child("Content");
        // Half the work of centring is done by hand: the grid starts one scaled cell to the left,
        // at -150, so the three columns stand at -150, 0 and 150.
        content
            .Child("Grid")
            .At(-200 * CardScale, 0)
            .Scaled(CardScale)
            .With(new Grid { Cell = new(200, 172), Columns = 3 });
        // The scene manager requires both components on the tagged entity itself, and replaces the
        // transition's two movements with its own spring.
        return window.With(new ScrollView { Content = content, Padding = 4 }, new LumoUITransitionPlayer());
    }

    static Entity AddColorBar(Entity wardrobe)
    {
        const float Seconds = .3f;
        Entity panel = wardrobe.Child("Colours").WithTag(ColorsTag).Panel(ColorsPanel);
        Entity bar = panel.Child("Bar").At(ColorsAwayX, 0);
        // Both clips go through the same curve, the second one backwards. ShowColorBar depends on
        // that when it turns the bar round halfway.
        bar.With(
            new ClipPlayer(
                new Clip(GameDressColorButton.AppearClip, Seconds, static (e, t) => Slide(e, ColorsAwayX, ColorsX, t)),
                new Clip(
                    GameDressColorButton.DisappearClip,
                    Seconds,
                    static (e, t) => Slide(e, ColorsAwayX, ColorsX, 1 - t)
                )
            )
        );
        // Five tints make the tray 5 * 94 + 44 = 514 high.
        bar.Child("Tray").Sprite("dressup_palette").Sized(140, DressTint.All.Length * ColorPitch + 44).Touchable();
        // Row 2 is the middle of the five, so the buttons run from y = 188 down to -188; another
        // number of tints needs another middle. "Chosen" has to stay the button's first child,
        // because GameDressColorButton switches Children[0].
        foreach (var (row, tint) in DressTint.All.Index())
            bar.IdButton($"Button_{tint.Name}", $"dressup_tint_{tint.Name}", tint.Id, 2, new(ColorPitch))
                .At(0, (2 - row) * ColorPitch)
                .Child("Chosen")
                .Sprite("dressup_tint_chosen", 3)
                .Hidden();
        return panel;
    }
}
