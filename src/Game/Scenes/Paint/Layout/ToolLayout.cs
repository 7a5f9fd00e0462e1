/*
 * Builds the controls for painting: two columns of tools, three thickness buttons and the
 * scrolling strip for swatches. Each tool comes from the local Add in AddTools, which makes its
 * button, gives it one swatch that takes palette colours and passes its clicks to UIEvents; the
 * code after each call then overrides what differs. AddStrip makes only the empty grid, which
 * PaintLayout hands to the GameManager together with the thicknesses. Buttons are named after
 * their ToolType, and both this class and PaintLayout look tools up by those names.
 */
using static Pelmarino.Game.Paint.Tool;

namespace Pelmarino.Game.Paint;

/// <summary>The paint game's tools, thicknesses and swatches.</summary>
public static class ToolLayout
{
    /// <summary>
    /// The columns mirror PaintLayout's at -514 and -620. Rows count downwards from 0, so the
    /// eraser in row 4 lies at 308 - 4 × 120 = -172.
    /// </summary>
    const float Inner = 514,
        Outer = 620,
        TopRow = 308,
        RowHeight = 120;

    /// <summary>The strip's canvas is measured in finer units than the rest of the UI.</summary>
    const float CanvasScale = 2 / 3f;

    const float SwatchScale = 1.13f;

    /// <summary>Turns an upright tool so that it points down to the left, as if a right hand held it.</summary>
    const float HeldAngle = 140;

    /// <summary>
    /// The gap between the two leaves 7 for the stamp's handle, over the button's face and under
    /// the picture.
    /// </summary>
    const int FaceDepth = 6,
        PictureDepth = 8;

    // Not quite all colours fit: the one that is cut off shows that the strip goes on.
    static readonly Vector2 SwatchCell = new(94, 190),
        StampCell = new(126, 190),
        EraserCell = new(2016, 190);

    /// <summary>Each stamp, and the colour that it gives the thickness buttons and the counter.</summary>
    // csharpier-ignore
    static readonly (string Name, int Color)[] Stamps =
    [
        ("heart", 0xFF5C6C), ("star", 0xFFC63C), ("paw", 0xFF78B4), ("bone", 0xE6B283),
        ("flower", 0xAD80F8), ("butterfly", 0x4CBCFA), ("sun", 0xFFC63C), ("cloud", 0xA8D8FF),
        ("rainbow", 0xFF5C6C), ("balloon", 0xFF78B4), ("crown", 0xFFC63C), ("bow", 0xAD80F8),
        ("fish", 0xFFA53C), ("ladybird", 0xFF5C6C), ("toadstool", 0xFF5C6C), ("gift", 0xFF78B4),
    ];

    /// <summary>The tools that draw lines, from the top of their column.</summary>
    static readonly (ToolType Type, string Sprite, Brush Brush)[] LineTools =
    [
        (ToolType.Pencil, "paint_pencil", new("pencil", Thickness: .7f, Grain: new(70, .8f, 22, .2f))),
        (
            ToolType.WaterColor,
            "paint_brush",
            new("water", Thickness: 2.2f, Grain: new(45, .1f, 2.6f, .5f), IsWash: true)
        ),
        (ToolType.Paint, "paint_tube", new("paint", Thickness: 1.7f)),
        (
            ToolType.PaintRoller,
            "paint_roller",
            new("roller", Thickness: 3.8f, Grain: new(30, .45f, 9, .08f), IsWash: true)
        ),
        (ToolType.Eraser, "paint_eraser", new("paint", Thickness: 2.6f)),
    ];

