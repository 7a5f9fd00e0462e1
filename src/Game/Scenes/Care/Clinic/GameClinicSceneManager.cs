/*
 * Runs a clinic visit from set-up to farewell. Init registers the one manager and draws the sprite
 * variants, InitUI finds the check list and sets up the mini games and tools, and PlayStart
 * launches CreatePuppyProgress, which puts a dressed copy with its overlays in the puppy's place.
 * From then on PlayUpdate turns taps into reactions, while StartEndGameProgress waits for a full
 * meter before it celebrates. The two mission counters add up to the total that decides whether
 * the puppy is cured.
 */
using static Pelmarino.Game.GameCharacterAnimType;

namespace Pelmarino.Game;

/// <summary>The clinic: each of eight tools cures one ailment of a copy of the puppy, and the eighth earns a gift.</summary>
public sealed partial class GameClinicSceneManager : PagedToolsSceneManager
{
    /// <summary>How many thorns, scratches, hiding places of the bugs and broken bones there are to choose from.</summary>
    public const int Cases = 3;

    const float TapReactionSeconds = 1,
        TurnRoundSeconds = 1;

    /// <summary>
    /// Null until CreatePuppyProgress has dressed the copy, which takes more than a frame; callers
    /// that may run earlier go through ?. and then play nothing.
    /// </summary>
    GameAnimPlayerController? mCharacterAnimPlayerController;
    GameHospitalCureListData mClinicListData = null!;
    Entity mCheckListButton = null!;
    /// <summary>
    /// Set for TapReactionSeconds after a tap, so that IsPuppyTapped ignores quick repeats.
    /// </summary>
    bool pIsTapping;

    public static GameClinicSceneManager ClinicSharedController => Runtime.Current.Get<GameClinicSceneManager>();

    /// <summary>The variant, 0 or 1, of each group of thorns and scratches.</summary>
    public int[] ThornRandomType { get; private set; } = [];

    /// <summary>The finished missions of the tool bar's first page.</summary>
    public int firtPartMessionCompleteNum { get; private set; }

    public int secondPartMessionCompleteNum { get; private set; }

    public int totalMessionCompleteNum => firtPartMessionCompleteNum + secondPartMessionCompleteNum;

    protected override string PaintingEvent => "Clinic_Click_Painting";

    protected override IReadOnlyDictionary<GameItemId, int> StarPools { get; } =
        ClinicTool.All.ToDictionary(tool => tool.Id, tool => tool.Stars);

    /// <summary>
    /// An exact match, so each tool must be counted once: a mission counted twice would overshoot
    /// the total.
    /// </summary>
    bool IsCured => totalMessionCompleteNum == ClinicTool.All.Length;

    public override void PlayEnd()
    {
        DropHeldTool();
        // The ending may still be waiting for the meter or the check list, and must not wake up in
        // a scene that is being left.
        Stop(nameof(StartEndGameProgress));
        base.PlayEnd();
    }

    protected override void Init()
    {
        base.Init();
        // A second manager destroys itself and returns before Provide, so the first stays
        // registered and keeps its variants.
        if (Runtime.Current.Find<GameClinicSceneManager>().Exists())
        {
            Entity.Destroy();
            return;
        }
        Runtime.Current.Provide(this);
        mGameMainController.mCopyDressStartPrepared = false;
        // Drawn before the spots read it on waking. With [1, 0, 1], thorn 0 and scar 0 both show
        // sprite 02, and those of group 1 show 01.
        ThornRandomType = [.. Enumerable.Range(0, Cases).Select(_ => Dice.Range(0, 2))];
    }

    protected override void InitContent()
    {
        base.InitContent();
        mCharacterTrans.Turned(0, 90, 0);
    }

    protected override void InitUI()
    {
        base.InitUI();
        mCheckListButton = mUiRootTrans[ClinicLayout.CheckListButtonName];
        mClinicListData = mUiRootTrans.GetBelow<GameHospitalCureListData>()!;
        InitMiniGames();
        InitTools();
    }

    protected override void PlayStart()
    {
        base.PlayStart();
        Run(CreatePuppyProgress());
    }

    protected override void PlayUpdate()
    {
        base.PlayUpdate();
        if (mPlayStatus != PlayStatus.Play)
            return;
        // Q starts the farewell, though the gift still waits for a full meter. W deals a random
        // bone puzzle unless a popup is open or all the pieces are placed.
        if (Input.WasPressed(Key.Q))
            EndGame();
        if (Input.WasPressed(Key.W) && !IsShowPop && xRayCompleteCompleteNum < BonesLayout.Pieces)
            DealBonePuzzle(Dice.Range(0, Cases));
        if (IsPuppyTapped())
            Run(TapPuppyProgress());
    }

