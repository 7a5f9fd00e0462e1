namespace Pelmarino.Game;

/// <summary>Lobs the water gun's drops onto the puppy's muzzle from wherever the gun is held, and splashes them there.</summary>
public sealed class WaterJet : Component
{
    const float FlightSeconds = .4f,
        Gravity = 3,
        WidestSwivel = 52,
        SwivelPerScreen = 380;

    /// <summary>The water lands just in front of the nose, so that the face doesn't hide the splash.</summary>
    static readonly Vector3 BeforeTheNose = new(0, -.07f, .05f);

    static readonly Color[] Blues = [Color.Hex(0x2FA8FF), Color.Hex(0x62C8FF), Color.Hex(0xB4ECFF)];

    /// <summary>Turns the gun further towards the middle of the screen: from straight behind, nobody would know it.</summary>
    public required Entity Swivel;

    ParticleEmitter jet = null!,
        splash = null!;

    Entity Nose => field ??= GameMainController.SharedController.SceneCharacterTrans["bizi"];

    protected override void OnWake()
    {
        jet = Entity.Child("Jet").Add(Water(rate: 380, size: (.022f, .032f)));
        (jet.Lifetime, jet.Gravity, jet.Cone, jet.IsFlat) = (FlightSeconds, Gravity, .7f, false);
        jet.FacesTravel = true;
        (jet.SizeOverLife, jet.AlphaOverLife) = (new((0, .6f), (1, 1.4f)), null);

        splash = Entity.Child("Splash").Add(Water(rate: 60, size: (.022f, .045f)));
        (splash.Delay, splash.Lifetime, splash.Gravity) = (FlightSeconds, (.4f, .7f), 3.2f);
        (splash.Speed, splash.Cone, splash.FacesTravel) = ((.7f, 1.3f), 115, true);
    }

    protected override void OnUpdate()
    {
        float aside = Input.PointerPosition.X / Screen.Width - .5f;
        Swivel.Turned(0, Math.Clamp(-aside * SwivelPerScreen, -WidestSwivel, WidestSwivel), 0);

        Vector3 target = Nose.Position + BeforeTheNose;
        Vector3 velocity = (target - Entity.Position) / FlightSeconds + Vector3.UnitY * (Gravity * FlightSeconds / 2);
        (jet.Entity.Rotation, jet.Direction, jet.Speed) = (Quaternion.Identity, velocity, velocity.Length());
        (splash.Entity.Position, splash.Entity.Rotation) = (target, Quaternion.Identity);

        // A frame's drops are strung out along the way that they cover in it, or a slow machine would squirt blobs.
        jet.Radius = (0, velocity.Length() * Clock.Delta);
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
