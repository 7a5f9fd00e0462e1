/*
 * Plays the bathroom scene as a user would, through a simulated Player, and checks the wash tools,
 * the check list, the ending and what remains after leaving. A test goes to the scene, grooms the
 * puppy with Use and then reads the scene manager, the coat, or the events and sounds that the
 * player recorded. For supplies the time limits, measured on the game's Clock. Each test launches
 * its own player, which Dispose shuts down.
 */
using LumoCommon.DressOrganization;
using LumoCommon.GlobalCommon;
using static Pelmarino.Game.GameItemId;

namespace Pelmarino.Tests;

public sealed class BathroomTests : IDisposable
{
    readonly Player player = Player.Launch();

    /// <summary>
    /// Looked up again at each use, so it isn't tied to the manager of an earlier visit.
    /// </summary>
    GameBathroomSceneManager Bath => player.Bathroom;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ToolsOutOfOrderOrLetGoEarlyEarnNothingAndAFinishedOnePaysOnce()
    {
        player.GoTo(GameSceneId.Bathroom);
        // Showering first wets the coat fully but leaves the stain at 1 and earns no progress; the
        // towel then dries it, again for no progress.
        Use(Bathroom_Showers, For(4));
        Assert.Equal((1f, 1f, 0f), (Bath.Coat!.Water, Bath.Coat.Stain, Bath.ProgressOf(Bathroom_Showers)));
        Use(Bathroom_Tower, For(3));
        Assert.Equal((0f, 0f), (Bath.Coat.Water, Bath.ProgressOf(Bathroom_Tower)));

        // The sponge is let go at the first open bubble. After 11 seconds the foam must be gone,
        // with no tool counted as complete.
        Use(Bathroom_Sponge, () => Bath.OpenBubbleCount() > 0);
        player.Wait(11);
        Assert.Equal((0, 0, "Standby"), (Bath.OpenBubbleCount(), Bath.showerAllToolCompleteNum, Bath.mCurAnimName));

        // The first use runs until Groom ends it, the second rubs on with the finished sponge for
        // 3 seconds. A value of 25 and a count of 1 show that the second earned nothing.
        Use(Bathroom_Sponge);
        Use(Bathroom_Sponge, For(3));
        player.CollectStars();
        Assert.Equal((25f, 1, .5f), (Bath.mCurStatusValue, Bath.showerAllToolCompleteNum, Bath.Coat.Stain));
    }

    [Fact]
    public void TheShowerWashesOffMudThatAQuickSpongeLeft()
    {
        player.GoTo(GameSceneId.Bathroom);
        List<Entity> heaps = [.. Bath.mUiRootTrans[BathroomLayout.FoamName].Children.Take(4)];
        // The sponge stays pressed while it jumps across four foam heaps without dwelling on them,
        // which finishes the tool but leaves more than half of the stain for the shower.
        player.Press(player.Tool(Bathroom_Sponge));
        heaps.ForEach(heap => player.MoveTo(heap, 0));
        player.Wait(1);
        player.MoveTo(Player.BathingPuppy, 0);
        player.Release();
        Assert.True(Bath.IsFinished(Bathroom_Sponge) && Bath.Coat!.Stain > .5f);

        Use(Bathroom_Showers);
        Assert.Equal(0, Bath.Coat!.Stain);
    }

    [Fact]
    public void ASlowHandRaisesAllTheFoamInOneCircle()
    {
        const float UnitsASecond = 90,
            Radius = 110;
        player.GoTo(GameSceneId.Bathroom);
        player.Press(player.Tool(Bathroom_Sponge));
        // An arc is angle times radius, so a step of 90 / 110 radians a second moves the hand 90
        // units a second. The circle is about 691 units long and takes some 7.7 seconds.
        for (float angle = 0; angle < MathF.Tau; angle += UnitsASecond / Radius * player.FrameSeconds)
            player.MoveTo(Player.BathingPuppy + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radius, 0);
        Assert.True(Bath.IsFinished(Bathroom_Sponge));
    }

