/*
 * Joins a scene to the code that switches scenes: recognizers, roots and camera go to the scene,
 * and the On... calls carry its progress back. The roots are lent, so LumoSceneManagerBase puts
 * back the poses it recorded when it cleans up.
 */
namespace LumoCommon.SceneManagement;

/// <summary>What a scene tells whoever switches scenes, and what it borrows from them.</summary>
public interface ILumoSceneManagerController
{
    TapRecognizer GestureTapRecognizer { get; }

    DragRecognizer GestureDragRecognizer { get; }

    PinchRecognizer GesturePinchRecognizer { get; }

    SwipeRecognizer GestureSwipeRecognizer { get; }

    DragRecognizer GestureTwoFingerDragRecognizer { get; }

    FingerDownRecognizer GestureFingerDownRecognizer { get; }

    FingerUpRecognizer GestureFingerUpRecognizer { get; }

    Entity SceneContentRootTrans { get; }

    Entity SceneBackgroundRootTrans { get; }

    /// <summary>
    /// InitUI adds the scene's UI as a child here, and CleanUI destroys only that child.
    /// </summary>
    Entity SceneUIRootTrans { get; }

    Camera SceneMainCamera { get; }

    bool IsReadyForSceneInit { get; }

    bool IsReadyForScenePlay { get; }

    bool IsReadyForSceneExit { get; }

    bool MusicIsOn { get; set; }

    void OnSceneWillEnter(LumoSceneManagerBase pSceneManager);

    void OnSceneDidEnter(LumoSceneManagerBase pSceneManager);

    void OnSceneWillExit(LumoSceneManagerBase pSceneManager);

    void OnSceneDidExit(LumoSceneManagerBase pSceneManager);

    void OnSceneCleanEnd(LumoSceneManagerBase pSceneManager);
}
