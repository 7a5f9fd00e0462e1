/*
 * Plays the bedroom scene through a simulated Player and checks how bedtime items are dropped,
 * used and paid for, how the scene ends, and that leaving it restores the stage. Give drops an
 * item on its target and makes sure that it was accepted; the manager's mIsDrag then stays true
 * while the item is in use, so tests wait for it to fall before going on. Naps and answers to taps
 * are recognised by the clip that the puppy is playing.
 */
using LumoCommon.DressOrganization;
using LumoCommon.GlobalCommon;

namespace Pelmarino.Tests;

public sealed class BedroomTests : IDisposable
{
    readonly Player player = Player.Launch();

    GameBedroomSceneManager Bedroom => player.Scene<GameBedroomSceneManager>();

    static ClipPlayer Puppy => Entity.Tagged("Player").Require<ClipPlayer>();

    /// <summary>The puppy of the stage, also while a scene such as the bathroom or the paint screen keeps it hidden.</summary>
    static Entity StagePuppy => GameMainController.SharedController.SceneCharacterTrans;

    public void Dispose() => player.Dispose();

    [Fact]
    public void AnItemDropsOnlyOnItsOwnPlaceBlocksTheRestAndPaysOnce()
    {
        player.GoTo(GameSceneId.Bedroom);
        GameUIDragDropItem radio = player.Tool(GameItemId.Bedroom_Radio);

        // The radio passes over the puppy but is dropped on the clock's place, so it must slide
        // back, start nothing and leave prompts allowed.
        player.Drag(radio).Over(BedroomLayout.PuppyTarget).Onto(BedroomLayout.ClockTarget);
        player.Wait(.3f);
        Assert.Equal(
            (Vector3.Zero, false, true),
            (radio.Entity.LocalPosition, Bedroom.mIsDrag, Bedroom.AllowShowPrompt)
        );

        // The value is 16 after both rounds, so the second use of the same item adds nothing.
        for (int use = 0; use < 2; use++)
        {
            Give(BedtimeItem.Radio);
            player.WaitUntil(() => Puppy.IsPlaying("sleep"));
            // A tap must not wake the puppy, and the other items can't be touched while one is in
            // use.
            player.Tap(BedroomLayout.PuppyTarget);
            Assert.True(Puppy.IsPlaying("sleep"));
            Assert.False(Player.CanTouch(player.Tool(GameItemId.Bedroom_Clock).Entity));

            // The tapped radio plays its own clip once and then falls back to the idle one.
            player.Tap("Radio(Clone)");
            ClipPlayer playing = Entity.Named("Radio(Clone)").Require<ClipPlayer>();
            Assert.True(playing.IsPlaying("bedroom_radio_0010"));
            player.WaitUntil(() => playing.IsPlaying("bedroom_radio_001"), 1);

            player.WaitUntil(() => !Bedroom.mIsDrag);
            player.CollectStars();
            Assert.Equal(16, Bedroom.mCurStatusValue);
        }
    }

    [Fact]
    public void AnItemLetGoWhileThePuppyAnswersATapIsAsItWas()
    {
        player.GoTo(GameSceneId.Bedroom);
        GameUIDragDropItem teddy = player.Tool(GameItemId.Bedroom_Cubs);
        player.Tap(BedroomLayout.PuppyTarget);
        Assert.True(Puppy.IsPlaying("lie_click"));

        // The drop comes while the "lie_click" clip is still answering the tap, so it must be
        // refused, with the teddy back at its place, in full size and touchable.
        player.Drag(teddy).Onto(BedroomLayout.PuppyTarget, .2f);
        player.Wait(1.5f);

        Assert.Equal(
            (Vector3.Zero, Vector3.One, false),
            (teddy.Entity.LocalPosition, teddy.Entity.LocalScale, Bedroom.mIsDrag)
        );
        Assert.True(Player.CanTouch(teddy.Entity));
    }

    [Fact]
    public void TheEndWaitsForAnItemInUseAndGivesOneGiftWithAnotherHeld()
    {
        player.GoTo(GameSceneId.Bedroom);
        foreach (BedtimeItem item in BedtimeItem.All.Reverse())
        {
            Give(item);
            player.WaitUntil(() => !Bedroom.mIsDrag);
        }

        // The last stars fill the meter by themselves during this nap.
        Give(BedtimeItem.Teddy);
        player.WaitUntil(() => Puppy.IsPlaying("sleep_lie"));
        // Also stops if a gift arrives during the nap. In that case mIsDrag is still true and the
        // next check fails, which proves that the end waited for the item.
        player.WaitUntil(() => !Bedroom.mIsDrag || GameData.SharedData.GiftCount > 0);
        Assert.Equal((false, 100), (Bedroom.mIsDrag, Bedroom.mCurStatusValue));

        // Kept in a variable so that the checks stay with this manager while the scene is ending.
        GameBedroomSceneManager bedroom = Bedroom;
        Player.Grip grip = player.Drag(player.Tool(GameItemId.Bedroom_Blankets)).Over(new Vector2(1100, 600));
        // The blanket is held away from the puppy until the ending blocks touches; moving it onto
        // the target after that must not start another use.
        player.WaitUntil(() => !bedroom.AllowUITouch, 90);
        grip.Over(BedroomLayout.PuppyTarget);
        Assert.False(bedroom.mIsDrag);

        player.WaitForScene(GameSceneId.Map);
        Assert.Equal(1, GameData.SharedData.GiftCount);
        Assert.Single(player.Events, "Bedroom Scene_Completed(Completed=Completed)");
    }

