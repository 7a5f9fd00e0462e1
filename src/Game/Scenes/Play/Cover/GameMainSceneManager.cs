/*
 * Runs the cover page from its entrance until the player leaves for the map. InitUI hides the
 * start button and the shared dress-up character, PlayStart brings the button in and starts the
 * puppy's steps, and PlayEnd stops them. mPlayStatus ties these together: while it is Play, the
 * page takes touches, the back key asks to quit and the puppy keeps posing.
 */
namespace Pelmarino.Game;

/// <summary>The cover page: the title, a puppy that shows off, and the way to the map.</summary>
public sealed class GameMainSceneManager : GameSceneManagerBase
{
    const float PoseFadeSeconds = .2f;

    /// <summary>Drawn evenly, so the puppy rests a little more often than it poses.</summary>
    static readonly string[] Poses =
    [
        "Standby",
        "Standby",
        "Standby",
        "Standby",
        "Standby",
        "win",
        "pose01",
        "pose02",
        "pose05",
    ];

    public Sound? startAudio;
    public Template? puppyAnimPrefab;

    PlayStatus mPlayStatus;
    LumoUITransitionPlayer mStartButtonTransPlayer = null!;

    enum PlayStatus
    {
        None,
        Play,
    }

    public override bool AllowUITouch => mPlayStatus == PlayStatus.Play && base.AllowUITouch;

    public override void PlayEnd()
    {
        // A second call would play the jingle again.
        if (HasPlayEnded)
            return;
        mPlayStatus = PlayStatus.None;
        mGameMainController.ShowOrHideAppShelf(false);

        // Not on this entity's speaker, which would cut the jingle short when the cover goes.
        if (mGameMainController.MusicIsOn)
            Audio.Play(startAudio);
        base.PlayEnd();
    }

    public override bool ProcessBackEvent()
    {
        if (base.ProcessBackEvent())
            return true;
        // Outside play the key is reported as not handled, so that it can't quit during the
        // entrance or the way out.
        if (mPlayStatus != PlayStatus.Play)
            return false;
        Runtime.Current.RequestQuit();
        return true;
    }

    protected override void InitSceneElementTypes()
    {
        base.InitSceneElementTypes();
        // Set after the base call, so that it replaces whatever the base chose: this scene owns
        // its UI and no other element.
        mOwnedSceneElementTypes = SceneElementType.UI;
    }

    protected override void InitUI()
    {
        base.InitUI();
        HookIdButtons();
        // Hidden until PlayStart makes the entity active again and lets it appear. The lookup
        // needs the UI root, so it follows base.InitUI.
        mStartButtonTransPlayer = mUiRootTrans["Start"].Hidden().Require<LumoUITransitionPlayer>();
        LumoDressController.SharedController.StopCharacterIdleAnimation(true);
        mGameMainController.SceneCharacterRootTrans.Active = false;
    }

    protected override void PlayStart()
    {
        base.PlayStart();
        // Has to precede CreatePuppyAndPlayAnim, whose loop ends as soon as the status isn't Play.
        mPlayStatus = PlayStatus.Play;
        mGameMainController.ShowOrHideAppShelf(true);
        mStartButtonTransPlayer.Entity.Active = true;
        mStartButtonTransPlayer.Appear();
        Run(CreatePuppyAndPlayAnim());

        // At launch there is no transition screen to do this behind, but the screen is still white.
        if (mGameMainController.SceneSwitchTransitionFinished)
            Rehearsal.Run();
    }

    protected override bool ProcessButtonClick(IGameUIButtonIdentifier pButton)
    {
        switch (pButton.ButtonId)
        {
            case GameButtonId.Common_ForParent:
                GameMainController.ActivitiesNumberCount("Cover_Page", "Clicks", "For_Parents");
                GamePluginManager.ShareManager.ShowForParents();
                return true;
            case GameButtonId.Common_TermsOfUse:
                GamePluginManager.ShareManager.ShowTermsOfUse();
                return true;
            case GameButtonId.Main_Start:
                GameMainController.ActivitiesNumberCount("Cover_Page", "Clicks", "Play");
                EnterGameScene(GameSceneId.Map);
                return true;
            default:
                return base.ProcessButtonClick(pButton);
        }
    }

    Steps CreatePuppyAndPlayAnim()
    {
        if (puppyAnimPrefab?.Instantiate() is not { } puppy || puppy.GetBelow<ClipPlayer>() is not { } clips)
            yield break;
        // From here on the loop decides what plays. With WrapMode.Once a clip comes to its end,
        // IsPlaying turns false and the next pose is drawn; a looping clip would hold the puppy in
        // its first pose.
        clips.PlaysAutomatically = false;
        while (mPlayStatus == PlayStatus.Play)
        {
            // Five of the nine entries are "Standby", so about 56 draws in 100 are a rest, and the
            // same clip can come up twice running.
            if (!clips.IsPlaying())
                clips.CrossFade(Dice.Pick(Poses), PoseFadeSeconds)?.Wrap = WrapMode.Once;
            yield return Wait.Frame;
        }
        // These steps made the puppy and also remove it, one frame after they have seen that play
        // is over.
        yield return Wait.Frame;
        puppy.Destroy();
    }
}
