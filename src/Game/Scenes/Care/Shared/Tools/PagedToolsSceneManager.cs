namespace Pelmarino.Game;

/// <summary>What the clinic and the park share: two pages of tools, of which one at a time is taken up and put back.</summary>
public abstract class PagedToolsSceneManager : GameStatusSceneManagerBase
{
    public const string ShieldName = "ToolsShield";

    const float SlideSeconds = .4f;

    /// <summary>The pointer has let go of the tool that was taken up last.</summary>
    protected bool pIsDragEnd = true;

    /// <summary>The press that is going on has become a drag.</summary>
    protected bool pIsDraged;

    /// <summary>A tool is at work, and no other may start.</summary>
    public bool pIsProgressing { get; protected set; }

    /// <summary>The tool bar has slid up, and shows its second page.</summary>
    public bool IsUpState { get; private set; }

    protected override bool ProcessButtonClick(IGameUIButtonIdentifier pButton)
    {
        if (pButton.ButtonId is not (GameButtonId.Common_Scene_Up or GameButtonId.Common_Scene_Down))
            return base.ProcessButtonClick(pButton);
        SlideToolBarArraw(pButton.ButtonId == GameButtonId.Common_Scene_Up);
        return true;
    }

    protected override float MoveToButton(GameUIDragDropItem pItem)
    {
        bool isOnSecondPage = PageOf(pItem) == SecondPage;
        if (isOnSecondPage == IsUpState)
            return 0;
        SlideToolBarArraw(isOnSecondPage);
        return SlideSeconds;
    }

    protected override void OnItemPressed(GameUIDragDropItem pItem, bool pIsPress)
    {
        base.OnItemPressed(pItem, pIsPress);
        if (pIsPress)
        {
            pItem.Entity.StopTweens(TweenKind.Scale);
            pItem.Entity.LocalScale = pItem.targetScale;
            return;
        }
        if (!pIsProgressing && !pIsDraged)
            pItem.Entity.Scaled(1);
        pIsDraged = false;
    }

    /// <summary>A scene calls this first.</summary>
    protected override void OnItemDragDorpRelease(GameUIDragDropItem pItem) => pIsDragEnd = true;

    protected void SlideToolBarArraw(bool pIsUp)
    {
        IsUpState = pIsUp;
        ToolBar.MoveLocalTo(pIsUp ? SecondPage : Vector3.Zero, SlideSeconds, Ease.OutBack);
    }

    /// <summary>Begins a drag: the tool is raised, and the others are shielded.</summary>
    protected void TakeUp(GameUIDragDropItem tool)
    {
        (pIsDraged, pIsDragEnd, mCurSelectItem) = (true, false, tool);
        tool.Entity.LocalScale = tool.targetScale;
        tool.SelfChangeUIDepth?.ChangeUIDepth(true);
        SetToolsShieldStatus(true);
    }

    /// <summary>Undoes <see cref="TakeUp"/>, and ends the drag even if the pointer is still down. It doesn't move the tool.</summary>
    protected void Release(GameUIDragDropItem tool)
    {
        tool.Entity.Scaled(1);
        tool.SelfChangeUIDepth?.ChangeUIDepth(false);
        tool.IsCollision = false;
        tool.ForceResume();
        SetToolsShieldStatus(false);
    }
}