    public static void AddTools(Entity ui, UIEvents events)
    {
        // The order of LineTools is the order on the screen. The pencil alone makes no line dots,
        // and the paint tube alone makes paint lines.
        foreach (var (row, (type, sprite, brush)) in LineTools.Index())
        {
            Tool tool = Add(type, sprite, Inner, row);
            brush.Equip(tool);
            (tool.createLineDots, tool.createPaintLines) = (type != ToolType.Pencil, type == ToolType.Paint);
            (tool.cursorRotation, tool.nib) = (HeldAngle, new(0, 60));
            tool.picture.Entity.Turned(0, 0, HeldAngle);
        }

        // The loop has already made the eraser, with a palette swatch that is replaced here. Its
        // one cell is 2016 wide, as much as all sixteen stamp cells of 126 together.
        Tool eraser = ui["EraserTool"].With(new ToolContent()).Require<Tool>();
        (eraser.useAsCursor, eraser.useAsToolContent, eraser.sliderContentsCellSize) = (true, true, EraserCell);
        eraser.contentTemplates = [Swatch("paint_eraser", EraserCell, SwatchScale, Color.White, "paint_rubbing")];

        Tool can = Add(ToolType.PaintingCan, "paint_can", Outer, 0);
        (can.feature, can.nib, can.audioClip) = (ToolFeature.Fill, new(-16, -46), Resources.Sound("paint_fill"));

        Tool stamp = Add(ToolType.Stamp, "stamp_heart", Outer, 1);
        stamp.Entity.Child("Handle").Sprite("paint_stamper", PictureDepth - 1);
        stamp.picture.Entity.At(0, -16).Scaled(.36f);
        (stamp.feature, stamp.sliderContentsCellSize) = (ToolFeature.Stamp, StampCell);
        stamp.audioClip = Resources.Sound("paint_stamp");
        // Replaces the swatch from Add. Each stamp brings its own colour, so the palette doesn't
        // recolour it.
        stamp.contentTemplates =
        [
            .. Stamps.Select(row => Swatch($"stamp_{row.Name}", StampCell, 1, Color.Hex(row.Color))),
        ];

        Tool Add(ToolType type, string sprite, float x, int row)
        {
            // The slot pulses instead of the button, which has a scale of its own. Lookups by name
            // still reach the button inside it.
            Entity slot = ui.Child("Slot").At(x, TopRow - row * RowHeight).Pulsing(1.08f, .5f),
                button = RoundButton(slot, $"{type}Tool");
            ToolPicture.On(button.Child("Picture").At(0, 4).Scaled(.8f), sprite, PictureDepth);
            Tool tool = button.Add(
                new Tool
                {
                    type = type,
                    contentRotation = 0,
                    cursorRotation = 0,
                }
            );
            (tool.sliderContentsCellSize, tool.contentTemplates) = (
                SwatchCell,
                [Swatch(sprite, SwatchCell, SwatchScale)]
            );
            button.OnClick(() => events.ToolClickEvent(tool));
            return tool;
        }
    }

    public static ThicknessSize[] AddThicknesses(Entity ui, UIEvents events)
    {
        // PaintLayout relies on this order for the starting thickness. The blobs only suggest the
        // widths: the thin line has 29% of the thick one's width, but its blob has 34% of the
        // size.
        return [Add("Thin", 0, .08f, .34f), Add("Medium", 1, .16f, .64f), Add("Thick", 2, .28f, 1)];

        ThicknessSize Add(string name, int row, float width, float blobScale)
        {
            // The rows lie at 36, -68 and -172, under the can at 308 and the stamp at 188 in the
            // same column.
            Entity button = RoundButton(ui, name).At(Outer, 36 - row * 104).Scaled(.82f);
            Entity blob = button.Child("Blob").At(0, 4).Scaled(blobScale).Sprite("paint_blob", PictureDepth);
            ThicknessSize size = button.Add(new ThicknessSize { value = width, image = blob.Require<SpriteWidget>() });
            button.OnClick(() => events.ThicknessSizeEvent(size));
            return size;
        }
    }

    /// <returns>The grid that the swatches go into.</returns>
    public static Grid AddStrip(Entity ui)
    {
        // Sizes inside shrink to two thirds, so a stamp cell of 126 by 190 covers 84 by about 127
        // of the UI's units.
        Entity strip = ui.Child("Canvas")
            .Anchored(Side.Bottom)
            .Scaled(CanvasScale)
            .Child("ToolContentsSlider")
            .Panel(1);
        Entity contents = strip.Child("ToolContents").At(0, 88);
        strip.With(
            new ScrollView
            {
                Content = contents,
                IsHorizontal = true,
                Padding = 16,
            }
        );
        return contents.Add<Grid>();
    }

    /// <summary>
    /// Leaves the click to the caller, whose handler passes on a component that is added to the
    /// button afterwards.
    /// </summary>
    static Entity RoundButton(Entity parent, string name)
    {
        Entity button = parent
            .Child(name)
            .Scaled(PaintLayout.ButtonScale)
            .Sprite("paint_btn_tool", FaceDepth)
            .Touchable(118, 122);
        button.Child("select").Sprite("paint_btn_chosen", FaceDepth).Hidden();
        return button;
    }

    /// <param name="color">Null for a swatch that is given its colour from the palette.</param>
    static Template Swatch(string sprite, Vector2 cell, float scale, Color? color = null, string? decoration = null) =>
        new(
            sprite,
            swatch =>
            {
                swatch.With(new Widget { Size = cell }).Touchable();
                // The frame is 18 wider than its cell, but the cell counts for 130 at most: 112
                // for a colour, 144 for a stamp, and 148 for the eraser, whose frame would
                // otherwise run along the whole strip.
                swatch.Child("select").Sprite("paint_swatch_chosen", 1).Sized(MathF.Min(cell.X, 130) + 18, 172);
                ToolPicture.On(swatch.Child("Picture").At(0, -5).Scaled(scale), sprite, 2);
                if (decoration is not null)
                    swatch.Child("Decoration").Scaled(1.5f).Sprite(decoration);
                // No colour means white for now and open to the palette. The eraser passes white
                // outright, which keeps it white.
                swatch.With(new ToolContent { value = color ?? Color.White, changesColor = color is null });
            }
        );
}