    /// <summary>
    /// A null button stands for the back key. In each case the lamp is off and a nap is under way
    /// when the scene is left.
    /// </summary>
    [Theory]
    [InlineData(null, GameSceneId.Map)]
    [InlineData(GameButtonId.Common_Map, GameSceneId.Map)]
    [InlineData(GameButtonId.Common_Scene_Feed, GameSceneId.Feed)]
    [InlineData(GameButtonId.Common_Scene_Bathroom, GameSceneId.Bathroom)]
    [InlineData(GameButtonId.Map_Home, GameSceneId.Bathroom)]
    [InlineData(GameButtonId.Map_PaintGame, GameSceneId.PaintGame)]
    public void LeavingInTheDarkAndInMidNapTakesNothingAlong(GameButtonId? button, GameSceneId next)
    {
        // The next scene is recorded before the bedroom is visited, so any later difference was
        // brought along from there.
        player.GoTo(next);
        var before = Stage();
        player.GoTo(GameSceneId.Bedroom);
        player.Tap(Entity.Tagged(BedroomLayout.LampTag));
        Assert.NotNull(Entity.Find(BedroomLayout.MaskName));
        Give(BedtimeItem.Bottle);
        player.WaitUntil(() => Puppy.IsPlaying("sleep"));

        if (button is null)
            player.PressKey(Key.Back);
        else
            player.Tap(button.Value);
        if (button == GameButtonId.Map_Home)
            player.Tap(HomeRoom.Of(next)!.PopupButton);
        player.WaitForScene(next);
        player.Wait(3); // The map zooms out first.
        Assert.Equal(before, Stage());
        Assert.Null(Entity.Find("Bottle(Clone)"));
        Assert.False(StagePuppy.Require<ClipPlayer>().IsPlaying("sleep"));

        // A second visit shows that the darkness was not remembered either.
        player.GoTo(GameSceneId.Bedroom);
        Assert.Null(Entity.Find(BedroomLayout.MaskName));

        // Rounding tenfold positions hides tiny drift. The shadow's height is included, and looked
        // up even when inactive, because the puppy may be hidden in the next scene.
        static object Stage() =>
            (
                Vector3.Round(Camera.Main!.Entity.Position * 10),
                Camera.Main.FieldOfView,
                StagePuppy.LocalRotation,
                StagePuppy.GetBelow<LumoSceneObjectShadow>(includeInactive: true)!.Entity.LocalPosition.Y
            );
    }

    [Fact]
    public void WingsComeOffForTheBlanketAndAreBackAfterItOrOnLeaving()
    {
        player.PutOn("fairy_wings");
        player.GoTo(GameSceneId.Bedroom);
        Renderer wings = LumoDressController.SharedController.mDressedSytleItemLinkedRenderers["fairy_wings"];
        // The first ending lets the nap run out, the second leaves in the middle of it. Leaving
        // must come last, as the other one needs the bedroom to stay open.
        Action[] endings = [() => player.WaitUntil(() => !Bedroom.mIsDrag), player.Leave];
        foreach (Action end in endings)
        {
            player.Wait(1);
            Give(BedtimeItem.Blanket);
            player.WaitUntil(() => Puppy.IsPlaying("sleep"));
            Assert.False(wings.Enabled);
            end();
            Assert.True(wings.Enabled);
        }
    }

    [Fact]
    public void ItIsSilentWhileTheSoundIsOff()
    {
        player.GoTo(GameSceneId.Main);
        player.Tap(GameButtonId.Common_Music);
        // Cleared before entering the bedroom, so sounds played on arrival would count as well.
        player.Sounds.Clear();
        player.GoTo(GameSceneId.Bedroom);

        player.Tap(Entity.Tagged(BedroomLayout.LampTag));
        Give(BedtimeItem.Clock);
        player.WaitUntil(() => !Bedroom.mIsDrag);
        player.CollectStars();

        Assert.Empty(player.Sounds);
    }

    /// <summary>
    /// The check makes a refused drop fail here at once, and not later as a wait that never ends.
    /// </summary>
    void Give(BedtimeItem item)
    {
        player.Drag(player.Tool(item.Id)).Onto(item.DropTarget);
        Assert.True(Bedroom.mIsDrag);
    }
}
