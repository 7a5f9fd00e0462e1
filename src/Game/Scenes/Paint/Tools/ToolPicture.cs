namespace Pelmarino.Game.Paint;

/// <summary>A tool's picture, and the colour of its paint if it shows any.</summary>
public readonly record struct ToolSprite(string Name, Color? Paint = null);

/// <summary>Shows a tool in two layers: its paint, which is tinted, and the rest over that.</summary>
public sealed class ToolPicture : Component
{
    public required SpriteWidget body,
        paint;

    public ToolSprite Sprite
    {
        get;
        set
        {
            field = value;
            (body.SpriteName, paint.SpriteName) = (value.Name, value.Paint is null ? "" : $"{value.Name}_colour");
            body.UseNaturalSize();
            (paint.Size, paint.Color) = (body.Size, value.Paint ?? Color.White);
        }
    }

    public static ToolPicture On(Entity entity, string sprite, int depth)
    {
        Entity body = entity.Child("bady");
        return entity.Add(
            new ToolPicture
            {
                body = body.Add(new SpriteWidget { Depth = depth + 1 }),
                paint = body.Child("colour").Add(new SpriteWidget { Depth = depth }),
                Sprite = new(sprite),
            }
        );
    }
}