    [Fact]
    public void EveryBreedCanBeTouchedFromEarToPawAndLosesItsLeaves()
    {
        foreach (GamePuppyId breed in Enum.GetValues<GamePuppyId>())
        {
            player.GoTo(GameSceneId.Map);
            player.ChoosePuppy(breed);
            player.GoTo(GameSceneId.Bathroom);
            Assert.All(
                GameData.SharedData.PuppyBaseDress[breed].Values,
                item => Assert.True(Dresser.StyleItemIsDressed(item))
            );

            Use(Bathroom_Brush);
            player.Wait(1.1f);
            Assert.All(Bath.Leaves, leaf => Assert.True(leaf.IsDestroyed));

            Camera camera = Camera.Main!;
            // Takes one triangle in 400 from each skin. Its middle, computed from the posed
            // corners, is projected to the screen and cast back, and must hit a collider; a step
            // that is a multiple of 3 keeps i at the start of a triangle.
            foreach (SkinnedMeshRenderer skin in Bath.Coat!.Entity.GetAllBelow<SkinnedMeshRenderer>())
                for (int i = 0; i < skin.Mesh!.Indices.Length; i += 3 * 400)
                {
                    Vector3 middle = skin.Mesh.Indices[i..(i + 3)].Select(skin.PosedVertex).Aggregate(Vector3.Add) / 3;
                    Assert.NotNull(camera.Cast(camera.WorldToScreen(skin.Entity.PointToWorld(middle))));
                }
            // The counter-check: a collider so large that it also covered this point would pass
            // the loop above but fail here.
            Assert.Null(camera.Cast(new(470, 230))?.Entity.Get<GameBathroomColliderData>());
        }
    }

    [Fact]
    public void TwoLastToolsTogetherEndItOnceAndAHeldToolIsPutAway()
    {
        player.GoTo(GameSceneId.Bathroom);
        int gifts = GameData.SharedData.GiftCount;
        Array.ForEach([Bathroom_Brush, Bathroom_Sponge, Bathroom_Showers], tool => Use(tool));
        // The perfume stops above .85 but short of its end, so the towel and the perfume are the
        // last two tools and finish within a quarter of a second of each other.
        Use(Bathroom_Perfume, () => Bath.ProgressOf(Bathroom_Perfume) > .85f);
        Use(Bathroom_Tower);
        float towelFinished = Clock.Time;
        player.Drag(player.Tool(Bathroom_Perfume)).Over(Player.BathingPuppy, 0);
        player.KeepGrooming(Bathroom_Perfume);
        Assert.InRange(Clock.Time - towelFinished, 0, .25f);
        player.Release();

        GameUIDragDropItem shower = player.Tool(Bathroom_Showers);
        // Holds the shower until the scene stops taking touches, then rubs on for half a second.
        // The tool must still return to its place and no longer be touchable.
        player.Groom(Bathroom_Showers, () => !Bath.AllowUITouch);
        player.Rub(Player.BathingPuppy, 50, For(.5f));
        player.Release();
        Assert.Equal((Vector3.Zero, false), (shower.Entity.LocalPosition, Player.CanTouch(shower.Entity)));

        player.ReceiveGift("bathroom", gifts);
        // Single with an expected value demands exactly one match, so an ending that ran twice
        // would fail here.
        Assert.Single(player.Events, "Bathroom Scene_Completed(Completed=Completed)");
        Assert.Single(player.Sounds, "1.11");
    }

    [Fact]
    public void TheCheckListDimsTheScreenEveryTimeAndHoldsTheEndBack()
    {
        player.GoTo(GameSceneId.Bathroom);
        Array.ForEach(BathTool.All, tool => Use(tool.Id));
        var list = Entity.FindComponent<GameUIBathroomCheckListData>()!;
        for (int opening = 0; opening < 2; opening++)
        {
            player.Tap(GameButtonId.Bathroom_checklist_Open);
            // The second opening lasts 15 seconds, to prove that the closing sound "1.11" is held
            // back for as long as the list is open; it may come only after the list has closed.
            player.Wait(opening == 0 ? .6f : 15);
            Assert.Equal(Color.Black with { A = .5f }, list.Entity.GetBelow<LumoUIScreenMask>()!.MaskColor);
            Assert.Equal("100%", list.targetProgressLabel.Text);
            Assert.DoesNotContain("1.11", player.Sounds);
            player.PressKey(Key.Back);
            player.WaitUntil(() => !list.IsCheckListShow);
        }
        Assert.False(Bath.IsLeaving);
        player.WaitUntil(() => player.Sounds.Contains("1.11"), 1);
    }

