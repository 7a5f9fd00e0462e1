/*
 * Plays the clinic through a simulated player and reads the scene's state after game time has
 * passed. The test runner builds a new instance for each test case, so the constructor opens a
 * clinic of its own and Dispose closes it. A mini game is opened by the same order of calls in
 * these tests: Apply takes the tool to its spot and keeps holding it, Release lets it go, and
 * WaitForMiniGame returns once the game can be played. AssertIsOnItsButton is the common check
 * that a tool has come home.
 */
using static Pelmarino.Game.GameItemId;

namespace Pelmarino.Tests;

public sealed class ClinicTests : IDisposable
{
    /// <summary>
    /// A point away from the puppy and the tools' spots, where the pointer can rest or drop
    /// something without treating anything.
    /// </summary>
    static readonly Vector2 EmptyFloor = new(1000, 120);

    readonly Player player = Player.Launch();

    public ClinicTests() => player.GoTo(GameSceneId.Clinic);

    GameClinicSceneManager Clinic => player.Clinic;

    public void Dispose() => player.Dispose();

    [Fact]
    public void EveryHidingPlaceOfTheBugsAndEveryBrokenBoneLeadsToOneGift()
    {
        // Starts with the name of each possible spot, both prefixes times the number of cases. A
        // visit strikes off the names it finds in the scene, so whatever is left at the end was
        // never dealt.
        HashSet<string> unplayed =
        [
            .. from prefix in new[] { SickSpots.BugsPrefix, SickSpots.BreakPrefix }
            from number in Enumerable.Range(0, GameClinicSceneManager.Cases)
            select $"{prefix}{number}",
        ];
        // The seed decides which spots a visit gets, so several are tried. The loop ends as soon
        // as the set is empty, and 30 seeds without full coverage fail the test.
        for (int seed = 1; seed <= 30 && unplayed.Count > 0; seed++)
        {
            using Player visitor = Player.Launch(new() { Seed = seed });
            visitor.GoTo(GameSceneId.Clinic);
            // RemoveWhere returns how many names were struck off. A visit that shows nothing new
            // is not played, which saves a whole run through the clinic.
            if (unplayed.RemoveWhere(spot => Entity.Find(spot) is not null) > 0)
                PlayCommand.Play(visitor, "clinic");
        }
        Assert.Empty(unplayed);
    }

    /// <summary>
    /// Closes a mini game after one step, opens it again and finishes it. The flag chooses when the
    /// tool is let go, before the game has opened or only after, and also which way the game is
    /// closed, so both ways out are covered for both tools.
    /// </summary>
    [Theory]
    [InlineData(Clinic_Magnifier, true)]
    [InlineData(Clinic_Magnifier, false)]
    [InlineData(Clinic_XrayMachine, true)]
    [InlineData(Clinic_XrayMachine, false)]
    public void AMiniGameThatIsClosedEarlyGivesItsToolBackAndKeepsItsProgress(GameItemId id, bool letsGoInTheFlashes)
    {
        GameUIDragDropItem tool = player.Apply(id);
        if (!letsGoInTheFlashes)
            player.WaitForMiniGame();
        player.Release();
        player.WaitForMiniGame();
        TakeAStep();
        // The sum serves both games, as the magnifier's game is counted in bugs and the X-ray
        // machine's in loose bones.
        int left = player.Bugs.Count + player.LooseBones.Count;

        if (letsGoInTheFlashes)
            player.Tap("Close");
        else
            player.PressKey(Key.Back);
        player.Wait(.7f);
        AssertIsOnItsButton(tool);

        player.Apply(id);
        player.Release();
        player.WaitForMiniGame();
        // The first number was counted before closing and the second after opening again. Had the
        // game been dealt afresh, the second would be higher by the step already taken.
        Assert.Equal(id == Clinic_Magnifier ? (4, 4) : (2, 2), (left, player.Bugs.Count + player.LooseBones.Count));
        // Takes exactly the steps that were left, 4 bugs or 2 bones, so the tool completes only if
        // the step from before the closing still counts.
        for (; left > 0; left--)
            TakeAStep();
        player.WaitUntil(() => tool.IsCompleted, within: 2);
        AssertIsOnItsButton(tool);

        void TakeAStep()
        {
            if (id == Clinic_Magnifier)
                player.TapBug();
            else
            {
                player.CarryBone();
                player.Release();
                // Leaves the dropped bone time to snap in before the next is picked up or the
                // bones are counted.
                player.Wait(.5f);
            }
        }
    }

