namespace Pelmarino.Bake.Models.Props;

/// <summary>What the race's props share. Hundreds are in view at once, so they are plainly coloured and have few triangles.</summary>
static class Roadside
{
    public const int White = 0xfffcf6,
        Pink = 0xff7fb8,
        Red = 0xff5c6c,
        Orange = 0xffa040,
        Yellow = 0xffd63c,
        Green = 0x6fd64a,
        Teal = 0x45d6c6,
        Blue = 0x4cbcfa,
        Violet = 0xab7cf8,
        Wood = 0xc98650;

    /// <summary>A model of many things that all stand at the origin, from which the game takes the meshes by name.</summary>
    public static Prop Kit(string name, params (string Name, Piece[] Pieces)[] things)
    {
        var kit = new Prop(name) { Shader = "Custom/CurvedScenery" };
        foreach (var (thing, pieces) in things)
            kit.Add(thing, default, pieces);
        return kit;
    }

    /// <summary>Leaves out what would lie under the ground.</summary>
    public static Shape Grounded(this Shape shape) => shape.Within(p => -p.Y - .02f, .01f);
}
