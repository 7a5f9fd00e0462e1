/*
 * Suggests an unfinished tool when the puppy has been idle. One endless loop, started by
 * StartSHowPrompt, counts the idle time, shows the bubble and takes it away again. A tap on the
 * bubble closes it at once and shakes its tool, in steps that run beside the loop. mGamePrompt
 * holds the one bubble, and is null once HidePrompt has run.
 */
namespace Pelmarino.Game;

public abstract partial class GameStatusSceneManagerBase
{
    const float IdleSecondsBeforePrompt = 8,
        PromptSeconds = 8,
        ShakeSeconds = 1.8f;
    static readonly Vector3 PromptPosition = new(175, 168, 0);

    public Template BubblePromptPrefab = HintLayout.Prompt;

    Entity mUiPromptPanel = null!;
    GamePrompt? mGamePrompt;
    float mCharacterIdleTime;

    /// <summary>While it is false, or a pop-up holds the screen, the puppy doesn't count as idle.</summary>
    public bool AllowShowPrompt { get; set; } = true;

    public bool IsFeedPromptVisible => mGamePrompt.Exists();

    /// <summary>Hides the prompt, and keeps it away until <see cref="AllowShowPrompt"/> is set again.</summary>
    public void SuspendPrompt()
    {
        AllowShowPrompt = false;
        HidePrompt();
    }

    protected void HidePrompt()
    {
        mGamePrompt?.Entity.Destroy();
        mGamePrompt = null;
    }

    /// <summary>Brings a prompted tool into view.</summary>
    protected virtual void ShakeItemButton(GameUIDragDropItem pItem) { }

    /// <returns>The seconds to wait before the tool shakes.</returns>
    protected virtual float MoveToButton(GameUIDragDropItem pItem) => 0;

    void StartSHowPrompt() => Run(CheckShowFeedPrompt());

    Steps CheckShowFeedPrompt()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            bool isIdle = AllowShowPrompt && !mGameMainController.ScreenPopupIsShowing;
            // Time adds up only over unbroken idle frames: one frame with the prompt disallowed or
            // a pop-up open starts it again from 0.
            mCharacterIdleTime = isIdle ? mCharacterIdleTime + Clock.Delta : 0;
            if (mCharacterIdleTime <= IdleSecondsBeforePrompt)
                continue;
            // Nothing is counted during the wait below, so once a bubble's time is up, more than 8
            // idle seconds must pass before the next.
            mCharacterIdleTime = 0;
            ShowPrompt();
            yield return Wait.Seconds(PromptSeconds);
            HidePrompt();
        }
    }

    void ShowPrompt()
    {
        // An empty list fails the pattern, so no bubble opens once every tool is completed.
        if (IsFeedPromptVisible || HasPlayEnded || GetGameUIDragDropItems() is not [_, ..] tools)
            return;
        mGamePrompt = LumoGlobalDefs
            .AddChild(mUiPromptPanel, BubblePromptPrefab)
            .At(PromptPosition)
            .Require<GamePrompt>();
        mGamePrompt.SetPromptSprite(tools);
        mGamePrompt.onFeedPromptClicked += OnPromptClicked;
    }

    void OnPromptClicked()
    {
        // The tool is read before HidePrompt destroys the bubble that names it.
        if (mGamePrompt?.mCurItem is { } tool)
            Run(ShakeButton(tool));
        HidePrompt();
    }

    Steps ShakeButton(GameUIDragDropItem pItem)
    {
        ShakeItemButton(pItem);
        yield return Wait.Seconds(MoveToButton(pItem));
        pItem.StartShake();
        yield return Wait.Seconds(ShakeSeconds);
        pItem.StopShake();
    }
}
