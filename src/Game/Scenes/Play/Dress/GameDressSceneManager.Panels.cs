/*
 * Swaps the tabs and icons of the wardrobe in a fixed round. ClosePanels sends the icons away, and
 * when they have gone the tabs follow if they are to be reloaded. Once ArePanelsReadyToFill holds,
 * FillPanels rebuilds the buttons and lets the tabs appear, whose arrival brings in the icons;
 * without a reload the icons appear directly. mUICategoryPanelShouldReload carries that choice
 * from closing to filling. The icons move by IconShift, driven by the spring in SpringIconsTo.
 */
namespace Pelmarino.Game;

// The panel of tabs and the panel of icons. The icons leave first and come back last.
public sealed partial class GameDressSceneManager
{
    public const string ClearButtonName = "__Clear";

    const float SpringStrength = 13;

    /// <summary>A true spring would creep on for long, and the icons take no clicks until it has arrived.</summary>
    const float SpringLeastSpeed = 300;

    public required Template uiCategoryButtonObjectPrefab,
        uiIconItemObjectPrefab,
        uiIconClearItemObjectPrefab;

    LumoUITransitionPlayer mUiDressCategoryTransition = null!,
        mUiDressIconTransition = null!;
    Panel mUiDressCategoryPanel = null!,
        mUiDressIconPanel = null!;
    bool mUICategoryPanelShouldReload;

    /// <summary>
    /// Holds when the current category's atlases are loaded and whatever is about to be rebuilt is
    /// out of sight, so that no button is swapped in view. It needs a current category.
    /// </summary>
    bool ArePanelsReadyToFill =>
        mDressController.UiCategoryIconUiAtlasesIsReady(mCurrUICategoryData!)
        && (!mUICategoryPanelShouldReload || mUiDressCategoryTransition.IsHided)
        && mUiDressIconTransition.IsHided;

    ScrollView IconScrollView => mUiDressIconTransition.Entity.Require<ScrollView>();

    /// <summary>How far the icons are shifted upwards behind their window, which stays where it is.</summary>
    float IconShift
    {
        get => -mUiDressIconPanel.ClipOffset.Y;
        set
        {
            // The panel's entity goes up and its clip goes down by the same amount, so the window
            // stays put: from 0 to 100, the position gains 100 and ClipOffset.Y becomes -100. The
            // position has to change first, because IconShift is read back from ClipOffset.
            mUiDressIconPanel.Entity.LocalPosition += Vector3.UnitY * (value - IconShift);
            mUiDressIconPanel.ClipOffset = new(0, -value);
        }
    }

    void InitPanels()
    {
        Entity tabs = Entity.Tagged(DressLayout.TabsTag);
        mUiDressCategoryPanel = tabs.Require<Panel>();
        mUiDressCategoryTransition = LumoGlobalDefs.FindInParents<LumoUITransitionPlayer>(tabs)!;
        mUiDressCategoryTransition.onUIAppeared += OnDressCategoryPanelAppeared;
        if (mUiDressCategoryTransition.Entity.Get<GameSceneContentAutoEvade>() is { } evade)
            (evade.evadedHorizontally, evade.evadedVertically, evade.EvadedRootTrans) = (
                true,
                false,
                mContentRootTrans
            );

        Entity icons = Entity.Tagged(DressLayout.IconsTag);
        mUiDressIconPanel = icons.GetBelow<Panel>()!;
        mUiDressIconTransition = icons.Require<LumoUITransitionPlayer>();
        mUiDressIconTransition.onUIDisappeared += OnDressIconPanelDisappeared;
        // These replace the player's own movements. Each has to call the end action it is given
        // when the icons have arrived.
        mUiDressIconTransition.appearCoroutneFunc = DressIconPanelAppear;
        mUiDressIconTransition.disappearCoroutneFunc = DressIconPanelDisappear;
    }

    void ClosePanels(PlayStatus status, bool withTabs)
    {
        (mPlayStatus, mUICategoryPanelShouldReload) = (status, withTabs);
        mUiDressIconTransition.Disappear();
    }

    void FillPanels()
    {
        SwitchUiDressIconButtons(mUiDressIconPanel, mCurrUICategoryData);
        if (mUICategoryPanelShouldReload)
        {
            SwitchDressUiCategoryButtons(mUiDressCategoryPanel);
            mUiDressCategoryTransition.Appear();
            // Cleared once the tabs are under way, so that the next closing of the icons alone
            // doesn't take the tabs along.
            mUICategoryPanelShouldReload = false;
        }
        else
            mUiDressIconTransition.Appear();
    }

    void OnDressCategoryPanelAppeared(LumoUITransitionPlayer pPlayer)
    {
        // The tabs' player reports each arrival, so icons that are already out are left as they
        // are.
        if (mUiDressIconTransition.IsHided)
            mUiDressIconTransition.Appear();
    }

    void OnDressIconPanelDisappeared(LumoUITransitionPlayer pPlayer)
    {
        if (mUICategoryPanelShouldReload)
            mUiDressCategoryTransition.Disappear();
    }

    void SwitchDressUiCategoryButtons(Panel pUIPanel)
    {
        Grid grid = pUIPanel.Entity.GetBelow<Grid>()!;
        foreach (var tab in grid.Entity.GetAllBelow<GameUIDressCategoryFrameSpriteButton>())
            tab.Entity.Hidden().Destroy();

        // Without a current step the panel is left empty.
        foreach (LumoUIDressCategoryData category in CurrentStep?.AvailableUICategoryDatas ?? [])
        {
            var tab = AddButton<GameUIDressCategoryFrameSpriteButton>(
                grid,
                uiCategoryButtonObjectPrefab,
                category.Name
            );
            tab.onWidgetClicked += OnDressCategoryButtonClicked;
            (tab.ItemUiAtlas, tab.ItemData) = (mNeedMatchedUIAtlas, category);
            // The scale hides the flag at 0; its size and pulse belong to entities below it.
            tab.newFlag?.Scaled(IsUnseen(category) ? 1 : 0);
            if (category == mCurrUICategoryData)
                SwitchUICategoryButton(tab);
        }
        grid.Arrange();
    }

