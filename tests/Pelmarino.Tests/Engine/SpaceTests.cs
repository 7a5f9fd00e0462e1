/*
 * Holds the engine's conventions of space fixed: the direction of angles, what cameras see, how
 * the puppy model stands, and how casts, triggers and tweens behave. Tests place entities on an
 * empty stage and either measure them at once or let the player run for a while first. AssertNear
 * allows a distance of .002, which absorbs rounding.
 */
namespace Pelmarino.Tests;

public sealed class SpaceTests : IDisposable
{
    readonly Player player = Player.OnEmptyStage();

    public void Dispose() => player.Dispose();

    [Fact]
    public void AnglesAreLeftHandedAndTurnAboutZThenXThenY()
    {
        AssertNear(Vector3.UnitX, new Entity("Yaw").Turned(0, 90, 0).Forward);
        AssertNear(-Vector3.UnitY, new Entity("Pitch").Turned(90, 0, 0).Forward);
        AssertNear(Vector3.UnitX, new Entity("All").Turned(90, 90, 90).Right); // x goes to y, to z, and back to x
        // Angles are read back between 0 and 360, so -35 returns as 325 and -19 as 341.
        AssertNear(new(325, 20, 341), new Entity("Read back").Turned(-35, 20, -19).LocalAngles);
    }

    [Fact]
    public void TheStageCameraSeesPlusXOnTheLeftAndTheUiIs768High()
    {
        Camera stage = new Entity("Stage").At(0, 0, 2).Turned(0, 180, 0).Add<Camera>();
        Entity ui = new Entity("UI").UiRoot(1);
        Entity corner = ui.Child("Corner").Anchored(Side.TopRight);

        // The camera is turned to look along minus Z, which puts plus X on its left, below the
        // middle column 683. Screen y grows upwards here, so a raised point lies above 384.
        Assert.True(stage.WorldToScreen(new(.3f, .3f, 0)) is { X: < 683, Y: > 384 });
        // The depth of 2 is the camera's distance from the plane at z = 0; another depth would not
        // lead back to the same point.
        AssertNear(new(.3f, .2f, 0), stage.ScreenToWorld(stage.WorldToScreen(new(.3f, .2f, 0)), 2));
        // The UI is two world units high, so its top is at 1 and its right edge at half the width
        // over half the height.
        AssertNear(new(683 / 384f, 1, 0), corner.Position);
        AssertNear(new(1366, 768, 0), new(ui.Require<Camera>().WorldToScreen(corner.Position), 0));
    }

    [Fact]
    public void ThePuppyFacesPlusZWithItsRightOnPlusX()
    {
        Entity puppy = new Entity("puppy").Model("puppy");
        ClipPlayer clips = puppy.Require<ClipPlayer>();
        clips.Play("Standby");
        player.Wait(.5f);

        Assert.True(puppy["bizi"].Position is { Z: > .15f, Y: > .27f and < .6f });
        Assert.True(puppy["puppy R UpperArm"].Position.X > 0);
        Assert.True(puppy["puppy Pelvis"].Position.Y > .15f);

        clips.CrossFade("stand_seat", .1f);
        clips.Enqueue("Seat");
        // The queued clip begins only after the sitting down has ended, so the pelvis is measured
        // once the puppy is really seated.
        player.WaitUntil(() => clips.IsPlaying("Seat"), 2);
        Assert.True(puppy["puppy Pelvis"].Position.Y <= .15f);
    }

    /// <summary>
    /// Scaled by 2 at z = 5, the box reaches from 4 to 6 and up to a height of 1. A ray at 1.2
    /// misses it, but a radius of .3 widens the box enough to be hit, at 4 - .3 = 3.7. The capsule
    /// is twice as tall as the sphere, the mesh is flat and met at 5, and the region counts only
    /// where its function accepts the point.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 0, 4f)]
    [InlineData("box", 1.2f, 0, null)]
    [InlineData("box", 1.2f, .3f, 3.7f)]
    [InlineData("sphere", 0, 0, 4f)]
    [InlineData("sphere", 1.1f, 0, null)]
    [InlineData("capsule", .9f, 0, 4f)]
    [InlineData("capsule", 2.1f, 0, null)]
    [InlineData("mesh", .9f, 0, 5f)]
    [InlineData("mesh", 1.1f, 0, null)]
    [InlineData("region", .5f, 0, 5f)]
    [InlineData("region", -.5f, 0, null)]
    public void CastsMeetScaledShapes(string shape, float height, float radius, float? distance)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            "mesh" => new MeshCollider { Mesh = Mesh.Quad(1, 1) },
            _ => new RegionCollider(new(-1, -1, 2, 2), point => point.Y > 0),
        };
        new Entity("Shape").At(0, 0, 5).Scaled(2).With(collider);
        var ray = new Ray(new(0, height, 0), Vector3.UnitZ);

        Assert.Equal(distance, Physics.CastSphere(ray, radius) is { } hit ? MathF.Round(hit.Distance, 3) : null);
        // The shape is not on the UI layer, so this mask must find nothing even where the cast
        // above hits.
        Assert.Null(Physics.CastSphere(ray, radius, mask: Layer.UI));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(144)]
    public void AFastBodyEntersAThinTriggerOnceAtAnyFrameRate(int framesPerSecond)
    {
        // The ball covers 5 units in a second. At 10 frames a second it jumps from 2 to 2.5, right
        // over the line at 2.2, so entering must be found along the path and not only where frames
        // end.
        player.FrameSeconds = 1f / framesPerSecond;
        Counter counter = new Entity("Line")
            .At(0, 0, 2.2f)
            .With(new BoxCollider { Size = new(1, 1, .01f), IsTrigger = true })
            .Add<Counter>();
        new Entity("Runner")
            .With(new SphereCollider { Radius = .05f }, new Body())
            .MoveTo(new(0, 0, 5), 1, Ease.Linear);

        player.Wait(1.2f);

        Assert.Equal(1, counter.Entries);
    }

    [Fact]
    public void ATweenReplacesItsKindAndAPunchLeavesNoOffset()
    {
        var entity = new Entity("Thing");
        bool replacedOneEnded = false;
        // The later move takes the place of this one, so its callback must stay silent. The
        // scaling is another kind of tween and runs on beside it.
        entity.MoveTo(Vector3.UnitX, .5f).Then(() => replacedOneEnded = true);
        entity.ScaleTo(2, .5f);
        entity.MoveTo(Vector3.UnitY, .5f);
        player.Wait(.6f);
        entity.Punch(Vector3.UnitZ, .5f);
        player.Wait(.1f);
        Assert.NotEqual(0, entity.Position.Z);
        // The second punch starts while the first still holds the entity off its place. If it took
        // that as its resting place, an offset would remain at the end.
        entity.Punch(Vector3.UnitZ, .5f);
        player.Wait(.6f);

        Assert.False(replacedOneEnded);
        AssertNear(Vector3.UnitY, entity.Position);
        AssertNear(new(2), entity.LocalScale);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-3f, $"{actual} is not {expected}");

    sealed class Counter : Component
    {
        public int Entries;

        protected override void OnTriggerEntered(Collider other) => Entries++;
    }
}
