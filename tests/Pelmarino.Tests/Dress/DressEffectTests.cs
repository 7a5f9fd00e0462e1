/*
 * Covers what dressing sets off besides the clothes: the suit effect, garment sparkles, the ground
 * shadow, the follow camera and idling that must not allocate. xUnit builds the class anew for
 * each test, so each gets its own FittingRoom and disposes of it. The tests toggle garments or
 * move entities, let time pass through the room's player with Wait, Step or WaitUntil, and then
 * read the scene.
 */
using LumoCommon.GlobalCommon;

namespace Pelmarino.Tests;

public sealed class DressEffectTests : IDisposable
{
    readonly FittingRoom room = new();

    static IEnumerable<string> Suit => FittingRoom.Wardrobe.SuitDatas["cosy"].Keys;

    List<LumoSkinnedMeshParticleEffect> Sparkles => room.Puppy.GetAllBelow<LumoSkinnedMeshParticleEffect>();

    public void Dispose() => room.Dispose();

    [Fact]
    public void ACompleteSuitPlaysForTenSecondsFromTheLatestChange()
    {
        // One piece is still missing here, so the effect must wait for the toggle of the last one.
        room.Toggle(Suit.SkipLast(1));
        Assert.False(room.SuitEffect.IsEmitting);
        room.Toggle(Suit.Last());
        room.Player.Wait(3);
        room.Toggle("glasses_blue");
        Assert.Equal(["dress_sparkle", "dress_suit", "dress_suit"], room.Player.Sounds);
        // The glasses came 3 seconds after completion and restart the ten seconds: at 9.8 the
        // effect still runs, at 10.2 it is over.
        room.Player.Wait(9.8f);
        Assert.True(room.SuitEffect.IsEmitting);
        room.Player.Wait(.4f);
        Assert.False(room.SuitEffect.IsEmitting);

        // Once the effect is started directly, taking off a single piece must end both particles
        // and sound, with no time passing.
        room.Dresser.DressShowPhotoSuitEffect();
        room.Toggle(Suit.First());
        Assert.False(room.SuitEffect.IsEmitting || room.SuitEffect.Entity.Require<Speaker>().IsPlaying);
    }

    [Fact]
    public void WhatAnotherPuppyWearsNeitherCompletesASuitNorSpoilsOne()
    {
        room.Toggle(Suit.Take(1));
        Entity rival = room.NewPuppy();
        // These pieces go on the rival, so the suit is complete only across the two puppies
        // together.
        room.Toggle(Suit.Skip(1));
        Assert.False(room.SuitEffect.IsEmitting);

        room.Bind(room.Puppy);
        room.Toggle(Suit.Skip(1));
        room.Dresser.CleanDressCharacter(rival);
        room.Toggle("glasses_blue");
        Assert.True(room.SuitEffect.IsEmitting);
    }

    [Fact]
    public void ASparkleRidesOnItsGarmentReplacesTheOneBeforeAndGoes()
    {
        room.Dresser.DressSoundEffectDisabled = true;
        room.Toggle("tutu_pink");
        // The toggle has already lit a sparkle; this second one must replace it, which the Single
        // below relies on.
        room.Dresser.DressShowPhotoDressedEffect();
        room.Clips.Play("pose01");
        room.Player.Wait(.5f);

        Entity sparkle = Assert.Single(Sparkles).Entity;
        Particle[] lit =
        [
            .. sparkle.Require<ParticleEmitter>().Particles.ToArray().Where(particle => particle.Size > 0),
        ];
        // Baked in the current pose, so a particle left behind by the moving clip would be further
        // than 1e-4 from the nearest vertex.
        Vector3[] vertices = sparkle.Parent!.Require<SkinnedMeshRenderer>().BakePose().Positions;
        Assert.NotEmpty(lit);
        Assert.All(
            lit,
            particle => Assert.InRange(vertices.Min(vertex => Vector3.Distance(vertex, particle.Position)), 0, 1e-4f)
        );
        room.Player.WaitUntil(() => Sparkles.Count == 0, within: 4);
        Assert.Empty(room.Player.Sounds);
    }

    [Fact]
    public void TheShadowAppearsWithTheOutfitAndFollowsAlongTheGround()
    {
        Entity puppy = room.NewPuppy().At(3, 1, 0);
        var shadow = puppy.GetBelow<LumoSceneObjectShadow>()!;
        Assert.False(shadow.Entity.Require<Renderer>().Enabled);
        room.Apply();
        room.Player.Step();
        Assert.True(shadow.Entity.Require<Renderer>().Enabled);

        // The shadow takes X and Z from the doll but stays at height 0.
        puppy["doll"].At(.3f, .5f, -1);
        room.Player.Step();
        Assert.Equal(new(.3f, 0, -1), shadow.Entity.LocalPosition);
        (shadow.NeedUpdate, shadow.IsTiptoe, shadow.IsTiptoe) = (false, true, true);
        // NeedUpdate is off, so the shadow keeps .3 and -1 although the doll moves away.
        puppy["doll"].At(0, 0);
        room.Player.Step();
        Assert.Equal(new(.3f, -.24f, -1), shadow.Entity.LocalPosition);
    }

    [Fact]
    public void TheFollowCameraKeepsToItsLimitsAndComesInFrontOfAWall()
    {
        var camera = new Entity("Follower")
            .At(0, 0, -12)
            .Add(new LumoSceneObjectFollow { obstructionLayerMask = Layer.Obstacle });
        void Settles(Vector3 at)
        {
            room.Player.Wait(3);
            Assert.InRange(Vector3.Distance(at, camera.Entity.Position), 0, .01f);
        }
        camera.SetFollowTarget(room.Puppy, default);
        Settles(new(0, 0, -12));
        // Zoom stops at distance 20, and the turn to 89 degrees is refused outright, leaving the
        // camera level.
        camera.Zoom(100);
        camera.Rotate(0, 89);
        Settles(new(0, 0, -20));
        camera.Rotate(0, 30);
        // At distance 20 and 30 degrees, the height is 20 sin 30 = 10 and the depth 20 cos 30 =
        // 17.32.
        Settles(new(0, 10, -17.32f));
        camera.Rotate(0, -30);
        // The wall spans z from -7 to -5, so the camera ends at the face nearer the puppy.
        new Entity("Wall").OnLayer(Layer.Obstacle).At(0, 0, -6).Add(new BoxCollider { Size = new(9, 9, 2) });
        Settles(new(0, 0, -5));
    }

    [Fact]
    public void ADressedPuppyIdlesWithoutAllocating()
    {
        room.Toggle(Suit);
        room.Puppy.Require<LumoRoleIdleAnimationPlayer>()
            .UpdateAnimationDatas(GameData.SharedData.mCharacterDressPoseAnimPlayerData, true, true);
        // Measuring starts when the sparkles have gone and a clip longer than 2 seconds has just
        // begun, which keeps the change of clip away.
        room.Player.WaitUntil(() =>
            Sparkles.Count == 0 && room.Clips.Current is { Length: > 2, Time: > 0 and < .2f } && Clock.Time > 6
        );

        long before = GC.GetAllocatedBytesForCurrentThread();
        room.Player.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
