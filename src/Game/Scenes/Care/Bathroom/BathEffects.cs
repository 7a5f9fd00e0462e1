/*
 * Holds the particle effects of the bath as templates, each built through Effect, which names an
 * entity, places it and gives it an emitter. BathroomSet puts the jet, the splashes, the shake and
 * the towel's fluff in the room, and hands the burst to its soap bubbles. BathCoat hangs the
 * drips, the gleam and the lather on the puppy, and BathroomLayout hangs the scent on the perfume.
 * Only Drips asks to play on start; the others wait for the code that owns them to play them or to
 * emit from them. Sizes and speeds are in world units, but in UI units for Scent.
 */
namespace Pelmarino.Game;

/// <summary>The bathroom's water, suds and scent.</summary>
public static class BathEffects
{
    /// <summary>
    /// The picture shared by the jet, the drips, the spatter and the burst, so a change to it shows
    /// in all of them.
    /// </summary>
    const string Drop = "bath_drop";

    /// <summary>It hangs before the camera, turned as that is, and falls towards the shower's spray point.</summary>
    public static readonly Template Water = Effect(
        "Particle_water_003",
        default,
        () =>
            new("bath_jet", "bath_jet", Drop)
            {
                Loops = true,
                Rate = 190,
                ParticlesFollow = true,
                Direction = new(-.78f, -.62f, 0),
                Cone = 21,
                Area = new(.02f, .02f, 0),
                Radius = (.005f, .03f),
                Speed = (.45f, .6f),
                Gravity = .9f,
                Lifetime = (.36f, .5f),
                Size = (.008f, .013f),
                FacesTravel = true,
            }
    );

    /// <summary>What bounces off the puppy under the shower.</summary>
    public static readonly Template Splashes = Effect("Splashes", new(0, .36f, .15f), () => Spatter(26, 2, (.3f, .7f)));

    /// <summary>What flies when it shakes itself, timed to its clip.</summary>
    public static readonly Template Shake = Effect(
        "Shake",
        new(0, .34f, .15f),
        () => Spatter(120, .8f, (.8f, 1.6f), .35f)
    );

    /// <summary>
    /// No Rate is set here, because BathCoat.Water sets it on each change to the wetness times
    /// nine: a half-soaked coat drips 4.5 times a second, and a dry one not at all. It therefore
    /// has to start by itself and loop.
    /// </summary>
    public static readonly Template Drips = Effect(
        "Drips",
        new(.04f, .28f, .13f),
        () =>
            new(Drop)
            {
                PlaysOnStart = true,
                Loops = true,
                Area = new(.3f, .03f, .06f),
                Gravity = 1.1f,
                Lifetime = .66f,
                Size = (.018f, .026f),
                Rotation = 180,
                SizeOverLife = ParticleEmitter.Pop,
            }
    );

    /// <summary>It hangs on a bone, whose every move its dabs follow.</summary>
    public static readonly Template Lather = Effect(
        "Lather",
        default,
        () =>
            new("bath_suds")
            {
                ParticlesFollow = true,
                Lifetime = (18, 22),
                Size = (.06f, .095f),
                Rotation = (-40, 40),
                SizeOverLife = new((0, .2f), (.015f, 1), (.9f, 1), (1, 0)),
                AlphaOverLife = null,
            }
    );

    /// <summary>What the towel raises.</summary>
    public static readonly Template Fluff = Effect(
        "Fluff",
        default,
        () =>
            new("fx_puff", "fx_sparkle")
            {
                Radius = .1f,
                Speed = (.15f, .3f),
                Drag = 2,
                Gravity = -.2f,
                Lifetime = (.6f, .9f),
                Size = (.05f, .08f),
                SizeOverLife = ParticleEmitter.Pop,
            }
    );

    /// <summary>
    /// It does not loop by itself: BathCoat.Fluff turns looping on and plays it, and the next
    /// change of BathCoat.Water turns looping off, so that the pass under way is the last. One pass
    /// of a second gives about nine glints.
    /// </summary>
    public static readonly Template Gleam = Effect(
        "Gleam",
        new(.02f, .34f, .02f),
        () =>
            new("bath_glint")
            {
                Duration = 1,
                Rate = 9,
                Cone = 180,
                Radius = (.2f, .33f),
                Lifetime = (.6f, 1),
                Size = (.04f, .08f),
                Spin = (-60, 60),
                SizeOverLife = new((0, 0), (.4f, 1), (1, 0)),
            }
    );

    /// <summary>A puff from the perfume's nozzle, in the UI.</summary>
    public static readonly Template Scent = Effect(
        "Scent",
        new(-16, 28, 0),
        () =>
            new("bath_mist", "bath_mist", "bath_mist", "bath_heart", "bath_glint")
            {
                Depth = GameStatusSceneManagerBase.targetUIDepths - 1,
                Duration = .3f,
                Rate = 110,
                ParticlesFollow = true,
                Direction = new(-1, .25f, 0),
                Cone = 32,
                Speed = (120, 440),
                Drag = 3.4f,
                Gravity = -40,
                Lifetime = (.7f, 1.1f),
                Size = (20, 44),
                Rotation = (-25, 25),
                SizeOverLife = ParticleEmitter.Pop,
            }
    );

    /// <summary>What is left of a soap bubble.</summary>
    public static readonly Template Burst = Effect(
        "Bubble burst",
        default,
        () =>
            new("bath_bubble", Drop, "bath_glint")
            {
                Burst = 14,
                IsEven = true,
                Radius = .05f,
                Speed = (.4f, .6f),
                Drag = 5,
                Gravity = .4f,
                Lifetime = (.4f, .6f),
                Size = (.025f, .045f),
                FacesTravel = true,
            }
    );

    /// <summary>
    /// Takes a function rather than an emitter, so that each entity made from the template gets an
    /// emitter of its own: BathCoat makes two from Lather, for head and chest. The name matters as
    /// well, since GameBathroomSceneManager finds the jet, the splashes and the fluff by it.
    /// </summary>
    static Template Effect(string name, Vector3 place, Func<ParticleEmitter> emitter) =>
        new(name, root => root.At(place).With(emitter()));

    /// <summary>
    /// Rate times seconds gives the number of drops: about 52 for Splashes and 96 for Shake, whose
    /// drops fly from .35 to 1.15 seconds after it is played. The splashes are played again
    /// whenever the shower's sound is due, every 2.033 seconds, so their two seconds just fit in
    /// between.
    /// </summary>
    static ParticleEmitter Spatter(float rate, float seconds, Spread speed, float delay = 0) =>
        new(Drop)
        {
            Delay = delay,
            Duration = seconds,
            Rate = rate,
            Cone = 115,
            Radius = (.14f, .22f),
            Speed = speed,
            Gravity = 2,
            Lifetime = (.35f, .6f),
            Size = (.018f, .032f),
            FacesTravel = true,
        };
}
