namespace Pelmarino.Game.Paint;

/// <summary>Answers the back key by loading a level, or by asking whether to leave.</summary>
public sealed class EscapeEvent : Component
{
    public string sceneName = "";
    public bool leaveTheApplication;

    public void OnEscapeClick()
    {
        if (leaveTheApplication)
            Entity.Find("ExitConfirmDialog")?.Get<ConfirmDialog>()?.Show();
        else
            Run(LoadSceneAsync());
    }

    public Steps LoadSceneAsync() => UIEvents.LoadSceneAsync(sceneName);

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Back))
            OnEscapeClick();
    }
}

/// <summary>Goes on to another level after a while.</summary>
public sealed class Logo : Component
{
    public float sleepTime = 5;
    public string nextSceneName = "";

    public void LoadScene()
    {
        if (nextSceneName != "")
            Levels.Load(nextSceneName);
    }

    protected override void OnStart() => After(sleepTime, LoadScene);
}

/// <summary>A white overlay that the motion on its entity brings in.</summary>
public sealed class WhiteArea : Component
{
    /// <summary>The motion of the first that woke.</summary>
    public static Motion? WhiteAreaAnimator => Runtime.Current.Find<WhiteArea>()?.Entity.Get<Motion>();

    public static void Show() => WhiteAreaAnimator?.Play();

    public static void Hide() => WhiteAreaAnimator?.Play(forward: false);

    protected override void OnWake()
    {
        if (WhiteAreaAnimator is null)
            Runtime.Current.Provide(this);
    }

    protected override void OnEnabled() => Hide();
}

/// <summary>Keeps the speakers on its entity playing from one level to the next.</summary>
public sealed class AudioSources : Component
{
    public static AudioSources? audioSourcesInstance => Runtime.Current.Find<AudioSources>();

    protected override void OnWake() => CommonUtil.BecomeTheOne(this);
}

/// <summary>Holds whether a level wants the system's own cursor.</summary>
public sealed class OSCursorManager : Component
{
    public CursorStatus status;

    public enum CursorStatus
    {
        ENABLED,
        DISABLED,
    }
}
