/*
 * Builds the pieces that show earned stars. A Star's root carries the behaviour that flies to the
 * entity tagged IconTag and then adds a PlusValue under the one tagged MeterTag, so a Meter has to
 * be in the scene before a star leaves its slot. The star looks these tags up through the
 * constants here.
 */
namespace Pelmarino.Game;

/// <summary>The star meter, a star to collect, and the number that rises from the meter.</summary>
public static class StarLayout
{
    public const string MeterTag = "Scene_StatusObj",
        IconTag = "Scene_StatusIcon",
        BarTag = "Scene_StatusFG";
    public const string SlotsTag = "Scene_Feed_StatusValueObjs";
    public const string IconName = "UI - Sprite - StatusIcon";

    static readonly Vector2 Groove = new(330, 26);

    public static readonly Template Meter = new(
        "Star meter",
        meter =>
        {
            meter.WithTag(MeterTag).With(new Slider());
            // The lights' centre lies 36 units beyond the groove's left end: -330 / 2 - 36 = -201.
            Entity lights = meter.Child("LightEffect").At(-Groove.X / 2 - 36, 2);
            lights.Child("Glow").Sprite("meter_glow").Pulsing(1.2f).Hidden();
            lights
                .Child("Rays")
                .Sprite("rays")
                .Sized(190, 190)
                .With(
                    new TurnMotion(0, -360)
                    {
                        Duration = 9,
                        Ease = Ease.Linear,
                        Wrap = WrapMode.Loop,
                    }
                )
                .Hidden();
            meter.Child("Frame").Sprite("meter_frame", 1);
            // The groove spans -165 to 165. Centred at -330, a bar as wide as the groove spans
            // -495 to -165 and so starts just outside it.
            meter
                .Child("Groove")
                .Panel(1, Rect.Around(default, Groove))
                .Child("Bar")
                .At(-Groove.X, 0)
                .Sprite("meter_fill")
                .WithTag(BarTag);

            Entity front = meter.Child("Front").Panel(2);
            front.Child("Label-StarValue").At(10, 1).Text("0/100", 27, Color.White, Layout.Ink);
            // Front has no offset of its own, so the lights' local position puts the star right
            // over them.
            Entity icon = front.Child(IconName).At(lights.LocalPosition).Sprite("meter_star", 1).WithTag(IconTag);
            for (int i = 0; i < 3; i++)
                icon.Child("Sparks").With(CareEffects.Sparks(80));
        }
    );

    public static readonly Template PlusValue = new(
        "Plus value",
        root =>
        {
            // It rises to just under the meter, where it leaves the meter's own count readable.
            Entity label = root.Panel(CareLayout.HintsPanel)
                .Child("Label")
                .At(0, -100)
                .Text("", 58, Color.Hex(0xFFE45A), Color.Hex(0xD9701A));
            // The text stays blank until init fills it and lifts the label from -100 to -50.
            root.With(new GameStrengthStarEffect { pLabel = label });
        }
    );

    public static readonly Template Star = new(
        "Star",
        star =>
        {
            // The root flies, the face takes bumps and presses, and the picture sways, each on its
            // own entity so that the motions don't disturb one another. The face needs its
            // collider, which the star switches off on leaving.
            Entity face = star.Child("Sprite").Touchable(112, 124).With(new ClickSound());
            face.Child("Picture").Sprite("star_collect", 1).Swaying(9, .9f);
            ParticleEmitter shine = star.Child("Shine").Add(CareEffects.Sparks(60));
            // The shine starts together with the star's drop, so its particles have to travel
            // along.
            shine.ParticlesFollow = true;
            star.With(new GameUIStatusValueButton { mStatusValueSpr = face, shineParticle = shine });
        }
    );
}
