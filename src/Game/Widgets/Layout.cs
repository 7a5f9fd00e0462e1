namespace Pelmarino.Game;

/// <summary>The buttons, pop-ups and lettering from which the scenes' screens are laid out.</summary>
public static class Layout
{
    /// <summary>The colour of text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x6A3FA0);

    /// <summary>The rim of white text.</summary>
    public static readonly Color Rim = Color.Hex(0xC2307A);

    /// <summary>How much of a button sprite's width and height is shadow, which takes no touches.</summary>
    const float ShadowMargin = 22;

    /// <summary>A scale of 0 couldn't be told from one that was never noted, and leaves colliders without a shape.</summary>
    const float Speck = .01f;

    // These add a child, and return it.
    extension(Entity parent)
    {
        /// <summary>A sprite that can be touched and clicks. It has no handler and no pressed look yet.</summary>
        /// <param name="touchSize">The sprite without its shadow, unless it is given.</param>
        public Entity ButtonFace(string name, string sprite, int depth = 5, Vector2? touchSize = null) =>
            TouchableSprite(parent.Child(name), sprite, depth, touchSize).With(new ClickSound());

        /// <summary>A button that reaches its scene's <c>ProcessButtonClick</c> once the scene has hooked it.</summary>
        public Entity IdButton(string name, string sprite, GameButtonId id, int depth = 5, Vector2? touchSize = null) =>
            parent.ButtonFace(name, sprite, depth, touchSize).With(new GameUISpriteIDButton { buttonId = id });

        /// <summary>A button with an id and two pictures. It clicks even while the sound is off, if it is the sound switch.</summary>
        public Entity SwitchButton(string name, string onSprite, string offSprite, GameButtonId id, int depth = 5) =>
            TouchableSprite(parent.Child(name), onSprite, depth, null)
                .With(
                    new ClickSound { AlwaysSounds = id == GameButtonId.Common_Music },
                    new GameUISwitchSpriteIDButton
                    {
                        buttonId = id,
                        isOn = true,
                        contentData = new(onSprite, "", offSprite, ""),
                    }
                );

        /// <summary>The sound switch. The scene's base keeps its picture right.</summary>
        public Entity MusicButton() =>
            parent.SwitchButton("Button_Music", "btn_sound_on", "btn_sound_off", GameButtonId.Common_Music);

        /// <summary>A pop-up's frame, whose paper begins 44 in from each edge. It takes the touches that miss its buttons.</summary>
        public Entity Frame(float width, float height, string sprite = "popup_frame") =>
            parent.Child("Frame").Sprite(sprite).Sized(width, height).Touchable();

        /// <summary>A ribbon with a heading, for the top edge of a frame.</summary>
        public Entity Ribbon(string text, float width = 520, int depth = 2)
        {
            Entity ribbon = parent.Child("Ribbon").Sprite("ribbon", depth).Sized(width, 110);
            ribbon.Child("Title").At(0, 10).Heading(text, 44, depth + 1).Sized(width - 190, 60);
            return ribbon;
        }
    }

    // These change the entity, and return it.
    extension(Entity entity)
    {
        /// <summary>White letters with a rim, readable on any picture.</summary>
        public Entity Heading(string text, float size = 48, int depth = 3) =>
            entity.Text(text, size, Color.White, Rim, depth);

        /// <summary>Dark letters for paper, wrapped and shrunk to fit a box.</summary>
        public Entity Paragraph(string text, float width, float height, float size = 38, int depth = 3) =>
            entity.Text(text, size, Ink, depth: depth).Sized(width, height);

        /// <summary>Gives a button a wobbling "NEW" badge, hidden until its <see cref="GameNewFlagButton"/> is asked.</summary>
        public Entity WithNewBadge(float x = 44, float y = 48, float size = 1)
        {
            Entity badge = entity.Child("NewFlag").At(x, y).Scaled(0);
            badge
                .Child("Size")
                .Scaled(size)
                .Child("Badge")
                .Sprite("badge_new", (entity.Get<Widget>()?.Depth ?? 0) + 10)
                .Pulsing(1.14f, .45f)
                .Swaying(7, .7f);
            return entity.With(new GameNewFlagButton { newFlag = badge });
        }

        /// <summary>Makes it the root of a pop-up: over the mask, and with a <see cref="PopupAnswer"/>.</summary>
        public Entity Popup(int panelDepth = UiDepth.Popup) => entity.Panel(panelDepth).With(new PopupAnswer());

        /// <summary>Gives it a <see cref="LumoUITransitionPlayer"/> that grows it with a bounce and shrinks it away.</summary>
        public Entity PopsInAndOut(float seconds = .35f) =>
            entity.Transition(
                seconds,
                static (panel, shown) => panel.Scaled(MathF.Max(Speck, Ease.OutBack.Apply(shown)))
            );

        /// <summary>Gives it a <see cref="LumoUITransitionPlayer"/> whose two clips mirror each other, in real time.</summary>
        /// <param name="pose">Poses the entity for how far it is shown, from 0 to 1.</param>
        public Entity Transition(float seconds, Action<Entity, float> pose)
        {
            var player = new LumoUITransitionPlayer
            {
                appearAnimationClip = "Appear",
                disappearAnimationClip = "Disappear",
            };
            Clip appear = new(player.appearAnimationClip, seconds, pose) { Ended = _ => player.OnAppeared() };
            Clip disappear = new(player.disappearAnimationClip, seconds, (panel, time) => pose(panel, 1 - time))
            {
                Ended = _ => player.OnDisappeared(),
            };
            return entity.With(new ClipPlayer(appear, disappear) { UsesRealTime = true }, player);
        }

        /// <summary>Keeps it swelling and shrinking. Not for a button, whose press sets its scale: pulse its parent.</summary>
        public Entity Pulsing(float scale = 1.08f, float seconds = .6f) =>
            entity.With(new ScaleMotion(1, scale) { Duration = seconds, Wrap = WrapMode.PingPong });

        /// <summary>Keeps it rocking from side to side.</summary>
        public Entity Swaying(float degrees = 5, float seconds = .8f) =>
            entity.With(new TurnMotion(-degrees, degrees) { Duration = seconds, Wrap = WrapMode.PingPong });

        /// <summary>Keeps it going to and fro between where it stands and an offset from there.</summary>
        public Entity Bobbing(float x, float y, float seconds = .6f) =>
            entity.With(
                new PositionMotion(entity.LocalPosition, entity.LocalPosition + new Vector3(x, y, 0))
                {
                    Duration = seconds,
                    Wrap = WrapMode.PingPong,
                }
            );
    }

    static Entity TouchableSprite(Entity entity, string sprite, int depth, Vector2? touchSize)
    {
        entity.Sprite(sprite, depth);
        Vector2 size = touchSize ?? entity.Require<Widget>().Size - new Vector2(ShadowMargin);
        return entity.Touchable(size.X, size.Y);
    }
}
