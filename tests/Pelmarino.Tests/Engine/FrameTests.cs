/*
 * Exercises the engine's frame loop: the order of its stages, templates, sequences, waits, faults
 * and gestures. Each test sets things up on an empty stage, steps the player by hand and compares
 * the words that callbacks have added to the shared list, whose order is the result. Probe adds a
 * word from each of its lifecycle hooks, and Note is a sequence that adds its text once a wait is
 * over. The test framework builds a new instance for each test, so the player and the list start
 * fresh.
 */
namespace Pelmarino.Tests;

public sealed class FrameTests : IDisposable
{
    /// <summary>
    /// Fifty frames a second make a step .02 seconds long, so a wait of .1 seconds takes five
    /// steps. The step counts below rest on this.
    /// </summary>
    readonly Player player = Player.OnEmptyStage(new() { FramesPerSecond = 50 });
    readonly List<string> seen = [];

    public void Dispose() => player.Dispose();

    [Fact]
    public void AFrameRunsItsStagesInOrder()
    {
        Levels.Register(new Level("Next", () => seen.Add("level")));
        Entity entity = new Entity("Button").UiRoot(0).Curtain(Color.White);
        Probe probe = entity.Add(new Probe(seen));
        PointerListener.On(entity).Pressed = (_, _) => seen.Add("pointer");
        entity.Add<FingerDownRecognizer>().Recognized += _ => seen.Add("gesture");
        // This first step gets waking and starting over with. Clearing the list afterwards leaves
        // only the words of the second step to compare.
        player.Step();
        seen.Clear();

        // The work is requested in another order than the expected one, so the result can only
        // come from the frame's own stages. For example, "frame end" is asked for before
        // "sequence" but must be heard after it.
        player.Game.Post(() => seen.Add("arrival"));
        player.Game.Input.Press(0, Screen.Center);
        entity.TweenValue(0, 1, 1, _ => seen.Add("tween"));
        probe.After(0, () => seen.Add("delayed call"));
        probe.Run(Note("frame end", Wait.EndOfFrame));
        probe.Run(Note("sequence", Wait.Frame));
        entity.Add(new ClipPlayer(new Clip("clip", 1, (_, _) => seen.Add("clip")))).Play();
        // Both calls come before the step, yet the entity still goes through its whole frame:
        // destruction and the level change have to wait for the end of it.
        entity.Destroy();
        Levels.Load("Next");
        player.Step();

        Assert.Equal(
            "arrival, fixed step, pointer, gesture, update, tween, delayed call, sequence, clip, late update, frame end, destroyed, level",
            string.Join(", ", seen)
        );
    }

    [Fact]
    public void ATemplateWakesWhenItIsWholeAndStartsInTheSameFrame()
    {
        var template = new Template(
            "Thing",
            root =>
            {
                root.With(new Probe(seen));
                root.Child("Asleep").Hidden().With(new Probe(seen));
                seen.Add("built");
            }
        );
        // The delayed call runs in the middle of a step, after the update stage. That is why the
        // new probe still gets its late update in this frame but no update.
        new Entity("Maker").Add<Runner>().After(0, () => template.Instantiate());

        player.Step();

        // There is one "wake" for two probes because the hidden child's probe stays asleep.
        // "built" comes first, so nothing wakes while the template is still being put together.
        Assert.Equal(["built", "wake", "start", "late update"], seen);
        Assert.NotNull(Entity.Find("Thing(Clone)"));
        Assert.Null(Entity.Find("Asleep"));
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("disable the component", true)]
    [InlineData("stop another name", true)]
    [InlineData("stop by name", false)]
    [InlineData("deactivate the parent for a moment", false)]
    [InlineData("destroy", false)]
    [InlineData("load a level", false)]
    public void ASequenceLivesAsLongAsItsEntityIsActive(string interruption, bool finishes)
    {
        Levels.Register(new Level("Empty", () => { }));
        var parent = new Entity("Parent");
        Runner runner = parent.Child("Child").Add<Runner>();
        runner.Run(Note("done", Wait.Seconds(.1f)));
        // Nothing runs until interrupt is called. The parent is switched off and on again within
        // one statement, which shows that a sequence ended by deactivation does not come back.
        // "nothing" takes the last arm.
        Action interrupt = interruption switch
        {
            "disable the component" => () => runner.Enabled = false,
            "stop another name" => () => runner.Stop("Not"),
            "stop by name" => () => runner.Stop(nameof(Note)),
            "deactivate the parent for a moment" => () => parent.Hidden().Active = true,
            "destroy" => () => parent.Destroy(),
            "load a level" => () => Levels.Load("Empty"),
            _ => () => { },
        };

        interrupt();
        // This is twice the sequence's own wait, so one that survived has had time to finish.
        player.Wait(.2f);

        Assert.Equal(finishes, seen.Contains("done"));
    }

