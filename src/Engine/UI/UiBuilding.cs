namespace Pelmarino.Engine;

/// <summary>Places on the screen, for what is laid out from an edge or a corner.</summary>
[Flags]
public enum Side
{
    Center = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
    TopLeft = Top | Left,
    TopRight = Top | Right,
    BottomLeft = Bottom | Left,
    BottomRight = Bottom | Right,
}

/// <summary>The words in which UI layouts are written.</summary>
public static class UiBuilding
{
    /// <summary>World units per UI unit.</summary>
    public const float UnitScale = 2f / Screen.Height;

    extension(Entity entity)
    {
        /// <summary>Makes it the root of a UI: measured in UI units, with a camera that draws its layer and routes the pointer to it.</summary>
        public Entity UiRoot(int cameraOrder, Layer layer = Layer.UI) =>
            entity
                .OnLayer(layer)
                .Scaled(UnitScale)
                .With(
                    new Panel(),
                    new Camera
                    {
                        Orthographic = true,
                        Near = -10,
                        Far = 10,
                        Order = cameraOrder,
                        Clear = ClearMode.Depth,
                        CullingMask = layer,
                        EventMask = layer,
                    }
                );

        /// <summary>Puts it at an offset from a side of the screen, given that its parent is at the centre.</summary>
        public Entity Anchored(Side side, float x = 0, float y = 0) =>
            entity.At(
                x
                    + (
                        side.HasFlag(Side.Left) ? -1
                        : side.HasFlag(Side.Right) ? 1
                        : 0
                    ) * Screen.Center.X,
                y
                    + (
                        side.HasFlag(Side.Bottom) ? -1
                        : side.HasFlag(Side.Top) ? 1
                        : 0
                    ) * Screen.Center.Y
            );

        public Entity Panel(int depth, Rect? clip = null) => entity.With(new Panel { Depth = depth, Clip = clip });

        /// <summary>Shows a sprite at the size at which it was drawn.</summary>
        public Entity Sprite(string name, int depth = 0)
        {
            entity.Add(new SpriteWidget { SpriteName = name, Depth = depth }).UseNaturalSize();
            return entity;
        }

        public Entity Picture(string textureName, int depth = 0)
        {
            entity.Add(new TextureWidget { Texture = Resources.Texture(textureName), Depth = depth }).UseNaturalSize();
            return entity;
        }

        /// <summary>A picture that is only ever shown at its own size.</summary>
        public Entity Wallpaper(string textureName)
        {
            entity.Picture(textureName).Require<TextureWidget>().Texture?.UseAsBackdrop();
            return entity;
        }

        /// <summary>Covers the screen with a colour, and takes every touch that reaches it.</summary>
        public Entity Curtain(Color color, int depth = 0) =>
            entity
                .With(
                    new TextureWidget
                    {
                        Color = color,
                        Depth = depth,
                        Size = Screen.Size,
                    }
                )
                .Touchable();

        public Entity Text(string text, float size, Color ink, Color outline = default, int depth = 0) =>
            entity.With(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Ink = ink,
                    Outline = outline,
                    Depth = depth,
                }
            );

        /// <summary>Sets the size of its widget.</summary>
        public Entity Sized(float width, float height)
        {
            entity.Require<Widget>().Size = new(width, height);
            return entity;
        }

        public Entity Tinted(Color color)
        {
            entity.Require<Widget>().Color = color;
            return entity;
        }

        /// <summary>Gives it a collider that covers its widget.</summary>
        public Entity Touchable()
        {
            Rect area = entity.Require<Widget>().Area;
            return entity.With(new BoxCollider { Center = new(area.Center, 0), Size = new(area.Size, 0) });
        }

        public Entity Touchable(float width, float height) =>
            entity.With(new BoxCollider { Size = new(width, height, 0) });

        /// <summary>Makes it a button that swells, clicks and calls an action. It must be touchable.</summary>
        public Entity OnClick(Action action)
        {
            entity.With(new PressSwell(), new ClickSound());
            PointerListener.On(entity).Clicked += _ => action();
            return entity;
        }
    }
}
