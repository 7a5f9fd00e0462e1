namespace Pelmarino.Game;

public abstract partial class GameStatusSceneManagerBase
{
    /// <summary>The depths of a tool's sprite while it is held and at rest.</summary>
    public const int targetUIDepths = 11,
        resumeUIDepths = 6;

    /// <summary>The groups of bursts: for one step of a job, for a whole one, and for a bone that fits.</summary>
    public const int SmallBurst = 0,
        BigBurst = 1,
        SpliceBurst = 2;

    protected static readonly Vector3 SecondPage = new(0, Screen.Height, 0);

    /// <summary>The tool whose use is running, or ran last.</summary>
    protected GameUIDragDropItem? mCurSelectItem;

    Entity mUIToolShieldObj = null!;

    /// <summary>The column of tools, whose second page shows when it stands at <see cref="SecondPage"/>.</summary>
    protected Entity ToolBar => field ??= mUiRootTrans[CareLayout.ToolBarName];

    protected Camera UICamera => field ??= mUiRootTrans.GetAbove<Camera>()!;

    List<ParticleGroup> ParticleGroups => field ??= mUiRootTrans.GetAllBelow<ParticleGroup>();

    /// <summary>Plays the next burst of a group, with the group's sound, at a world point of the UI.</summary>
    public void PlayMessionCompleteParticleEffect(int pGroupIndex, Vector3 pTargetPosition)
    {
        if (ParticleGroups.ElementAtOrDefault(pGroupIndex) is not { } group)
            return;
        if (group.Sound is { } sound)
            PlayTargetEffectAudio(sound);
        group.PlayAt(pTargetPosition);
    }

    /// <summary>The tools that the prompt may suggest: those with work left.</summary>
    List<GameUIDragDropItem> GetGameUIDragDropItems() =>
        mUiRootTrans.GetAllBelow<GameUIDragDropItem>().FindAll(tool => !tool.IsCompleted);

    /// <summary>Blocks the column of tools, or frees it.</summary>
    protected virtual void SetToolsShieldStatus(bool pIsActive) => mUIToolShieldObj.Active = pIsActive;

    /// <summary>Ends the prompt's shake. A scene calls this first.</summary>
    protected virtual void OnItemPressed(GameUIDragDropItem pItem, bool pIsPress) => pItem.StopShake();

    protected virtual void OnItemDragDorpStart(GameUIDragDropItem pItem) { }

    protected virtual void OnItemDragDorp(GameUIDragDropItem pItem) { }

    protected virtual void OnItemDragDorpRelease(GameUIDragDropItem pItem) { }

    /// <summary>Where the tool bar has to stand for a tool to be seen.</summary>
    protected Vector3 PageOf(GameUIDragDropItem tool) =>
        ToolBar.PointToLocal(tool.Entity.Parent!.Position).Y < -Screen.Center.Y ? SecondPage : Vector3.Zero;

    protected Vector2 ScreenPointOf(GameUIDragDropItem tool) => UICamera.WorldToScreen(tool.Entity.Position);

    /// <summary>The point of the UI that lies over a point of the stage.</summary>
    protected Vector3 UiPointOver(Vector3 stagePoint) => UICamera.ScreenToWorld(mMainCamera.WorldToScreen(stagePoint));

    // The tools go with the UI root, and their subscriptions with them.
    void HookTools()
    {
        mUIToolShieldObj = Entity.Tagged(CareLayout.ShieldTag).Hidden();
        foreach (GameUIDragDropItem tool in mUiRootTrans.GetAllBelow<GameUIDragDropItem>())
        {
            tool.onDragDorpItemStart += OnItemDragDorpStart;
            tool.onDragDorpItem += OnItemDragDorp;
            tool.onDragDorpItemRelease += OnItemDragDorpRelease;
            PointerListener.On(tool.Entity).Pressed = (_, isDown) => OnItemPressed(tool, isDown);
        }
    }
}