    [Fact]
    public void WaitsFollowTheirOwnClockAndAWaiterGoesOnAtOnce()
    {
        Runner runner = new Entity("Runner").Add<Runner>();
        Sequence first = runner.Run(Note("game", Wait.Seconds(.1f)));
        runner.Run(Note("waiter", first));
        runner.Run(Note("real", Wait.RealSeconds(.1f)));
        runner.Run(Note("at once", Wait.Until(() => true)));

        // With the time scale at 0 the game clock stands still, while five steps still amount to
        // .1 real seconds. Only the real wait and the condition that is already true can finish.
        Clock.TimeScale = 0;
        player.Step(5);
        Assert.Equal(["at once", "real"], seen);

        Clock.TimeScale = 1;
        // Four steps give .08 seconds, just short of the wait. The fifth ends it, and the sequence
        // waiting for the first one must go on in that same step.
        player.Step(4);
        Assert.Equal(2, seen.Count);
        player.Step();
        Assert.Equal(["at once", "real", "game", "waiter"], seen);
    }

    [Fact]
    public void AFaultIsReportedWithItsPlaceAndTheFrameGoesOn()
    {
        player.ExpectsFaults = true;
        Runner runner = new Entity("Room").Child("Lamp").Add<Runner>();
        runner.After(0, () => Entity.Named("Switch"));
        runner.After(0, () => Resources.Sound("no such sound"));
        runner.Run(Note("went on", Wait.Frame));

        player.Step();

        Assert.Equal(["went on"], seen);
        // Collection demands exactly two faults in this order. The first must carry the path of
        // the entity whose call failed as well as the name that was looked for.
        Assert.Collection(
            player.Faults,
            f => Assert.Matches("Room/Lamp.*\"Switch\"", f),
            f => Assert.Contains("no such sound", f)
        );
    }

    [Fact]
    public void AnInstantClickTakesTwoFramesAndADragEndsBeforeItsSwipe()
    {
        var hands = new Entity("Gestures");
        hands.Add<SwipeRecognizer>().Recognized += _ => seen.Add("swipe");
        hands.Add<TapRecognizer>().Recognized += _ => seen.Add($"tap in frame {Clock.Frame}");
        hands.Add<DragRecognizer>().Recognized += drag => seen.Add($"drag {drag.Phase}");
        InputQueue input = player.Game.Input;

        // All the input is queued before the first step, so the queue has to spread it over
        // frames: a press and release given together become a tap only in frame 2. The second
        // press then travels 200 to the side, which makes it a drag and a swipe.
        input.Press(0, Screen.Center);
        input.Release(0);
        input.Press(0, Screen.Center);
        input.Move(0, Screen.Center + new Vector2(200, 0));
        input.Release(0);
        player.Step(6);

        Assert.Equal(["tap in frame 2", "drag Started", "drag Updated", "drag Ended", "swipe"], seen);
    }

    /// <summary>
    /// The text is added only when the sequence is resumed after its wait, so a stopped one leaves
    /// no trace. The method's name is also what stopping by name looks for.
    /// </summary>
    Steps Note(string text, Wait wait)
    {
        yield return wait;
        seen.Add(text);
    }

    sealed class Runner : Component;

    sealed class Probe(List<string> seen) : Component
    {
        protected override void OnWake() => seen.Add("wake");

        protected override void OnStart() => seen.Add("start");

        protected override void OnFixedStep() => seen.Add("fixed step");

        protected override void OnUpdate() => seen.Add("update");

        protected override void OnLateUpdate() => seen.Add("late update");

        protected override void OnDestroyed() => seen.Add("destroyed");
    }
}
