using static Pelmarino.Game.Paint.Tool;

namespace Pelmarino.Game.Paint;

/// <summary>The paint game's tools, thicknesses and swatches.</summary>
public static class ToolLayout
{
    const float Inner = 514,
        Outer = 620,
        TopRow = 308,
        RowHeight = 120;

    /// <summary>The strip's canvas is measured in finer units than the rest of the UI.</summary>
    const float CanvasScale = 2 / 3f;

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

    public static void AddTools(Entity ui, UIEvents events)
    {
        Add(
            "PencilTool",
            Inner,
            0,
            "paint_pencil",
            new Tool { type = ToolType.Pencil, createLineDots = false }.Drawing(
                "pencil",
                "Brush",
                .7f,
                new(70, .8f, 22, .2f)
            )
        );
        Add(
            "WaterColorTool",
            Inner,
            1,
            "paint_brush",
            new Tool { type = ToolType.WaterColor }.Drawing("water", "Wash", 2.2f, new(45, .1f, 2.6f, .5f))
        );
        Add(
            "PaintTool",
            Inner,
            2,
            "paint_tube",
            new Tool { type = ToolType.Paint, createPaintLines = true }.Drawing("paint", "Brush", 1.7f)
        );
        Add(
            "PaintRollerTool",
            Inner,
            3,
            "paint_roller",
            new Tool { type = ToolType.PaintRoller }.Drawing("roller", "Wash", 3.8f, new(30, .45f, 9, .08f))
        );

        Tool can = Add(
            "PaintCanTool",
            Outer,
            0,
            "paint_can",
            new() { type = ToolType.PaintingCan, feature = ToolFeature.Fill }
        );
        can.picture.Entity.Turned(0, 0, 0);
        (can.cursorRotation, can.nib, can.audioClip) = (0, new(-16, -46), Resources.Sound("paint_fill"));

        Tool stamp = Add(
            "StampTool",
            Outer,
            1,
            "stamp_heart",
            new() { type = ToolType.Stamp, feature = ToolFeature.Stamp }
        );
        stamp.Entity.Child("Handle").Sprite("paint_stamper", PictureDepth - 1);
        stamp.picture.Entity.At(0, -20).Turned(0, 0, 0).Scaled(.4f);
        (stamp.cursorRotation, stamp.nib, stamp.sliderContentsCellSize) = (0, default, StampCell);
        stamp.audioClip = Resources.Sound("paint_stamp");
        stamp.contentTemplates =
        [
            .. Stamps.Select(row => Swatch($"stamp_{row.Name}", StampCell, 1, Color.Hex(row.Color))),
        ];

        Tool eraser = Add(
            "EraserTool",
            Inner,
            4,
            "paint_eraser",
            new Tool { type = ToolType.Eraser }.Drawing("paint", "Brush", 2.6f)
        );
        eraser.Entity.With(new ToolContent());
        (eraser.useAsCursor, eraser.useAsToolContent, eraser.sliderContentsCellSize) = (true, true, EraserCell);
        eraser.contentTemplates = [Swatch("paint_eraser", EraserCell, 1.13f, Color.White, "paint_rubbing")];

        Tool Add(string name, float x, int row, string sprite, Tool tool)
        {
            (tool.contentRotation, tool.cursorRotation, tool.nib) = (0, 140, new(0, 60));
            (tool.sliderContentsCellSize, tool.contentTemplates) = (SwatchCell, [Swatch(sprite, SwatchCell, 1.13f)]);
            Entity button = RoundButton(ui.Child("Slot").At(x, TopRow - row * RowHeight).Pulsing(1.08f, .5f), name);
            ToolPicture.On(button.Child("Picture").At(0, 4).Turned(0, 0, 140).Scaled(.8f), sprite, PictureDepth);
            button.With(tool).OnClick(() => events.ToolClickEvent(tool));
            return tool;
        }
    }

    public static ThicknessSize[] AddThicknesses(Entity ui, UIEvents events)
    {
        return [Add("Thin", 0, .08f, .34f), Add("Medium", 1, .16f, .64f), Add("Thick", 2, .28f, 1)];

        ThicknessSize Add(string name, int row, float width, float blobScale)
        {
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
                swatch.Child("select").Sprite("paint_swatch_chosen", 1).Sized(MathF.Min(cell.X, 130) + 18, 172);
                ToolPicture.On(swatch.Child("Picture").At(0, -5).Scaled(scale), sprite, 2);
                if (decoration is not null)
                    swatch.Child("Decoration").Scaled(1.5f).Sprite(decoration);
                swatch.With(new ToolContent { value = color ?? Color.White, changesColor = color is null });
            }
        );
}
