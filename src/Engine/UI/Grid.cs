namespace Pelmarino.Engine;

/// <summary>Lays its entity's active children out in rows, rightwards and down from its origin.</summary>
public sealed class Grid : Component
{
    public Vector2 Cell { get; set; } = new(100);

    /// <summary>How many go in a row; 0 puts them all in one.</summary>
    public int Columns { get; set; }

    /// <summary>Centres the block on the origin, rather than its first cell.</summary>
    public bool IsCentered { get; set; }

    public void Arrange()
    {
        Entity[] items = [.. Entity.Children.Where(child => child.Active)];
        int columns = Math.Max(1, Columns > 0 ? Math.Min(Columns, items.Length) : items.Length);
        Vector2 middle = IsCentered ? new Vector2(columns - 1, (items.Length - 1) / columns) / 2 : default;
        foreach (var (i, item) in items.Index())
            item.At((i % columns - middle.X) * Cell.X, (middle.Y - i / columns) * Cell.Y);
    }

    protected internal override void OnStart() => Arrange();
}
