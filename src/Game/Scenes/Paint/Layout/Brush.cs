namespace Pelmarino.Game.Paint;

/// <summary>How the strokes of a tool look.</summary>
/// <param name="Tip">The texture that is dragged along them.</param>
/// <param name="Grain">Fine specks, then broad blotches: for each, how many to a world unit and how much paint they take.</param>
/// <param name="IsWash">It can be seen through, and doesn't darken where a stroke crosses itself.</param>
sealed record Brush(string Tip, float Thickness, Vector4 Grain = default, bool IsWash = false)
{
    public void Equip(Tool tool)
    {
        tool.lineThicknessFactor = Thickness;
        tool.lineDotSprite = MarkLayout.SpriteOf($"tips/{Tip}");
        tool.drawMaterial = new(IsWash ? "Paint/Wash" : "Paint/Brush") { MainTexture = tool.lineDotSprite?.Texture };
        tool.drawMaterial.SetVector("_Grain", Grain);
        tool.Entity.Add(new AssetKeeper(tool.drawMaterial));
    }
}