    protected override bool ProcessButtonClick(IGameUIButtonIdentifier pButton)
    {
        if (pButton.ButtonId is not (GameButtonId.Main_Start or GameButtonId.Common_Close))
            return base.ProcessButtonClick(pButton);
        ShowOrHideCheckList(pButton.ButtonId == GameButtonId.Main_Start);
        return true;
    }

    /// <summary>
    /// Closes one thing a call, the check list before a mini game, and returns false when neither
    /// was open.
    /// </summary>
    protected override bool CloseOwnPopup()
    {
        if (mClinicListData.IsCheckListShow)
            ShowOrHideCheckList(false);
        else if (openGame is not null)
            ShowOrHide(openGame, false);
        else
            return false;
        return true;
    }

    protected override void SetToolsShieldStatus(bool pIsActive)
    {
        base.SetToolsShieldStatus(pIsActive);
        mCheckListButton.Require<Collider>().Enabled = !pIsActive;
    }

    void ShowOrHideCheckList(bool isShown)
    {
        HidePrompt();
        // Closing the list brings prompts back only while the meter still has room.
        AllowShowPrompt = !isShown && !IsMeterFull;
        mClinicListData.ShowOrHideCureList(isShown);
    }

    Steps CreatePuppyProgress()
    {
        Entity copy = MakePuppyCopy(parent: null);
        yield return Wait.For(PuppyCopy.Dress());
        mCharacterTrans.Active = PuppyClips.PlaysAutomatically = false;
        PuppyClips.Stop();
        yield return Wait.Frame;

        copy.Get<LumoRoleIdleAnimationPlayer>()?.Destroy();
        // The ray in IsPuppyTapped needs something to hit. The capsule reaches from .27 - .3 =
        // -.03 to .57 in height, in the copy's own space.
        copy.With(
            new CapsuleCollider
            {
                Center = new(0, .27f, .05f),
                Radius = .25f,
                Height = .6f,
            }
        );
        mCharacterAnimPlayerController = AnimPlayerOf(copy);
        mCharacterAnimPlayerController.PlayCharacterAnim(Clinic_idle, WrapMode.Loop);
        LayOverlaysOn(copy);
        Entity.Named(ClinicLayout.Surgery.Name).Require<Backdrop>().FixedTo = mMainCamera;
        TintFur(copy);
        // Set last, once the copy has its animation, overlays and tint, because it announces that
        // the copy is ready.
        mGameMainController.mCopyDressStartPrepared = true;
    }

    /// <summary>Plays a clip once, after which the puppy is poorly again.</summary>
    void React(GameCharacterAnimType reaction, GameCharacterAnimType idle = Clinic_idle) =>
        mCharacterAnimPlayerController?.PlayCharacterAnimsQueue(reaction, idle, true, AnimListPlayMode.RandomList);

    /// <summary>
    /// The ray is cast only after the cheaper checks pass. The nearest hit must be the puppy
    /// itself, so a collider in front of it swallows the tap.
    /// </summary>
    bool IsPuppyTapped() =>
        Input.PointerWentDown
        && !(IsShowPop || pIsProgressing || pIsTapping || pIsDraged || Input.PointerIsOnUi)
        && mMainCamera.Cast(Input.PointerPosition) is { } hit
        && hit.Entity == mTempPuppyRole;

    Steps TapPuppyProgress()
    {
        pIsTapping = true;
        if (IsCured)
            React(Race_Win, Common_Idle);
        else
            React(Clinic_TapPuppy);
        yield return Wait.Seconds(TapReactionSeconds);
        pIsTapping = false;
    }

    void EndGame()
    {
        // Stopping a run that is still waiting makes a second call restart the farewell; two runs
        // would both celebrate.
        Stop(nameof(StartEndGameProgress));
        Run(StartEndGameProgress());
    }

    Steps StartEndGameProgress()
    {
        mCharacterAnimPlayerController?.PlayCharacterAnim(Clinic_Happy_2, WrapMode.Once);
        mTempPuppyRole?.TurnTo(Vector3.Zero, TurnRoundSeconds, Ease.InOutSine);
        yield return Wait.Seconds(TurnRoundSeconds);
        mCharacterAnimPlayerController?.PlayCharacterAnimLoop(Common_Idle);
        // Polled together, so the meter and the list may finish in either order.
        yield return Wait.Until(() => IsMeterFull && !mClinicListData.IsCheckListShow);

        DropHeldTool();
        SetToolsShieldStatus(true);
        SuspendPrompt();
        // Leaving Play makes PlayUpdate return early, so taps and keys can't disturb the
        // celebration.
        mPlayStatus = PlayStatus.None;
        yield return Wait.For(CelebrateAndLeave(ClinicLayout.GiftPanelName));
    }
}
