namespace Pelmarino.Game;

/// <summary>A tool's place in the column.</summary>
/// <param name="Sprite">The bare picture, which is what the child drags.</param>
/// <param name="Button">The round button that stays behind it.</param>
public sealed record ToolSlot(GameItemId Id, string Name, string Sprite, string Button);

/// <summary>The parts of the screen that the care scenes share.</summary>
public static class CareLayout
{
    public const string ToolBarName = "UI - Obj - Foods";
    public const string CenterName = "Anchor (Center)";
    public const string MapButtonName = "UI - Sprite Button (Id) - Map";
    public const string HomeButtonName = "UI - Sprite Button (Id) - Home";
    public const string PromptPanelTag = "UIPanel_FeedPrompt";
    public const string ShieldTag = "Scene_ToolShield";

    /// <summary>Panel depths. The buttons and the meter lie from 0 to 2, and what is painted over the stage below that.</summary>
    public const int StarsPanel = 10,
        PromptPanel = 12,
        ToolsPanel = 20,
        HintsPanel = 25,
        CenterPanel = 40;

    const float ColumnInset = 82,
        SlotPitch = 134,
        ArrowRoom = 96,
        TrayWidth = 150,
        LargestTool = 100;
    const float SmallButton = .84f;

    extension(Entity root)
    {
        /// <summary>The map and paint buttons, the meter with its stars, the prompt's panel and the centre.</summary>
        /// <param name="isRoom">Adds the home button and the buttons of the three rooms.</param>
        public Entity CareScreen(bool isRoom)
        {
            root.IdButton(MapButtonName, "btn_map", GameButtonId.Common_Map).Anchored(Side.TopLeft, 70, -70);
            if (isRoom)
            {
                root.IdButton(HomeButtonName, "btn_home", GameButtonId.Map_Home)
                    .Anchored(Side.TopLeft, 70, -186)
                    .Scaled(SmallButton);
                root.RoomButton(0, "kitchen", GameButtonId.Common_Scene_Feed);
                root.RoomButton(1, "bedroom", GameButtonId.Common_Scene_Bedroom);
                root.RoomButton(2, "bathroom", GameButtonId.Common_Scene_Bathroom);
            }
            root.IdButton("UI - Sprite Button (Id) - Paint", "btn_paint", GameButtonId.Map_PaintGame)
                .Anchored(Side.TopLeft, 70, isRoom ? -292 : -186)
                .Scaled(SmallButton);

            root.Child(StarLayout.Meter).Anchored(Side.Top, 20, -56);
            root.Child("Stars").Anchored(Side.Bottom, 0, 62).Panel(StarsPanel).WithTag(StarLayout.SlotsTag);
            root.Child("Prompt").Panel(PromptPanel).WithTag(PromptPanelTag);
            root.Child(CenterName).Panel(CenterPanel).With(GiftLayout.Assets());
            return root;
        }

        /// <summary>The column of tools on the right: one page, or two with an arrow each.</summary>
        /// <param name="shieldName">What blocks the column while a tool is in use.</param>
        /// <returns>The tools, each alone at the origin of its slot.</returns>
        public Dictionary<GameItemId, Entity> ToolColumn(string shieldName, params ToolSlot[][] pages)
        {
            Entity column = root.Child("Tools").Anchored(Side.Right, -ColumnInset).Panel(ToolsPanel);
            column
                .Child(shieldName)
                .WithTag(ShieldTag)
                .With(new Widget { Size = new(2 * ColumnInset, Screen.Height), Depth = 8 })
                .Touchable();
            Entity bar = column.Child(ToolBarName);

            Dictionary<GameItemId, Entity> tools = [];
            foreach (var (number, slots) in pages.Index())
            {
                // The arrow points to where the other page lies.
                int towardsOther =
                    pages.Length == 1 ? 0
                    : number == 0 ? -1
                    : 1;
                Entity page = bar.Child($"Page {number + 1}")
                    .At(0, -number * Screen.Height - towardsOther * ArrowRoom / 2);
                float height = slots.Length * SlotPitch;
                page.Child("Tray").Sprite("tool_tray").Sized(TrayWidth, height + 36);
                foreach (var (row, slot) in slots.Index())
                    tools[slot.Id] = page.Child($"Slot - {slot.Id}")
                        .At(0, (height - SlotPitch) / 2 - row * SlotPitch)
                        .Tool(slot);
                if (towardsOther != 0)
                    page.PageArrow(towardsOther).At(0, towardsOther * (height + ArrowRoom + 24) / 2);
            }
            return tools;
        }

        /// <summary>The small bursts and the big ones.</summary>
        public Entity CompleteParticles() =>
            root.ParticleGroup("SmallCompleteParticles", () => CareEffects.Sparks(70))
                .ParticleGroup(
                    "BigCompleteParticles",
                    () => CareEffects.Sparks(150),
                    GameAudioClipType.Clinic_SingleCompleteAudioClip
                );

        /// <summary>Adds a group of bursts over the tools. Groups are numbered in the order in which they are added.</summary>
        public Entity ParticleGroup(string name, Func<ParticleEmitter> burst, GameAudioClipType? sound = null)
        {
            Entity group = root.Child(name).Panel(HintsPanel).With(new ParticleGroup { Sound = sound });
            for (int i = 0; i < 3; i++)
                group.Child("Burst").With(burst());
            return root;
        }

        Entity Tool(ToolSlot slot)
        {
            root.Child("Button").At(0, -3).Sprite(slot.Button, 2).Scaled(1.08f);
            Entity tool = root.Child(slot.Name).Sprite(slot.Sprite, GameStatusSceneManagerBase.resumeUIDepths);
            Widget picture = tool.Require<Widget>();
            picture.Size *= MathF.Min(1, LargestTool / MathF.Max(picture.Width, picture.Height));
            return tool.Touchable(TrayWidth, SlotPitch)
                .With(new ClickSound(), new GameUIDragDropItem { mItemId = slot.Id });
        }

        // The ids name the way that the bar moves, which is the opposite of where the arrow points.
        Entity PageArrow(int direction) =>
            (
                direction < 0
                    ? root.IdButton("Next page", "btn_down", GameButtonId.Common_Scene_Up)
                    : root.IdButton("Previous page", "btn_up", GameButtonId.Common_Scene_Down)
            ).Scaled(SmallButton);

        void RoomButton(int place, string room, GameButtonId id) =>
            root.IdButton($"Room - {room}", $"btn_{room}", id)
                .Anchored(Side.BottomLeft, 64 + place * 102, 58)
                .Scaled(SmallButton)
                .With(
                    new GameUISlectSceneButton
                    {
                        mButtonId = id,
                        mNormalSpriteName = $"btn_{room}",
                        mSelectSpriteName = $"btn_{room}_selected",
                    }
                );
    }
}