    [Fact]
    public void EveryBreedKeepsItsSickSpotsOnItsCoatAsItMoves()
    {
        // The largest gap allowed between a spot and the coat, measured on the screen and not in
        // the world.
        const float Nearness = 12;
        foreach (GamePuppyId breed in Enum.GetValues<GamePuppyId>())
        {
            // The breed is chosen on the map, so each round leaves the clinic and enters it again
            // to get a scene with the new puppy.
            player.GoTo(GameSceneId.Map);
            player.ChoosePuppy(breed);
            player.GoTo(GameSceneId.Clinic);
            Entity copy = Entity.Roots.Single(root => root.Name == "puppy");
            // Four looks, .9 seconds apart, catch the puppy in different poses of its movement.
            for (int look = 0; look < 4; look++)
            {
                player.Wait(.9f);
                Camera camera = Camera.Main!;
                // Takes the skin as it is posed at this moment, projected to the screen. Only
                // vertices 0, 3, 6 and so on are used to save work; leaving some out can only make
                // a measured gap larger, so the check gets no looser.
                Vector2[] coat =
                [
                    .. from skin in copy.GetAllBelow<SkinnedMeshRenderer>()
                    from index in Enumerable.Range(0, skin.Mesh!.Positions.Length)
                    where index % 3 == 0
                    select camera.WorldToScreen(skin.Entity.PointToWorld(skin.PosedVertex(index))),
                ];
                GameClinicSickItemData[] spots =
                [
                    .. Entity
                        .Roots.SelectMany(root => root.GetAllBelow<GameClinicSickItemData>())
                        .Where(spot => spot.targetCheckPoint is not null && spot.Entity.IsActiveInTree),
                ];
                // Guards the check below, which would pass on an empty list.
                Assert.Equal(12, spots.Length);
                Assert.All(
                    spots,
                    spot =>
                    {
                        Vector2 point = ((Spot)spot.Entity).Point;
                        float gap = coat.Min(vertex => Vector2.Distance(vertex, point));
                        Assert.True(gap < Nearness, $"{spot.Entity.Name} of {breed} lies {gap:0} off the coat");
                    }
                );
            }
        }
    }

    [Fact]
    public void BugsNeverCrawlOntoEachOther()
    {
        player.Apply(Clinic_Magnifier);
        player.Release();
        player.WaitForMiniGame();
        // Sixty looks half a second apart watch the bugs for 30 seconds.
        for (int look = 0; look < 60; look++)
        {
            player.Wait(.5f);
            Vector2[] places = [.. player.Bugs.Select(bug => ((Spot)bug).Point)];
            // Each place finds itself at distance 0, so Single holds only while no other bug is
            // nearer than 110.
            Assert.All(places, place => Assert.Single(places, other => Vector2.Distance(place, other) < 110));
        }
    }

    [Fact]
    public void AMissedBoneReturnsAndTheBackKeyLosesNone()
    {
        OpenThePuzzle();
        GameClinicSpliceBoneController bone = player.LooseBones[0];
        // Over keeps the bone in the hand and Onto lets it go, here far from its target, so it has
        // to slide back to its own place.
        player.Drag(bone).Over(new Vector2(1000, 20), 0).Onto(new Vector2(300, 150), 0);
        player.Wait(.3f);
        Assert.Equal((Vector3.Zero, false), (bone.Entity.LocalPosition, bone.mIsComplete));

        // One key while a bone is in the hand, and one while it snaps in.
        player.Drag(bone).Over(EmptyFloor);
        // The key comes while the pointer is still down. The puzzle is opened again afterwards and
        // the same bone is dragged, which works only if it was not lost.
        player.PressKey(Key.Back);
        player.Wait(.5f);
        player.Release();
        OpenThePuzzle();
        // Stops 50 off the target on both axes, to show that near is enough. The key is pressed
        // before the release, yet the bone must be counted and the mini game must still be playing
        // half a second later.
        player.Drag(bone).Over(((Spot)bone.targetBoneAreaObj).Plus(50, -50), 0);
        player.PressKey(Key.Back);
        player.Release();
        player.Wait(.5f);
        Assert.Equal((1, true), (Clinic.xRayCompleteCompleteNum, Clinic.IsMiniGamePlaying));

        void OpenThePuzzle()
        {
            player.Apply(Clinic_XrayMachine);
            player.Release();
            player.WaitForMiniGame();
        }
    }

