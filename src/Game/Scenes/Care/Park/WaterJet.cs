namespace Pelmarino.Game;

/// <summary>Lobs the water gun's drops onto the puppy's nose from wherever the gun is held, and splashes them there.</summary>
public sealed class WaterJet : Component
{
    const float FlightSeconds = .36f,
        Gravity = 5;

    /// <summary>The water lands just in front of the nose, so that the face doesn't hide the splash.</summary>
    static readonly Vector3 BeforeTheNose = new(0, -.04f, .05f);

    static readonly Color[] Blues = [Color.Hex(0x2FA8FF), Color.Hex(0x62C8FF), Color.Hex(0xB4ECFF)];

    ParticleEmitter jet = null!,
        splash = null!;

    Entity Nose => field ??= GameMainController.SharedController.SceneCharacterTrans["bizi"];

    protected override void OnWake()
    {
        jet = Entity.Child("Jet").Add(Water(rate: 170, size: (.022f, .034f)));
        (jet.Lifetime, jet.Gravity, jet.Cone, jet.IsFlat) = (FlightSeconds, Gravity, 1.2f, false);
        (jet.Radius, jet.SizeOverLife, jet.AlphaOverLife) = ((0, .07f), new((0, .45f), (1, 1.7f)), null);

        splash = Entity.Child("Splash").Add(Water(rate: 70, size: (.02f, .045f)));
        (splash.Delay, splash.Lifetime, splash.Gravity) = (FlightSeconds, (.4f, .7f), 3.2f);
        (splash.Speed, splash.Cone, splash.FacesTravel) = ((.5f, 1.1f), 115, true);
    }

    protected override void OnUpdate()
    {
        Vector3 target = Nose.Position + BeforeTheNose;
        Vector3 velocity = (target - Entity.Position) / FlightSeconds + Vector3.UnitY * (Gravity * FlightSeconds / 2);
        (jet.Entity.Rotation, jet.Direction, jet.Speed) = (Quaternion.Identity, velocity, velocity.Length());
        (splash.Entity.Position, splash.Entity.Rotation) = (target, Quaternion.Identity);
    }

    static ParticleEmitter Water(float rate, Spread size) =>
        new("fx_drop")
        {
            PlaysOnStart = true,
            Loops = true,
            Duration = 60,
            Rate = rate,
            Size = size,
            Colors = Blues,
        };
}
