/*
 * Works the ring of background pictures and the puppy in the studio with drags, pinches, the wheel
 * and buttons. xUnit creates a new instance for each test case, so the player field starts a fresh
 * game there and Dispose ends it. Ring, Place and Shown are computed again at each read; a test
 * that compares before and after therefore stores the earlier value first.
 */
using LumoCommon.DressOrganization;
using LumoCommon.GlobalCommon;
using static Pelmarino.Game.GameButtonId;

namespace Pelmarino.Tests;

public sealed class StudioTests : IDisposable
{
    /// <summary>
    /// A drag from this point moves the ring, while one that starts on the puppy moves the puppy.
    /// </summary>
    static readonly Vector2 Sky = new(1000, 560);

    readonly Player player = StudioVisit.Start();

    static Entity Puppy => GameMainController.SharedController.SceneCharacterRootTrans;

    /// <summary>
    /// The order of the entries is the order of the ring, so Place is an index into it and wraps at
    /// Count.
    /// </summary>
    static OrderedDictionary<string, LumoAssetBundleAssetRefData<Texture>> Pictures =>
        LumoDressAssetManager.SharedManager.BackgroundBundleDatas;

    GamePhotoSceneBgController Ring => player.Studio.mBackgroundController;

    int Place => Pictures.IndexOf(player.StudioPicture!);

    string?[] Shown => [.. Ring.ShowedImageBackgrounds.Select(holder => holder.UiBackground.Texture?.Name)];

    public void Dispose() => player.Dispose();

    /// <summary>
    /// A short drag of 300 springs back when it takes 4 seconds but counts as a swipe in .2
    /// seconds. A drag of 800 turns the ring even when slow, and still by one picture when fast. A
    /// mostly vertical one does nothing. Moving left goes forward, so the signs of x and steps are
    /// opposite.
    /// </summary>
    [Theory]
    [InlineData(-300, 0, 4, 0)]
    [InlineData(-300, 0, .2f, 1)]
    [InlineData(300, 0, .2f, -1)]
    [InlineData(-800, 0, 8, 1)]
    [InlineData(-800, 0, .2f, 1)]
    [InlineData(-100, -300, .2f, 0)]
    public void ADragOrSwipeScrollsByOnePictureAtMost(float x, float y, float seconds, int steps)
    {
        int start = Place;
        player.Drag(Sky).Onto(Sky + new Vector2(x, y), seconds);
        player.Wait(2);
        // Count is added before the remainder so that a step back from index 0 gives Count - 1 and
        // not -1.
        Assert.Equal((start + steps + Pictures.Count) % Pictures.Count, Place);
        Assert.Equal(Vector3.Zero, Ring.CurrImageBackgroundTrans.LocalPosition);
        Assert.Equal(Math.Abs(steps), player.Sounds.Count(sound => sound == "photo_switch"));
    }

    [Theory]
    [InlineData(.007f)]
    [InlineData(.1f)]
    public void HastyScrollingLosesNoPressAndEachShownPictureHoldsOneUse(float frameSeconds)
    {
        player.FrameSeconds = frameSeconds;
        int start = Place;
        // The taps follow each other without a wait, and 1 + 1 - 1 + 1 makes the 2 steps expected
        // below.
        foreach (GameButtonId press in new[] { Photo_ImageNext, Photo_ImageNext, Photo_ImagePrev, Photo_ImageNext })
            player.Tap(press);
        player.WaitForStudio();
        Assert.Equal((start + 2) % Pictures.Count, Place);

        for (int i = 0; i < 40; i++)
            player.Tap(Photo_ImagePrev);
        player.WaitForStudio();
        // A use count above 1 would mean that a picture scrolled past was not given back; 0 on a
        // shown one would let it be unloaded.
        Assert.All(Pictures, entry => Assert.Equal(Shown.Contains(entry.Key) ? 1 : 0, entry.Value.UseCount));

        player.Tap(Photo_ImageNext);
        player.GoTo(GameSceneId.Map);
        Assert.All(Pictures.Values, picture => Assert.Null(picture.Asset));
    }

