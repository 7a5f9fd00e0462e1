/*
 * Builds the tools' swatches, shows those of the current tool in a clipped strip, and tints the
 * thickness pictures to match. SetUpTools runs once at the start: it finds the tools, has the
 * swatches made, then has one selected. Tool.selectedContentIndex is shared by the tools, and
 * currentToolContent holds the swatch it picked in the current one.
 */
namespace Pelmarino.Game.Paint;

// The tools, and the strip that shows the current one's swatches.
public sealed partial class GameManager
{
    /// <summary>The strip's edges, measured from the foot of its canvas.</summary>
    const float StripBottom = -10,
        StripTop = 190;

    /// <summary>The swatches' grid, which is the content of the strip's scroll view.</summary>
    public required Grid toolContentsParent;

    public required Tool currentTool;
    public required ThicknessSize currentThickness;
    public required SpriteWidget[] thicknessSizeImages;
    public ToolContent? currentToolContent;
    public List<Tool> tools = [];

    Entity Strip => toolContentsParent.Entity.Parent!;

    /// <summary>
    /// Stamps and erasers get a swatch for each of their templates. Other tools repeat their first
    /// template once for each entry of ColorDatas, at half opacity for the paint roller.
    /// </summary>
    public void InstantiateToolsContents()
    {
        foreach (Entity old in toolContentsParent.Entity.Children)
            old.Hidden().Destroy();
        foreach (Tool tool in tools)
        {
            tool.contents.Clear();
            if (tool.type is Tool.ToolType.Stamp or Tool.ToolType.Eraser)
                foreach (Template template in tool.contentTemplates)
                    AddContent(tool, template, template.Name);
            else if (tool.contentTemplates is [var swatch, ..])
                foreach (var (name, color) in ColorDatas.Datas)
                    AddContent(tool, swatch, name).value = color with
                    {
                        A = tool.type == Tool.ToolType.PaintRoller ? .5f : 1,
                    };
            else
                return;
        }
    }

    public void ShowCurrentToolContents()
    {
        // The index may come from a tool with more swatches: 9 is out of range for a tool with 4,
        // so it falls back to 0.
        if (Tool.selectedContentIndex < 0 || Tool.selectedContentIndex >= currentTool.contents.Count)
            Tool.selectedContentIndex = 0;
        foreach (ToolContent content in currentTool.contents)
        {
            content.Entity.Active = true;
            content.DisableSelection();
            if (content.Index == Tool.selectedContentIndex)
                (currentToolContent = content).EnableSelection();
        }
        // This may replace the picture of the current tool's button, so it has to come before the
        // cursor copies that picture.
        ShowSelectionOnTools();
        currentCursorSprite = currentTool.picture.Sprite;
        ChangeThicknessSizeColor();

        toolContentsParent.Cell = currentTool.sliderContentsCellSize + currentTool.sliderContentsSpacing;
        toolContentsParent.Arrange();
        Strip.Require<ScrollView>().Offset = 0;
    }

    public void HideToolContents(Tool tool) => tool.contents.ForEach(content => content.Entity.Active = false);

    public void ShowToolContents(Tool tool)
    {
        Log.Warning($"XXXX {tool.type}");
        tool.contents.ForEach(content => content.Entity.Active = true);
    }

    /// <summary>Has each tool's button show what that tool would paint with.</summary>
    public void ShowSelectionOnTools()
    {
        // A tool with too few swatches for the shared index keeps the picture it has.
        foreach (Tool tool in tools)
            if (!tool.useAsCursor && tool.contents.ElementAtOrDefault(Tool.selectedContentIndex) is { } content)
                tool.picture.Sprite = content.Sprite;
    }

    public void ChangeThicknessSizeColor()
    {
        if (currentToolContent is null)
        {
            Log.Info("currentToolContent is undefined");
            return;
        }
        foreach (SpriteWidget image in thicknessSizeImages)
        {
            image.Color = currentToolContent.value;
            image.Entity.GetAbove<ThicknessSize>()?.DisableSelection();
        }
        // After the loop, which has just deselected the thickness buttons, this one among them.
        currentThickness.EnableSelection();
    }

    void SetUpTools()
    {
        // In canvas units: a screen 1920 wide at a scale of 1.5 gives 1280, so the clip runs from
        // -640 to 640, and from -10 up to 190.
        float canvasWidth = Screen.Width / Strip.Parent!.LocalScale.X;
        Strip.Require<Panel>().Clip = new(-canvasWidth / 2, StripBottom, canvasWidth, StripTop - StripBottom);
        tools = FindAll<Tool>();
        currentTool.EnableSelection();
        InstantiateToolsContents();
        ShowCurrentToolContents();
    }

    ToolContent AddContent(Tool tool, Template template, string name)
    {
        Entity swatch = toolContentsParent.Entity.Child(template, name);
        swatch.Active = tool == currentTool;
        ToolContent content = swatch.Require<ToolContent>();
        // Read before the swatch joins the list, so Index equals its place there, from 0.
        // ShowCurrentToolContents relies on that match.
        content.Index = tool.contents.Count;
        content.RotationSelf(new(0, 0, tool.contentRotation));
        swatch.OnClick(content.OnItemClick);
        tool.contents.Add(content);
        return content;
    }
}