    /// <param name="pUICategoryData">Null only empties the panel.</param>
    void SwitchUiDressIconButtons(Panel pUIPanel, LumoUIDressCategoryData? pUICategoryData)
    {
        Grid grid = pUIPanel.Entity.GetBelow<Grid>()!;
        HashSet<LumoDressIconPackBundleRefData> packs = [];
        foreach (var icon in grid.Entity.GetAllBelow<GameUIDressIconSpriteButton>())
        {
            // The pack is reached through the item, so it has to be noted before ItemData is
            // cleared. The set keeps a pack that several icons share from being cleaned
            // repeatedly.
            if (icon.ItemData?.linkedIconPackBundleData is { } pack)
                packs.Add(pack);
            icon.ItemData = null;
            icon.Entity.Hidden().Destroy();
        }

        if (pUICategoryData is not null)
            AddIcons(grid, pUICategoryData);

        // Cleaning waits until the new icons have their items, so that a pack or atlas used by
        // both the old and the new category isn't dropped and loaded again.
        foreach (LumoDressIconPackBundleRefData pack in packs)
            pack.CleanAllUnusedDatas();
        mDressAssetManager.CleanAllUnusedUiAtlasDatas();
        mGameMainController.RequestCleanAssets();
    }

    void AddIcons(Grid grid, LumoUIDressCategoryData category)
    {
        // Added first, so that it takes the grid's first cell. It gets no ItemData.
        if (mData.DressUICategoryAllowCleaned(category.Name))
            AddIcon(uiIconClearItemObjectPrefab, ClearButtonName, OnDressIconClearItemClicked);

        List<LumoDressIconCategoryItemData> items = CurrentStep!.GetAvailableIconItemDatas(category) ?? [];
        if (category is LumoUIDressStyleCategoryData)
            items = [.. items.OrderBy(item => item.Name, StringComparer.Ordinal)];
        foreach (LumoDressIconCategoryItemData item in items)
        {
            GameUIDressIconSpriteButton icon = AddIcon(uiIconItemObjectPrefab, $"_{item.Name}", OnDressIconItemClicked);
            icon.ItemData = item;
            icon.Selected =
                item is LumoDressSkinCategoryItemData
                    ? mDressController.StyleItemIsSkinned(item.Name)
                    : mDressController.StyleItemIsDressed(item.Name);
        }
        grid.Arrange();
        IconScrollView.Offset = 0;

        // The more rows there are, the further off they start and the faster they rush in.
        int rows = category.IsNew && grid.Columns > 0 ? (items.Count + grid.Columns - 1) / grid.Columns : 0;
        IconShift = grid.Cell.Y * grid.Entity.LocalScale.Y * rows * rows;

        GameUIDressIconSpriteButton AddIcon(Template template, string name, Action<LumoUIWidget> clicked)
        {
            var icon = AddButton<GameUIDressIconSpriteButton>(grid, template, name);
            icon.onWidgetClicked += clicked;
            icon.onWidgetPressed += OnDressIconItemPressed;
            return icon;
        }
    }

    T AddButton<T>(Grid grid, Template template, string name)
        where T : LumoUIWidget
    {
        Entity button = LumoGlobalDefs.AddChild(grid.Entity, name, template);
        button.Get<ClickSound>()?.Enabled = mMainController.MusicIsOn;
        return button.Require<T>();
    }

    Steps DressIconPanelAppear(float pNormalizedTime, Action pEndAction) => SpringIconsTo(0, pEndAction);

    Steps DressIconPanelDisappear(float pNormalizedTime, Action pEndAction)
    {
        // The rows that were scrolled away above have to pass the window too.
        IconShift += IconScrollView.Offset;
        IconScrollView.Offset = 0;
        // A negative shift is downwards, and the clip's full height, 484 in this layout, takes the
        // icons out of the window.
        return SpringIconsTo(-mUiDressIconPanel.Clip!.Value.Height, pEndAction);
    }

    /// <summary>
    /// Moves the icons from wherever they are, so a movement can also start halfway. When they are
    /// already there, it calls arrived without waiting a frame.
    /// </summary>
    Steps SpringIconsTo(float shift, Action arrived)
    {
        // Scrolling is off on the way, so that a drag can't move the content against the spring.
        IconScrollView.Enabled = false;
        while (IconShift != shift)
        {
            yield return Wait.Frame;
            float way = MathF.Abs(IconShift - shift),
                delta = Clock.RealDelta;
            // Takes the faster of the exponential approach and the steady least speed. At 60
            // frames a second the first leaves about 81% of the way and the second takes off 5, so
            // the steady one wins below about 26.
            way = MathF.Min(way * MathF.Exp(-SpringStrength * delta), way - SpringLeastSpeed * delta);
            // The way is cut off at 0 and keeps its side of the target, so the icons can't
            // overshoot. The last step lands exactly on shift, which the loop's test for equality
            // needs.
            IconShift = shift + MathF.CopySign(MathF.Max(way, 0), IconShift - shift);
        }
        IconScrollView.Enabled = true;
        arrived();
    }
}
