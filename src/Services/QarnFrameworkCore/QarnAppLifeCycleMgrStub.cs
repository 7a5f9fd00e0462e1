namespace Pelmarino.Services;

/// <summary>How the game has come back to the front.</summary>
public enum AppLifeCycleResumeState
{
    ALCRS_NONE,
    ALCRS_RESUME,
    ALCRS_NEW_SESSION,
    ALCRS_RESTART_APP,
}

/// <summary>Follows the game's life and decides when the SDK is ready.</summary>
public interface IQarnAppLifeCycleManager
{
    void Init();

    AppLifeCycleResumeState OnResume();

    bool OnBackPressed();
}

/// <summary>Reports the SDK ready once consent, the app-open step and a resume have all been seen, and after each later one.</summary>
public sealed class QarnAppLifeCycleMgrStub : IQarnAppLifeCycleManager
{
    const float CheckDelay = .2f;

    bool _consentProcessDone,
        _onQarnReady,
        _onOpenAdsFinished;

    public void Init()
    {
        Log.Info("QarnAppLifeCycleMgrStub::Init");
        QARNMgr.Instance.ConsentProcessDoneEvent += Instance_ConsentProcessDoneEvent;
        QARNMgr.Instance.OpenAdsFinishedEvent += InstanceOnOpenAdsFinishedEvent;
    }

    public AppLifeCycleResumeState OnResume()
    {
        StartCheck(setOnQarnReady: true);
        return AppLifeCycleResumeState.ALCRS_RESUME;
    }

    public bool OnBackPressed() => QARNMgr.Instance.OnBackPressed();

    void Instance_ConsentProcessDoneEvent()
    {
        _consentProcessDone = true;
        StartCheck(setOnQarnReady: false);
    }

    void InstanceOnOpenAdsFinishedEvent()
    {
        _onOpenAdsFinished = true;
        StartCheck(setOnQarnReady: false);
    }

    // On the hub, so that it outlives a level.
    void StartCheck(bool setOnQarnReady) => QarnEventSystem.Instance?.Run(CallOnQarnReadyAfterDelay(setOnQarnReady));

    Steps CallOnQarnReadyAfterDelay(bool setOnQarnReady)
    {
        Log.Info("QarnAppLifeCycleMgrStub::CallOnQarnReadyAfterDelay");
        yield return Wait.Seconds(CheckDelay);
        Log.Info($"QarnAppLifeCycleMgrStub::CallOnQarnReadyAfterDelay: the delay has passed, {setOnQarnReady}");
        _onQarnReady |= setOnQarnReady;
        CallQarnReady();
    }

    void CallQarnReady()
    {
        if (_consentProcessDone && _onQarnReady && _onOpenAdsFinished)
            QarnEventSystem.Instance?.OnQARNReady();
    }
}
