/*
 * Builds the pop-up that a CheckListData drives, and the button and badges that go with it.
 * CheckList lays the tools out in rows through Step, and fills the list's finishObjs, slider,
 * label and sheet before it attaches the list. WithFinishedBadge works apart from the list: it
 * puts a tick beside a tool, under BadgeName.
 */
namespace Pelmarino.Game;

/// <summary>The check list, the button that opens it, and the tick on a finished tool.</summary>
public static class CheckListLayout
{
    public const string BadgeName = "CompleteParent";

    const int MostInARow = 5;
    const float Width = 860,
        RowHeight = 190,
        ToolPitch = 148,
        HeadRoom = 96,
        FootRoom = 136;
    static readonly Vector2 Bar = new(600, 64);

    static readonly Clip Wiggle = new(
        "Wiggle",
        1.2f,
        static (button, time) =>
        {
            // This sine fades the swing in and out, from 0 at time 0 through 1 at .5 to 0 at 1, so
            // the turn stays within 18 either way.
            float strength = MathF.Sin(time * MathF.PI);
            button.Turned(0, 0, 18 * strength * MathF.Sin(time * 4 * MathF.Tau));
        }
    );

    extension(Entity root)
    {
        /// <returns>The entity that carries the list, under which anything of a negative depth lies behind it.</returns>
        public Entity CheckList(CheckListData list, GameButtonId closeId, IReadOnlyCollection<ToolSlot> tools)
        {
            // Six or more tools split into two rows, the first taking the odd one: 7 give 4 and 3.
            // Past 10 a row would hold 6, and 6 * 148 = 888 is wider than the sheet.
            ToolSlot[][] rows = [.. tools.Chunk(tools.Count <= MostInARow ? MostInARow : (tools.Count + 1) / 2)];
            float height = HeadRoom + rows.Length * RowHeight + FootRoom;

            Entity holder = root.Child("Check list").Panel(UiDepth.Popup);
            Entity sheet = list.targetListParentObj = holder.Child("TextureList");
            sheet.Frame(Width, height, "popup_frame_blue");
            sheet.Child("Emblem").At(0, height / 2 - 18).Sprite("check_list_emblem", 2);
            sheet.IdButton("Close", "btn_close", closeId).At(Width / 2 - 34, height / 2 - 34);

            foreach (var (row, slots) in rows.Index())
            foreach (var (column, slot) in slots.Index())
                list.finishObjs[slot.Id] = sheet
                    .Child($"Step - {slot.Id}")
                    .At((column - (slots.Length - 1) / 2f) * ToolPitch, height / 2 - HeadRoom - 58 - row * RowHeight)
                    .Step(slot);

            Entity bar = sheet.Child("Progress").At(0, 92 - height / 2).Sprite("progress_track", 1).Sized(Bar.X, Bar.Y);
            Entity fill = bar.Child("Fill").Sprite("progress_fill", 2).Sized(Bar.X - 36, 26);
            list.targetProgressSlider = bar.Add(new Slider { Fill = fill.Require<SpriteWidget>() });
            list.targetProgressLabel = bar.Child("Share").Text("", 34, Color.White, Layout.Ink, 3).Require<Label>();
            // Attached last, since the list's OnWake writes to the slider and label and hides the
            // sheet. It sits on the holder, not on the sheet that it switches off.
            return holder.With(list);
        }

        /// <summary>Its clip player's default clip calls attention to it.</summary>
        public Entity CheckListButton(string name, GameButtonId id) =>
            root.IdButton(name, "btn_checklist", id).Anchored(Side.TopRight, -240, -70).With(new ClipPlayer(Wiggle));

        /// <summary>Gives a tool's slot a hidden tick, which pops up when it is shown.</summary>
        public Entity WithFinishedBadge()
        {
            // A sibling of the tool, not a child, so it stays in the slot while the tool is
            // dragged. The tool must already have a parent.
            root.Parent!.Child(BadgeName)
                .At(42, -40)
                .Hidden()
                .Child("Tick")
                .Sprite("check_badge", GameStatusSceneManagerBase.resumeUIDepths + 1)
                .With(new ScaleMotion(.1f, .8f) { Duration = .4f, Ease = Ease.OutBack });
            return root;
        }

        /// <returns>Its tick, hidden.</returns>
        Entity Step(ToolSlot slot)
        {
            root.Child("Button").At(0, -3).Sprite(slot.Button, 1);
            Widget picture = root.Child("Picture").Sprite(slot.Sprite, 2).Require<Widget>();
            // Fits the longer side to 90, enlarging small pictures too: 180 by 120 becomes 90 by
            // 60.
            picture.Size *= 90 / MathF.Max(picture.Width, picture.Height);
            Entity box = root.Child("Box").At(0, -84).Sprite("checkbox_off", 3).Scaled(.86f);
            return box.Child("Tick").Sprite("checkbox_on", 4).Hidden();
        }
    }
}
