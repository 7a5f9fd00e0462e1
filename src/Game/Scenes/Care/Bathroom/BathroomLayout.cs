/*
 * Builds the bathroom's UI and the manager that runs it. Manager hands Ui to
 * GameBathroomSceneManager as the prefab of its UI root, along with the level's name and the
 * camera's pose from BathroomSet. Ui lays out the checklist, the tools, the foam and the hints,
 * taking the tools from BathTool.All and one arrow for each of BathroomSet.Leaves. The manager
 * later finds foam and arrows by their names, so these have to agree on both sides.
 */
namespace Pelmarino.Game;

/// <summary>The bathroom's screen and its manager.</summary>
public static class BathroomLayout
{
    public const string ShieldName = "Bath_Sprite_ToolShield",
        GiftPanelName = "Center",
        CheckListButtonName = "BathroomUI - Sprite Button (Id) - Checklist";
    /// <summary>
    /// InitFoam looks up the panel by the first name and picks the heaps to raise by the second.
    /// The sponge is done only when all of those are open at once, so a heap given that name
    /// becomes part of its goal.
    /// </summary>
    public const string FoamName = "Bubbles",
        NeededFoamName = "SamllBubble";

    /// <summary>Foam above this height moves with the head.</summary>
    const float Chin = -50;

    /// <summary>The needed heaps come first, where no other stops the sponge's scan, and ring the face: one circle raises all.</summary>
    static readonly (string Name, string Sprite, Vector2 Place, float Scale, float Turn)[] Foam =
    [
        (NeededFoamName, "bath_foam_crown", new(-44, 190), 1, -4),
        (NeededFoamName, "bath_foam", new(-152, 6), .86f, -35),
        (NeededFoamName, "bath_foam", new(-20, -100), 1, 0),
        (NeededFoamName, "bath_foam", new(96, 4), .74f, 60),
        ("Bubble", "bath_foam", new(-136, -112), .9f, 15),
        ("Bubble", "bath_foam", new(-156, 136), .74f, 40),
        ("Bubble", "bath_foam", new(84, 150), .64f, -40),
        ("Bubble", "bath_foam", new(-70, -212), .7f, 0),
        ("Bubble", "bath_foam", new(20, -196), .6f, 0),
    ];

    static readonly Template Ui = new(
        "Bathroom UI",
        root =>
        {
            // The checklist and the column share these slots, so both show the same tools in the
            // same order.
            ToolSlot[] slots = [.. BathTool.All.Select(tool => tool.Slot)];
            root.CareScreen(isRoom: true).CompleteParticles();
            root.Child(GiftPanelName).Panel(CareLayout.CenterPanel);
            root.CheckListButton(CheckListButtonName, GameButtonId.Bathroom_checklist_Open);
            root.CheckList(new GameUIBathroomCheckListData(), GameButtonId.Bathroom_checklist_Close, slots);

            Dictionary<GameItemId, Entity> tools = root.ToolColumn(ShieldName, slots);
            foreach (Entity tool in tools.Values)
                tool.WithFinishedBadge();
            tools[GameItemId.Bathroom_Perfume].Child(BathEffects.Scent);

            AddFoam(root.Child(FoamName).Panel(-1));
            AddHints(root.Child("Hints").Panel(CareLayout.HintsPanel));
        }
    );

    public static readonly Template Manager = new(
        "scene_manager_bathroom",
        root =>
            root.With(
                new GameBathroomSceneManager
                {
                    uiRootObjectPrefab = Ui,
                    SceneLevelName = BathroomSet.Level.Name,
                    mCurMainCameraPos = BathroomSet.CameraPosition,
                    mCurMainCameraAng = BathroomSet.CameraAngles,
                    FieldOfView = 30,
                }
            )
    );

    static void AddFoam(Entity parent)
    {
        // The first heap is drawn at 9 and the last at 1, which keeps the needed ones in front.
        // The sway's time grows from .7 to 1.26, so that they do not move in step.
        foreach (var (i, (name, sprite, place, scale, turn)) in Foam.Index())
        {
            // The heap itself stays put, and the sponge and the shower test against it; RinseFoam
            // needs the collider.
            Entity heap = parent.Child(name).At(place.X, place.Y).Turned(0, 0, turn).Touchable(110, 80);
            heap.With(new BathroomBubbleAnimationPlay { targetScale = Vector3.One });
            // The picture has its own entity, because the heap's scale is animated and its place
            // must not follow the puppy. At a height of 4 it clings to the head, at -100 to the
            // chest.
            heap.Child("Suds")
                .Sprite(sprite, Foam.Length - i)
                .Scaled(scale)
                .Swaying(3, .7f + .07f * i)
                .With(new ClingsToPuppy(place.Y > Chin ? "puppy Head" : "puppy Chest"));
        }
    }

    static void AddHints(Entity hints)
    {
        // LeafFallEffect destroys the arrow called "tip" plus the leaf's name, such as tipLeaf_1.
        // Its ring is its child and goes with it.
        Entity[] arrows = [.. BathroomSet.Leaves.Select(leaf => hints.TargetArrow($"tip{leaf.Name}").Scaled(.7f))];
        Entity finger = hints.Child("Finger").Hidden();
        finger.Hand("Tip").At(-GameBathroomTipController.FingerOffset);
        hints.With(
            new GameBathroomTipController
            {
                targetTipObj = hints.TargetRing().At(-40, -60).Pulsing(1.2f, .3f),
                fingerObj = finger,
                BrushArrowTipSprite = arrows,
                targetBrushTipObjs = [.. arrows.Select(arrow => arrow.TargetRing("Mark"))],
                initArrowPos = new Vector3[arrows.Length],
            }
        );
    }
}