    [Fact]
    public void AToolWorksOnceAtItsOwnSpotWhetherItIsHeldOrLetGo()
    {
        GameUIDragDropItem syringe = player.Tool(Clinic_Syringes),
            stethoscope = player.Tool(Clinic_Heartbeat);
        // The syringe is held over a spot that is not its own and must do nothing there. The same
        // grip then carries it to the right spot.
        player.Drag(syringe).Over("Mouth - medicine", 0);
        Assert.False(Clinic.pIsProgressing);
        player.MoveTo(player.Aim(syringe));
        player.Release();
        // While one tool works, neither another tool nor the start button may answer.
        Assert.False(Player.CanTouch(stethoscope.Entity));
        Assert.Null(Player.Reachable(GameButtonId.Main_Start));
        player.WaitUntil(() => syringe.IsCompleted);
        Assert.Equal(.1f, syringe.SelfUISlider!.Value, .001f);

        // This tool is held at its spot until it is done, where the syringe was let go at once. It
        // is then dropped on the heart once more, and the totals below would show a second
        // treatment.
        player.Apply(Clinic_Heartbeat);
        player.WaitUntil(() => stethoscope.IsCompleted);
        player.MoveTo(EmptyFloor);
        player.Release();
        player.Drag(stethoscope).Onto("Heart");
        player.Wait(.5f);
        player.CollectStars();

        AssertIsOnItsButton(syringe);
        AssertIsOnItsButton(stethoscope);
        Assert.Equal((3, 16f), (player.Sounds.Count(sound => sound == "5.05"), Clinic.mCurStatusValue));
        Assert.Equal("25%", Entity.FindComponent<GameHospitalCureListData>()!.targetProgressLabel.Text);
    }

    [Fact]
    public void AThornThatIsLetGoReturnsAndAScratchKeepsWhatWasSprayed()
    {
        GameUIDragDropItem clips = player.Apply(Clinic_Clips);
        // The clips have lifted one of the three thorns, and it can't be found under its name
        // while it is held.
        Assert.Equal(2, Thorns());
        player.Release();
        player.Wait(.4f);
        Assert.Equal((3, ClinicLayout.PlateOut), (Thorns(), Entity.Named(ClinicLayout.PlateName).LocalPosition));
        AssertIsOnItsButton(clips);

        GameUIDragDropItem spray = player.Apply(Clinic_DrugSpray);
        Widget scratch = Entity.Named("Scar 0").Require<GameClinicSickItemData>().selfChildUISprite!;
        // Rubbing stops once the scratch is fainter than .6. A second after the release it must
        // still lie between .5 and .6, so it neither came back nor went on fading by itself.
        player.Rub(player.Aim(spray), 10, () => scratch.Alpha < .6f);
        player.Release();
        player.Wait(1);
        Assert.InRange(scratch.Alpha, .5f, .6f);
        Assert.Null(Clinic.Entity.Require<Speaker>().Sound);

        static int Thorns() => Enumerable.Range(0, 3).Count(number => Entity.Find($"Thorn {number}") is not null);
    }

    [Fact]
    public void LeavingInMidActionGivesTheStagePuppyBackAndTheNextVisitStartsAfresh()
    {
        // The key is pressed while the syringe is still in the hand, so the scene has to clean up
        // in the middle of a treatment.
        player.Apply(Clinic_Syringes);
        player.PressKey(Key.Back);
        player.Release();
        player.WaitForScene(GameSceneId.Map);
        GameMainController controller = GameMainController.SharedController;
        // The stage puppy can be touched again and the clinic's own copy is gone. Playing the
        // whole clinic afterwards shows that nothing of the broken visit is left in the way.
        Assert.True(controller.SceneCharacterRootTrans.Require<Collider>().Enabled);
        Assert.Null(Entity.Roots.FirstOrDefault(root => root.Name == "puppy"));

        PlayCommand.Play(player, "clinic");
    }

    [Fact]
    public void TheShortCutKeysWorkOnlyWhenTheSettingsLetThem()
    {
        using Player developer = Player.Launch(new() { Settings = new() { DeveloperKeys = true } });
        developer.GoTo(GameSceneId.Clinic);
        // The same key goes to a player with default settings and to one with developer keys. It
        // deals a new puzzle only for the second, seen by the controller being another object.
        foreach (var (visitor, isLetThrough) in new[] { (player, false), (developer, true) })
        {
            visitor.Wait(1);
            GameClinicSpliceParentController dealt = Puzzle(visitor);
            visitor.PressKey(Key.W);
            visitor.Wait(.1f);
            Assert.Equal(isLetThrough, Puzzle(visitor) != dealt);
        }

        // The puzzle is looked up while no mini game is open, so inactive entities have to be
        // included.
        static GameClinicSpliceParentController Puzzle(Player visitor) =>
            visitor.Clinic.mUiRootTrans.GetBelow<GameClinicSpliceParentController>(includeInactive: true)!;
    }

    /// <summary>
    /// Compares all four values at once, so a failure shows the whole state: the tool can be
    /// touched, sits at its button's origin, has its full size and wears its usual sprite again.
    /// </summary>
    static void AssertIsOnItsButton(GameUIDragDropItem tool) =>
        Assert.Equal(
            (true, Vector3.Zero, Vector3.One, ClinicTool.Of(tool).Sprite),
            (
                Player.CanTouch(tool.Entity),
                tool.Entity.LocalPosition,
                tool.Entity.LocalScale,
                tool.SelfUISprite.SpriteName
            )
        );
}
