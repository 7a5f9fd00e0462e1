namespace LumoCommon.GlobalCommon;

/// <summary>Steps that show or hide a panel from a share of the way on, and call the action at their end.</summary>
public delegate Steps TransitionCoroutneFunc(float pStartNormalizedTime, Action pEndAction);

/// <summary>Shows and hides a panel with a clip or a sequence, and reports when it has arrived.</summary>
public class LumoUITransitionPlayer : Component
{
    /// <summary>Clips of the entity's player. They must call <see cref="OnAppeared"/> and <see cref="OnDisappeared"/>.</summary>
    public string appearAnimationClip = "",
        disappearAnimationClip = "";

    /// <summary>Used where there is no clip.</summary>
    public TransitionCoroutneFunc? appearCoroutneFunc,
        disappearCoroutneFunc;

    GameUIPanelStatus mPanelStatus;
    Sequence? moving;

    public event Action<LumoUITransitionPlayer>? onUIAppeared;
    public event Action<LumoUITransitionPlayer>? onUIDisappeared;

    enum GameUIPanelStatus
    {
        Hide,
        Appear,
        Show,
        Disappear,
    }

    public bool IsHided => mPanelStatus == GameUIPanelStatus.Hide;

    public bool IsShowed => mPanelStatus == GameUIPanelStatus.Show;

    public void Appear()
    {
        if (IsShowed)
            OnAppeared();
        else
            Begin(
                GameUIPanelStatus.Appear,
                appearAnimationClip,
                disappearAnimationClip,
                appearCoroutneFunc,
                OnAppeared
            );
    }

    public void Disappear()
    {
        if (IsHided)
            OnDisappeared();
        else
            Begin(
                GameUIPanelStatus.Disappear,
                disappearAnimationClip,
                appearAnimationClip,
                disappearCoroutneFunc,
                OnDisappeared
            );
    }

    public void OnAppeared()
    {
        mPanelStatus = GameUIPanelStatus.Show;
        onUIAppeared?.Invoke(this);
    }

    public void OnDisappeared()
    {
        mPanelStatus = GameUIPanelStatus.Hide;
        onUIDisappeared?.Invoke(this);
    }

    void Begin(GameUIPanelStatus status, string clip, string oppositeClip, TransitionCoroutneFunc? steps, Action end)
    {
        if (mPanelStatus == status)
            return;
        ClipPlayer? player = Entity.Get<ClipPlayer>();
        bool isReversing = !IsHided && !IsShowed;
        float start = isReversing && player?[oppositeClip] is { } opposite ? 1 - opposite.NormalizedTime : 0;
        mPanelStatus = status;
        moving?.Stop();

        if (player?[clip] is { } state)
        {
            state.NormalizedTime = start;
            player.Play(clip);
        }
        else if (steps is not null)
            moving = Run(steps(start, end));
        else
            end();
    }
}
