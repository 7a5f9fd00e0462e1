namespace Pelmarino.Game;

/// <summary>Lobs the water gun's drops onto the puppy's chest from wherever the gun is held, and splashes them there.</summary>
public sealed class WaterJet : Component
{
    const float FlightSeconds = .4f,
        Gravity = 1.6f,
        WidestSwivel = 52,
        SwivelPerScreen = 380;

    /// <summary>The water lands on its bib, and leaves its laughing face to be seen.</summary>
    static readonly Vector3 UnderTheNose = new(0, -.2f, .02f);

    static readonly Color[] Blues = [Color.Hex(0x2FA8FF), Color.Hex(0x62C8FF), Color.Hex(0xB4ECFF)];

    /// <summary>Turns the gun further towards the middle of the screen: from straight behind, nobody would know it.</summary>
    public required Entity Swivel;

    ParticleEmitter jet = null!,
        splash = null!;

    Camera Stage => field ??= Camera.Main!;

    Entity Nose => field ??= GameMainController.SharedController.SceneCharacterTrans["bizi"];

    protected override void OnWake()
    {
        jet = Entity.Child("Jet").Add(Water(rate: 380, size: (.016f, .024f)));
        (jet.Lifetime, jet.Gravity, jet.Cone, jet.IsFlat) = (FlightSeconds, Gravity, .7f, false);
        jet.FacesTravel = true;
        (jet.SizeOverLife, jet.AlphaOverLife) = (new((0, .6f), (1, 1.4f)), null);

        splash = Entity.Child("Splash").Add(Water(rate: 60, size: (.02f, .036f)));
        (splash.Delay, splash.Lifetime, splash.Gravity) = (FlightSeconds, (.4f, .7f), 3.2f);
        (splash.Speed, splash.Cone, splash.FacesTravel) = ((.45f, .9f), 150, true);
    }

    protected override void OnUpdate()
    {
        float aside = Stage.WorldToViewport(Swivel.Position).X - .5f;
        Swivel.Turned(0, Math.Clamp(-aside * SwivelPerScreen, -WidestSwivel, WidestSwivel), 0);

        Vector3 target = Nose.Position + UnderTheNose;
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
