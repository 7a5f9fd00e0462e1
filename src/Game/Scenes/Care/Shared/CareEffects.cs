/*
 * Holds particle recipes and two ready-made celebrations, Finished in the level and Fireworks in
 * the UI. Fireworks puts them together: it dims the screen, sets off rockets one after another
 * through the Burst extension, drops Confetti over them and destroys itself. Sparks scales with
 * the radius it is given: 100 makes 16 sparks that start up to 30 out and fly at 200 to 400. The
 * two palettes are shared with the park's balloon, so a change of colour shows there as well.
 */
namespace Pelmarino.Game;

/// <summary>The care scenes' celebrations.</summary>
public static class CareEffects
{
    /// <summary>How far above the middle of the screen the fireworks are put.</summary>
    public const float FireworksHeight = 100;

    /// <summary>
    /// Burst takes the second colour by its index for its sparkles, so the order counts.
    /// </summary>
    public static readonly Color[] Golds = [Color.Hex(0xFFD63C), Color.Hex(0xFFF3A0), Color.Hex(0xFFB02E), Color.White];

    /// <summary>
    /// Fireworks hands these out by index, one to a rocket, so their order is the order of the
    /// rockets' colours.
    /// </summary>
    public static readonly Color[] Candy =
    [
        Color.Hex(0xFF5FA2),
        Color.Hex(0xFFC62E),
        Color.Hex(0x43B8FA),
        Color.Hex(0x6FD64A),
        Color.Hex(0xAB7CF8),
        Color.Hex(0xFF7A4A),
    ];

    /// <summary>Stars and hearts that spring up round the puppy when a tool has done its work. It stands in the level.</summary>
    public static readonly Template Finished = new(
        "FinishedParticle",
        root =>
            root.At(0, .3f, .3f)
                .With(
                    new ParticleEmitter(
                        "cheer_gold",
                        "cheer_heart",
                        "cheer_gold",
                        "cheer_blue",
                        "cheer_heart",
                        "cheer_green"
                    )
                    {
                        Burst = 20,
                        Lifetime = (.8f, 1.3f),
                        Radius = (.2f, .28f),
                        Speed = (.3f, .8f),
                        Cone = 110,
                        Drag = 2.5f,
                        Gravity = .3f,
                        Size = (.055f, .09f),
                        Rotation = (-30, 30),
                        Spin = (-120, 120),
                        IsEven = true,
                        SizeOverLife = ParticleEmitter.Pop,
                    }
                )
    );

    /// <summary>
    /// The root is meant to be put FireworksHeight above the middle, so the dusk goes down by the
    /// same 100 to be centred on the screen again. Its curve is in shares of 3.6 seconds: full
    /// after about .29, fading from 2.88.
    /// </summary>
    public static readonly Template Fireworks = new(
        "Fireworks",
        root =>
        {
            // Dusk falls round the puppy for a moment, or they would be lost in a bright room.
            root.Child("Dusk")
                .At(0, -FireworksHeight)
                .Sprite("fx_dusk", -1)
                .Sized(Screen.Width + 40, Screen.Height + 24)
                .With(new AlphaMotion(0, 1) { Duration = 3.6f, Curve = new((0, 0), (.08f, 1), (.8f, 1), (1, 0)) });
            // Goes by the same index as Candy, so a rocket's star and colour are paired by
            // position; violet and gold each meet one colour.
            string[] stars = ["cheer_heart", "cheer_gold", "cheer_blue", "cheer_green", "cheer_violet", "cheer_gold"];
            // The places switch between left and right, so that one rocket doesn't go off on top
            // of the last.
            Vector2[] places =
            [
                new(-380, 90),
                new(340, 120),
                new(-460, -170),
                new(420, -150),
                new(-480, 150),
                new(480, 60),
                new(-340, -40),
            ];
            // Seven places share six colours and six stars, so the remainder sends the seventh
            // rocket back to the first of each. It starts at 6 × .36 = 2.16 seconds, and its
            // longest-lived pieces are gone by 3.46, just before the dusk has lifted.
            foreach (var (i, place) in places.Index())
                root.Child("Rocket")
                    .At(place.X, place.Y)
                    .Burst(Candy[i % Candy.Length], stars[i % stars.Length], delay: i * .36f);
            root.Child("Confetti").At(0, 320).With(Confetti(seconds: 2.2f));
            // Leaves time for the last paper: it falls for 2.2 seconds and a piece lives up to
            // 3.4, so the screen is empty by 5.6. Longer confetti needs a later end here.
            root.Destroy(delay: 6);
        }
    );

    /// <summary>Paper that flutters down from a line as wide as the screen.</summary>
    public static ParticleEmitter Confetti(float seconds) =>
        new("fx_confetti_square", "fx_confetti_curl", "fx_confetti_triangle", "fx_confetti_round")
        {
            PlaysOnStart = true,
            Duration = seconds,
            Rate = 50,
            Area = new(Screen.Width, 0, 0),
            Direction = -Vector3.UnitY,
            Cone = 30,
            Speed = (180, 320),
            Lifetime = (2.4f, 3.4f),
            Size = (20, 32),
            Rotation = (0, 360),
            Spin = (-260, 260),
            Colors = Candy,
        };

    /// <summary>A ring of golden sparks in the UI, thrown about as far as a radius each time it is played.</summary>
    public static ParticleEmitter Sparks(float radius, int depth = 12) =>
        new("fx_sparkle", "cheer_gold")
        {
            Depth = depth,
            Burst = 6 + (int)(radius / 10),
            Lifetime = (.45f, .7f),
            Radius = radius * .3f,
            Speed = (radius * 2, radius * 4),
            Drag = 4,
            Size = (14 + radius * .1f, 22 + radius * .2f),
            Spin = (-200, 200),
            SizeOverLife = ParticleEmitter.Pop,
        };

    /// <summary>
    /// Gives one rocket its whole explosion; it can be called only within this class.
    /// </summary>
    extension(Entity rocket)
    {
        void Burst(Color color, string star, float delay)
        {
            // Goes 55% of the way to white: a pink of (255, 95, 162) becomes about (255, 183,
            // 213), so the comets shimmer between two shades of one colour.
            Color pale = Color.Lerp(color, Color.White, .55f);
            rocket.With(
                Spray("fx_comet", 26, 760, 20, [color, pale]),
                Spray(star, 10, 440, 52, [Color.White]),
                Spray("fx_sparkle", 12, (100, 620), 34, [Color.White, Golds[1]])
            );

            // The three sprays share a delay, drag and gravity, so they open as one burst of 26 +
            // 10 + 12 = 48 pieces. Their speeds set the layers: comets at 760 form the rim, the
            // big stars at 440 stay further in, and sparkles at 100 to 620 fill the space between.
            ParticleEmitter Spray(string sprite, int count, Spread speed, float size, Color[] colors) =>
                new(sprite)
                {
                    PlaysOnStart = true,
                    Delay = delay,
                    Burst = count,
                    IsEven = true,
                    Speed = speed,
                    Drag = 3.4f,
                    Gravity = 110,
                    Lifetime = (1, 1.3f),
                    Size = size,
                    FacesTravel = true,
                    Colors = colors,
                    SizeOverLife = ParticleEmitter.Pop,
                };
        }
    }
}