    [Fact]
    public void APickedPictureFollowsTheCurrentOneAndABadOneChangesNothing()
    {
        string?[] before = Shown;
        string cutShort = Path.Combine(player.Host.Folders.Data, "cut.png");
        // The file keeps the start of a real PNG but ends early, so it fails while being read. The
        // null in the loop stands for a picker closed without a choice.
        File.WriteAllBytes(cutShort, Resources.Texture("logo")!.ReadPixels().EncodePng()[..5000]);
        foreach (string? file in new[] { null, cutShort })
        {
            Pick(file);
            Assert.Equal(before, Shown);
        }

        // It is picked while the ring is still on its way.
        player.Tap(Photo_ImageNext);
        Pick(player.WritePicture("tall.png", 20_000));
        Texture tall = Ring.CurrImageBackground.UiBackground.Texture!;
        int current = Shown.Length / 2;
        // With A, B, C around the centre, the tap makes C current. The picked picture then takes
        // the centre and pushes C one place to the left.
        Assert.Equal(before[current + 1], Shown[current - 1]);
        Assert.InRange(tall.Height, 1000, 4096);
        Assert.Equal(Color.White, tall.GetPixel(0, 0));

        string? following = Shown[current + 1];
        Pick(player.WritePicture("small.png"));
        // The second pick goes between the first one and its right neighbour: tall, small,
        // following.
        Assert.Equal((tall.Name, following), (Shown[current - 1], Shown[current + 1]));
    }

    [Fact]
    public void APreferredPictureThatIsMissingGivesWayToAnother()
    {
        LumoDressController dresser = LumoDressController.SharedController;
        player.GoTo(GameSceneId.Map);
        dresser.PrepareAddStyleItem("tutu_pink", FittingRoom.Item("tutu_pink"));
        player.WaitUntil(() => dresser.AllWillAddedStyleItemsIsReady);
        dresser.UpdateStyleItems(false, updateAnimation: false, addBasicIfNeeded: true);
        string[] preferred = dresser.DressPriorityBackgroundNames() ?? [];
        // Without this check the test would pass for an outfit that prefers no picture at all.
        Assert.NotEmpty(preferred);
        Array.ForEach(preferred, name => Pictures.Remove(name));

        player.GoTo(GameSceneId.Photo);
        Assert.Contains(player.StudioPicture!, Pictures.Keys);
    }

    [Fact]
    public void ThePuppyStaysWithinItsSizesAndWithinReach()
    {
        int start = Place;
        Assert.Equal(.8f, Puppy.LocalScale.X);
        // Fingers spreading from 100 to 500 apart would scale .8 up to 4, but the size stops at 1.
        player.TwoFingers(Sky, Sky, 100, 500);
        Assert.Equal((1, Vector3.Zero), (Puppy.LocalScale.X, Puppy.Position));

        player.Drag(((Spot)Puppy).Plus(0, 200)).Onto(new Vector2(600, -300), .2f);
        player.TurnWheel(-20, Sky);
        Assert.Equal(.1f, Puppy.LocalScale.X);

        // At a tenth of its size the puppy can still be grabbed 45 units beside its point, even
        // after it was thrown below the screen.
        player.Drag(((Spot)Puppy).Plus(45, 0)).Onto(Sky, .2f);
        player.Wait(2);
        Assert.InRange(Vector2.Distance(Sky, ((Spot)Puppy).Point), 0, 60);
        Assert.Equal(start, Place);
    }

    [Fact]
    public void LeavingPutsTheStageBackAndTheHintStaysAway()
    {
        // Read before the pinch and the wheel, because the collider's radius must be back at this
        // value after leaving.
        float radius = Puppy.Require<CapsuleCollider>().Radius;
        player.Drag(Puppy).Onto(Sky);
        player.TwoFingers(Sky, Sky - new Vector2(100, 0));
        player.TurnWheel(-20, Sky);
        Assert.NotNull(Entity.FindTagged(PhotoLayout.MoveBackgroundTag));
        // The gestures on the puppy left the hint standing; only this drag of the background
        // removes it.
        player.Drag(new Vector2(300, 300)).Onto(new Vector2(400, 300));
        Assert.Null(Entity.FindTagged(PhotoLayout.MoveBackgroundTag));

        player.Tap(Common_Effect);
        player.PressKey(Key.Back);
        // The stage is checked as soon as the puppy is hidden, before the map scene has taken
        // over.
        player.WaitUntil(() => !Puppy.Active);
        Assert.Equal(
            (Vector3.Zero, Vector3.Zero, Vector3.One),
            (Puppy.LocalPosition, Puppy.LocalAngles, Puppy.LocalScale)
        );
        Assert.Equal((Vector3.Zero, radius), (Puppy["puppy"].LocalAngles, Puppy.Require<CapsuleCollider>().Radius));
        player.WaitForScene(GameSceneId.Map);
        Assert.Empty(GameMainController.SharedController.SceneBackgroundRootTrans.Children);
        Assert.DoesNotContain(Puppy.GetAllBelow<ParticleEmitter>(), emitter => emitter.IsPlaying);

        player.Restart();
        player.GoTo(GameSceneId.Photo);
        Assert.Null(Entity.FindTagged(PhotoLayout.MoveBackgroundTag));
    }

    void Pick(string? file)
    {
        player.Host.PictureToPick = file;
        player.Tap(Photo_ImageAlbum);
        player.Wait(2.1f);
        Assert.True(player.Studio.AllowUITouch);
    }
}
