namespace Pelmarino.Game;

/// <summary>The small things that keep the cover and the map alive. Each adds a child, and returns it.</summary>
public static class Scenery
{
    extension(Entity parent)
    {
        /// <summary>Glints that come and go all over an area.</summary>
        public Entity Twinkles(float width, float height, float rate, float size, int depth) =>
            parent
                .Child("Twinkles")
                .With(
                    new ParticleEmitter("fx_sparkle")
                    {
                        PlaysOnStart = true,
                        Loops = true,
                        Duration = 1,
                        Rate = rate,
                        Area = new(width, height, 0),
                        Lifetime = (.9f, 1.4f),
                        Size = (size * .6f, size),
                        Spin = (-50, 50),
                        Colors = [Color.White, Color.White, Color.Hex(0xFFF3A6)],
                        SizeOverLife = new((0, 0), (.4f, 1), (1, 0)),
                        ParticlesFollow = true,
                        Depth = depth,
                    }
                );

        /// <summary>A butterfly that loops about its place. Its two swings differ in length, so its path seldom repeats.</summary>
        public Entity Butterfly(string sprite, float reach, float seconds, int depth)
        {
            Entity place = parent.Child("Butterfly");
            Entity body = place
                .Child("Across")
                .At(-reach, 0)
                .Bobbing(2 * reach, 0, seconds)
                .Child("Up")
                .Bobbing(0, reach * .6f, seconds * .37f)
                .Swaying(18, seconds * .29f);
            body.Child("Wings")
                .Sprite(sprite, depth)
                .With(new ScaleMotion(Vector3.One, new(.45f, 1, 1)) { Duration = .16f, Wrap = WrapMode.PingPong });
            return place;
        }

        /// <summary>The two small buttons for grown-ups, side by side.</summary>
        public Entity ParentsCorner()
        {
            Entity corner = parent.Child("Parents' Corner").Scaled(.82f);
            corner.IdButton("Button_ForParents", "btn_parents", GameButtonId.Common_ForParent).At(-61, 0);
            corner.IdButton("Button_TermsOfUse", "btn_terms", GameButtonId.Common_TermsOfUse).At(61, 0);
            return corner;
        }
    }
}