    /// <summary>
    /// A null button stands for the back key, which is pressed while the shower is still held; the
    /// buttons are tapped after letting go.
    /// </summary>
    [Theory]
    [InlineData(null, GameSceneId.Map)]
    [InlineData(GameButtonId.Common_Map, GameSceneId.Map)]
    [InlineData(GameButtonId.Common_Scene_Feed, GameSceneId.Feed)]
    [InlineData(GameButtonId.Common_Scene_Bedroom, GameSceneId.Bedroom)]
    [InlineData(GameButtonId.Map_Home, GameSceneId.Bedroom)]
    [InlineData(GameButtonId.Map_PaintGame, GameSceneId.PaintGame)]
    public void LeavingInMidShowerTakesNothingAlong(GameButtonId? button, GameSceneId next)
    {
        // Visits the next scene before the bath, so that the same scene is compared with itself
        // afterwards.
        var before = StageAtRest();
        player.GoTo(GameSceneId.Bathroom);
        player.Groom(Bathroom_Showers, For(1.5f));
        if (button is null)
            player.PressKey(Key.Back);
        player.Release();
        if (button is not null)
            player.Tap(button.Value);
        // The home button only opens a popup, where the room has to be chosen with a second tap.
        if (button == GameButtonId.Map_Home)
            player.Tap(HomeRoom.Of(next)!.PopupButton);

        player.WaitForScene(next);
        Assert.Equal(before, StageAtRest());
        Assert.Null(Entity.FindComponent<BathCoat>());
        Assert.Null(Entity.FindComponent<BathroomBubbleEmitController>());
        Assert.Same(Stage.SceneCharacterTrans, Dresser.mDressedSytleItemLinkedRenderers.Values.First().Entity.Parent);

        object StageAtRest()
        {
            player.GoTo(next);
            // Positions are multiplied by ten before rounding, so the comparison works in steps of
            // a tenth and ignores tiny drift.
            return (
                Vector3.Round(Stage.SceneMainCamera.Entity.Position * 10),
                Stage.SceneMainCamera.Entity.Rotation,
                Stage.SceneMainCamera.FieldOfView,
                Stage.SceneCharacterTrans.Rotation,
                Stage.SceneCharacterRootTrans.Children.Count,
                Stage.SceneCharacterRootTrans.Require<Collider>().Enabled
            );
        }
    }

    [Fact]
    public void ItIsSilentWhileTheSoundIsOff()
    {
        player.WaitForScene(GameSceneId.Main);
        player.Tap(GameButtonId.Common_Music);
        player.GoTo(GameSceneId.Bathroom);
        // Cleared after the sound is off and the scene is open, so whatever is left at the end was
        // played during the bath or on the way out.
        player.Sounds.Clear();
        Array.ForEach(BathTool.All, tool => Use(tool.Id));
        player.WaitForScene(GameSceneId.Map, within: 60);
        Assert.Empty(player.Sounds);
    }

    static GameMainController Stage => GameMainController.SharedController;

    static LumoDressController Dresser => LumoDressController.SharedController;

    /// <summary>
    /// The end is fixed when For is called and not at the first poll: For(3) at time 10 turns true
    /// at 13. Create it right where it is used.
    /// </summary>
    static Func<bool> For(float seconds)
    {
        float end = Clock.Time + seconds;
        return () => Clock.Time >= end;
    }

    /// <summary>
    /// Without a condition, Groom decides when to stop. The tool is released either way, so the
    /// next use starts with an empty hand.
    /// </summary>
    void Use(GameItemId tool, Func<bool>? until = null)
    {
        player.Groom(tool, until);
        player.Release();
    }
}
