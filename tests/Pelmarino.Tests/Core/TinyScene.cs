/*
 * Provides a minimal scene for tests of the controller, input and switching, with static helpers
 * to launch the game and move about in it. Launch registers one under the resource name of each
 * scene not listed as real, then waits for Main. The overrides mostly call the base class and
 * write down the step in Life, shared by the scenes of one runtime, or the input in Heard, kept by
 * each scene. Their return values matter, as they tell the base class whether an input was
 * handled.
 */
using LumoCommon.SceneManagement;

namespace Pelmarino.Tests;

/// <summary>A scene of three buttons that stands in for each of the game's, and notes what happens to it.</summary>
sealed class TinyScene : GameSceneManagerBase
{
    static readonly Template Ui = new(
        "Tiny UI",
        root =>
        {
            root.IdButton("Map", "btn_map", GameButtonId.Common_Map).Anchored(Side.TopLeft, 80, -80);
            root.IdButton("Clinic", "btn_ok", GameButtonId.Map_Clinic).Panel(79).Anchored(Side.TopRight, -80, -80);
            root.MusicButton().Anchored(Side.Left, 80);
        }
    );

    public static GameMainController Controller => GameMainController.SharedController;

    /// <summary>
    /// Look this up afresh after each switch. The cast throws if the current scene is one that was
    /// left real.
    /// </summary>
    public static TinyScene Current => (TinyScene)Controller.CurSceneManager!;

    /// <summary>The steps of every scene's life, in order.</summary>
    public static List<string> Life => Runtime.Current.Shared<List<string>>();

    /// <summary>The input that has reached this scene.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Starts the game with tiny scenes, and waits until the first one plays.</summary>
    /// <param name="real">The scenes that stay as they are.</param>
    public static Player Launch(PlayOptions? options = null, params GameSceneId[] real)
    {
        var player = new Player(
            options,
            player =>
            {
                Runtime game = PelmarinoGame.Start(player.Host, player.Options.Settings, player.Options.Seed);
                // Registration comes after Start, and from then on the scene table's resource
                // names lead to tiny scenes. ExceptBy also drops repeated scene ids, so a scene
                // with two rows is registered for the first only.
                Resources.Register(
                    GameScenes
                        .All.ExceptBy(real, row => row.sceneId)
                        .Select(row => new Template(
                            row.managerNameInResources,
                            root => root.With(new TinyScene { uiRootObjectPrefab = Ui })
                        ))
                );
                return game;
            }
        );
        WaitFor(player, GameSceneId.Main);
        return player;
    }

    /// <summary>
    /// Arrival needs three things together: the transition is over, the scene is playing and its id
    /// is the one asked for. PlayStart alone isn't enough, as it can run behind the transition
    /// screen. The pattern simply fails while there is no controller or scene yet.
    /// </summary>
    public static void WaitFor(Player player, GameSceneId scene) =>
        player.WaitUntil(() =>
            Runtime.Current.Find<GameMainController>()
                is { SceneSwitchTransitionFinished: true, CurSceneManager.Status: SceneStatus.ScenePlay } controller
            && controller.CurSceneId == scene
        );

    public static void Visit(Player player, params GameSceneId[] scenes)
    {
        foreach (GameSceneId scene in scenes)
        {
            Current.EnterGameScene(scene);
            WaitFor(player, scene);
            // One more frame passes, so the next request doesn't fall into the frame of arrival.
            player.Step();
        }
    }

    public override bool ProcessBackEvent()
    {
        // The base class goes first, so "Back" is noted only when it had no use for the key. The
        // key counts as handled in either case.
        if (!base.ProcessBackEvent())
            Heard.Add("Back");
        return true;
    }

    protected override void InitSceneElementTypes()
    {
        base.InitSceneElementTypes();
        // Set after the base call so that this choice of elements is the one that stays.
        mOwnedSceneElementTypes = SceneElementType.UI | SceneElementType.Content | SceneElementType.Background;
    }

    protected override void InitSceneGestureTypes() =>
        mValidGestureTypes =
            LumoGestureType.Tap | LumoGestureType.Drag | LumoGestureType.Pinch | LumoGestureType.TwoFingerDrag;

    /// <summary>
    /// The key outranks the gestures listed for it: a pinch cancels a two-finger drag and blocks a
    /// later one.
    /// </summary>
    protected override void InitSceneGestureMaps() =>
        mInferiorityGestureMaps = new() { [LumoGestureType.Pinch] = [LumoGestureType.TwoFingerDrag] };

    protected override void InitBackground() => Note(base.InitBackground);

    protected override void InitContent()
    {
        Note(base.InitContent);
        // Leaves a visible mark on the shared camera and content root, by which a test can tell
        // whether the stage was reset between scenes.
        mMainCamera.FieldOfView -= 10;
        mContentRootTrans.LocalPosition += Vector3.UnitY;
    }

    protected override void InitUI()
    {
        Note(base.InitUI);
        // Hooking follows base.InitUI, since the buttons have to exist before their clicks can be
        // led to ProcessButtonClick.
        HookIdButtons();
    }

    protected override void PlayStart() => Note(base.PlayStart);

    protected override void CleanUI() => Note(base.CleanUI);

    protected override void CleanContent() => Note(base.CleanContent);

    protected override void CleanBackground() => Note(base.CleanBackground);

    protected override void Clean() => Note(base.Clean);

    protected override bool ProcessButtonClick(IGameUIButtonIdentifier pButton)
    {
        // The base class deals with the music button. Of the clicks it declines, Common_Map leads
        // to the Map and any other id to the Clinic.
        if (!base.ProcessButtonClick(pButton))
            EnterGameScene(pButton.ButtonId == GameButtonId.Common_Map ? GameSceneId.Map : GameSceneId.Clinic);
        return true;
    }

    protected override bool ProcessScenePress(Gesture pDownEvent) => Hear("Down");

    protected override bool ProcessSceneUp(Gesture pUpEvent) => Hear("Up");

    /// <summary>
    /// Notes the tap but reports it as not handled, so that the second tap hook is called as well.
    /// The drag hooks return true and stop at the first.
    /// </summary>
    protected override bool ProcessSceneTapAfterBase(Gesture pGesture) => !Hear("Tap");

    protected override bool ProcessSceneTapBeforeBase(Gesture pGesture) => Hear("Tap, unhandled");

    protected override bool ProcessSceneDragAfterBase(Gesture pGesture) => Hear($"Drag {pGesture.Phase}");

    protected override bool ProcessSceneDragBeforeBase(Gesture pGesture) => Hear("Drag, unhandled");

    protected override bool ProcessScenePinchAfterBase(Gesture pGesture) => Hear($"Pinch {pGesture.Phase}");

    protected override bool ProcessSceneTwoFingerDragAfterBase(Gesture pGesture) => Hear($"Pan {pGesture.Phase}");

    bool Hear(string input)
    {
        // Only a repeat of the latest entry is dropped: many "Drag Updated" in a row become one,
        // while a "Down" after a "Tap" is added again.
        if (Heard.LastOrDefault() != input)
            Heard.Add(input);
        return true;
    }

    void Note(Action step)
    {
        // Written before the step runs, so the list shows the order in which steps begin. The name
        // comes from the method passed in, which is why callers hand over the base method itself
        // and not a lambda.
        Life.Add($"{SceneId} {step.Method.Name}");
        step();
    }
}
