/*
 * Tells which of a fixed set of situations the game is in, from its current scene and components.
 * Nothing is remembered here: callers keep the names they have met and hand them to Besides, which
 * tests the rest. MonkeyRun uses it both to record what a run has met and to end a head start at
 * something fresh.
 */
using Pelmarino.Game.Paint;

namespace Pelmarino.Playtest;

/// <summary>The corners of the game that a monkey has to get into, if its runs are to prove anything.</summary>
public static class Situations
{
    /// <summary>
    /// The name is the key in the callers' sets and in the monkey command's counts, so it has to be
    /// unique. Rows test the scene where one component serves several: HomePopup is the map's or a
    /// room's by the type of the scene. The order matters too, as a head start takes the first
    /// fresh row that holds.
    /// </summary>
    static readonly (string Name, Func<GameSceneManagerBase?, bool> Holds)[] Table =
    [
        ("the sound switched off", _ => Audio.IsMuted),
        ("the transition screen", _ => Shows<TransitionScreen>()),
        ("the puppy chooser", _ => Shows<GameUISelectPuppySpriteButton>()),
        ("the map's home pop-up", scene => scene is GameMapSceneManager && Shows<HomePopup>()),
        ("a room's home pop-up", scene => scene is GameStatusSceneManagerBase && Shows<HomePopup>()),
        ("the tip", _ => Shows<GameDialogController>()),
        ("the rating", _ => Shows<GameRetaus>()),
        ("the invitation", _ => Entity.FindComponent<GameInvitationController>() is { PopupIsProcessing: true }),
        ("an alert", _ => Shows<Device.Alert>()),
        ("the kitchen's gift", Ending<GameFeedSceneManager>),
        ("the bath's ending", Ending<GameBathroomSceneManager>),
        ("the bedroom's ending", Ending<GameBedroomSceneManager>),
        ("the clinic's ending", Ending<GameClinicSceneManager>),
        ("the park's ending", Ending<GameParkSceneManager>),
        (
            "the bath's check list",
            scene =>
                scene is GameBathroomSceneManager && Player.Reachable(GameButtonId.Bathroom_checklist_Close) is not null
        ),
        (
            "the dark bedroom",
            scene => scene is GameBedroomSceneManager && Entity.Find(BedroomLayout.MaskName) is not null
        ),
        ("the clinic's check list", _ => Entity.FindComponent<GameHospitalCureListData>() is { IsCheckListShow: true }),
        ("the bugs", _ => Shows<GameClinicBugData>()),
        ("the bone puzzle", _ => Shows<GameClinicSpliceBoneController>()),
        ("a game in the park", scene => scene is GameParkSceneManager { pIsProgressing: true }),
        ("the live camera", scene => scene is GamePhotoSceneManager { mBackgroundController.CameraIsRunning: true }),
        ("a photo's preview", scene => scene is GamePhotoSceneManager && Shows<GameUIPopupPhotoContent>()),
        ("a race hint", scene => scene is GameRaceSceneManager { Lesson: not null }),
        (
            "the race's pause",
            scene => scene is GameRaceSceneManager && Player.Reachable(GameButtonId.Race_Pause_Map) is not null
        ),
        ("the race's result", _ => Shows<GameUIRaceFinishePopup>()),
        ("the picture chooser", _ => Entity.FindComponent<SelectCharacterDialog>() is { visible: true }),
        ("the question before wiping", _ => Entity.FindComponent<ConfirmDialog>() is { visible: true }),
        ("a painting's preview", scene => scene is GamePaintGameSceneManager && Shows<GameUIPopupPhotoContent>()),
    ];

    public static IEnumerable<string> All => Table.Select(row => row.Name);

    /// <summary>Those that the game is in now, of the ones that haven't been met yet.</summary>
    public static IEnumerable<string> Besides(HashSet<string> met)
    {
        // Null while there is no controller or scene; the type tests then fail, and the other rows
        // still work.
        GameSceneManagerBase? scene = Runtime.Current.Find<GameMainController>()?.CurSceneManager;
        // Runs only as the result is read, and asks the set first to spare the search. MonkeyRun
        // adds to the same set while reading, which works because the set is only asked for names,
        // not walked through.
        return Table.Where(row => !met.Contains(row.Name) && row.Holds(scene)).Select(row => row.Name);
    }

    static bool Shows<T>()
        where T : class => Entity.FindComponent<T>() is not null;

    /// <summary>
    /// The endings share one gift effect, so the scene's type has to tell them apart.
    /// </summary>
    static bool Ending<T>(GameSceneManagerBase? scene) => scene is T && Shows<GameGiftEffect>();
}
