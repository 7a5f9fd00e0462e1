/*
 * Runs the preparation of outfits as a small state machine that OnUpdate advances.
 * PrepareDressDatas starts the catalogue phase, which rests at DataReady until PrepareBasicDress
 * starts the model phase, which ends at AllReady. Each phase is a row of weighted steps, polled
 * one a frame, and their weights add up to a single progress value. Once all is ready, OnUpdate
 * only watches the character's scale.
 */
namespace LumoCommon.DressOrganization;

/// <summary>Puts outfits on puppies, one bound character at a time: schedule a change, wait until it is ready, apply it.</summary>
public sealed partial class LumoDressController : Component, IAssetDownloadHost
{
    /// <summary>
    /// The two Prepare states are polled by OnUpdate, while Non and DataReady wait for a caller to
    /// start the next phase.
    /// </summary>
    enum DressPrepareStatus
    {
        Non,
        DataPrepare,
        DataReady,
        ModelPrepare,
        AllReady,
    }

    readonly LumoDressAssetManager mAssetManager = LumoDressAssetManager.SharedManager;
    /// <summary>
    /// Has entries for the two Prepare states only, so no other status may be looked up in it.
    /// </summary>
    readonly Dictionary<DressPrepareStatus, DressStepProgressData[]> mStatusStepProgressDatas = [];
    DressPrepareStatus mCurrPrepareStatus;
    int mCurrPrepareStep;
    /// <summary>
    /// The total includes the running step's share; the other field sums the finished steps alone.
    /// </summary>
    float mPrepareTotalProgress,
        mReadyStepProgress;

    /// <summary>There is one from the main level on.</summary>
    public static LumoDressController SharedController => Runtime.Current.Get<LumoDressController>();

    /// <summary>
    /// True only between the phases: it turns false again as soon as PrepareBasicDress starts the
    /// second.
    /// </summary>
    public bool AllsDressDataPrepareIsReady => mCurrPrepareStatus == DressPrepareStatus.DataReady;

    public bool AllBasicDressPrepareIsReady => mCurrPrepareStatus == DressPrepareStatus.AllReady;

    /// <summary>Runs once from 0 to 1 over both phases.</summary>
    public float BasicDressPrepareTotalProgress => mPrepareTotalProgress;

    /// <summary>Starts the first phase, which loads and links the catalogue.</summary>
    public void PrepareDressDatas()
    {
        if (!mAssetManager.AllAssetDataInited)
        {
            Log.Error("LumoDressMainController->PrepareDressDatas: the asset data is not initialised.");
            return;
        }
        (mPrepareTotalProgress, mReadyStepProgress) = (0, 0);
        (mCurrPrepareStatus, mCurrPrepareStep) = (DressPrepareStatus.DataPrepare, 0);
    }

    /// <summary>Starts the second phase, which loads the bound character's basic outfit.</summary>
    public void PrepareBasicDress()
    {
        // Progress is not reset here, so it carries on from the 0.5 that the first phase reached.
        if (mCharacterTrans is null)
            Log.Error("LumoDressMainController->PrepareBasicDress: main character not be set !");
        else
            (mCurrPrepareStatus, mCurrPrepareStep) = (DressPrepareStatus.ModelPrepare, 0);
    }

    protected override void OnWake()
    {
        // A second controller removes itself before it registers, so the first stays the shared
        // one.
        if (Runtime.Current.Find<LumoDressController>() is not null)
        {
            Destroy();
            return;
        }
        Entity.Root.Stays = true;
        Runtime.Current.Provide(this);
        Runtime.Current.Provide<IAssetDownloadHost>(this);
        InitStatusStepPrograssDatas();
    }

    protected override void OnUpdate()
    {
        switch (mCurrPrepareStatus)
        {
            // The guard does work as well: each call updates the progress and may move on to the
            // next step.
            case DressPrepareStatus.DataPrepare when AllStepsPrepareIsReadyForStatus(mCurrPrepareStatus):
                // Linking needs every pack loaded, so it waits for the last step. The status
                // changes last, so whoever sees DataReady also finds the initial outfit chosen.
                mAssetManager.CreatePackDataRelationships();
                mInitStyleItemDatas = mAssetManager.DressRandomInitStyleItemDatas();
                Log.Info($"{Clock.Frame}- LumoDressMainController: Basic Data is Ready.");
                mCurrPrepareStatus = DressPrepareStatus.DataReady;
                break;
            case DressPrepareStatus.ModelPrepare when AllStepsPrepareIsReadyForStatus(mCurrPrepareStatus):
                // Progress is set to exactly 1 rather than left to a sum of rounded floats.
                Log.Info($"{Clock.Frame}- LumoDressMainController: Basic Model is Ready.");
                (mCurrPrepareStatus, mPrepareTotalProgress, mReadyStepProgress) = (DressPrepareStatus.AllReady, 1, 1);
                break;
            case DressPrepareStatus.AllReady
                when mCharacterTrans is { } character && character.WorldScale != mCurrentScale:
                UpdatePositionOffsets();
                break;
        }
    }

    void InitStatusStepPrograssDatas()
    {
        // Five steps of 0.1 and the model step of 0.5 make 1, so a new step must take its share
        // from the others.
        mStatusStepProgressDatas[DressPrepareStatus.DataPrepare] =
        [
            new(.1f, () => mAssetManager.GlobalDataProgress),
            new(.1f, () => mAssetManager.StylePackDatasProgress),
            new(.1f, () => mAssetManager.SkinPackDatasProgress),
            new(.1f, () => mAssetManager.SlotPackDatasProgress),
            new(.1f, () => mAssetManager.ModelPackDatasProgress),
        ];
        mStatusStepProgressDatas[DressPrepareStatus.ModelPrepare] = [new(.5f, () => AllWillAddedStyleItemsProgress)];
    }

    /// <summary>Looks at one step a call, which spreads the work over frames.</summary>
    bool AllStepsPrepareIsReadyForStatus(DressPrepareStatus status)
    {
        DressStepProgressData[] steps = mStatusStepProgressDatas[status];
        DressStepProgressData step = steps[mCurrPrepareStep];
        float progress = step.StepProgress;
        // With two catalogue steps finished and the third half done, this gives 0.2 + 0.5 * 0.1 =
        // 0.25.
        mPrepareTotalProgress = mReadyStepProgress + progress * step.StepProportion;
        if (progress < 1)
            return false;
        mReadyStepProgress += step.StepProportion;
        // Wrapping to 0 marks the end of the phase: after the fifth of five steps, (4 + 1) % 5 is
        // 0. A phase of five steps thus takes at least five calls, even if everything is loaded.
        mCurrPrepareStep = (mCurrPrepareStep + 1) % steps.Length;
        return mCurrPrepareStep == 0;
    }
}
