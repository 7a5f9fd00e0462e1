/*
 * Leads through the dressing steps and turns clicks into work for PlayUpdate.
 * SwitchDressUICategoryStep finds the next step with something to offer, makes its first category
 * current and closes the panels, which PlayUpdate fills again once they are ready. Clicks on icons
 * prepare a change with the dress controller and then set the play status, which blocks further
 * touches until PlayUpdate has carried the change out. Everything here hangs on
 * mCurrDressUICategoryStepIndex and mCurrUICategoryData, which have to agree with each other.
 */
namespace Pelmarino.Game;

// The steps through which the child is led, and what a click on a tab or an item does.
public sealed partial class GameDressSceneManager
{
    public const string newFlagCategory = "NewFlag_Outfits";

    const int NoStep = -1;

    /// <summary>
    /// Filled one by one on the way forward. Going back reads the entries as they were left.
    /// </summary>
    readonly GameDressUICategoryStepData[] mDressUICategoryStepDatas = new GameDressUICategoryStepData[StepCount];
    int mCurrDressUICategoryStepIndex = NoStep;
    GameUIDressCategoryFrameSpriteButton? mCurrSelectedCategoryButton;

    /// <summary>The category whose icons are shown.</summary>
    public LumoUIDressCategoryData? mCurrUICategoryData { get; private set; }

    /// <summary>The icons are at rest and take clicks.</summary>
    public bool AllowIconTouch => AllowUITouch && mUiDressIconTransition.IsShowed;

    static int StepCount => mData.DressCategoryStepOrders.Count;

    GameDressUICategoryStepData? CurrentStep =>
        mDressUICategoryStepDatas.ElementAtOrDefault(mCurrDressUICategoryStepIndex);

    /// <summary>
    /// The mere presence of the key marks the category as seen; its value isn't read.
    /// </summary>
    static bool IsUnseen(LumoUIDressCategoryData? category) =>
        category?.Categories?.Contains("outfits") == true && !Preferences.Has(newFlagCategory);

    /// <summary>Passes over steps that have nothing to offer, and leaves for the map beyond either end.</summary>
    void SwitchDressUICategoryStep(bool pToNext)
    {
        // Going forward builds the step anew, since its offer depends on what is worn from the
        // step before. The loop also ends when the index leaves the array: with 3 steps, 3 and -1
        // both make CurrentStep null, and the map follows.
        do
        {
            mCurrDressUICategoryStepIndex += pToNext ? 1 : -1;
            if (pToNext && mCurrDressUICategoryStepIndex < StepCount)
                InitUICategoryStepData();
        } while (CurrentStep is { HasAvailableIconItemData: false });

        if (CurrentStep is not { } step)
        {
            EnterGameScene(GameSceneId.Map);
            return;
        }
        (mCurrUICategoryData, mCurrSelectedCategoryButton) = (step.AvailableUICategoryDatas![0], null);
        ClosePanels(PlayStatus.DressIconPrepare, withTabs: true);
        UpdateIdleAnimation();
    }

    void InitUICategoryStepData()
    {
        int index = mCurrDressUICategoryStepIndex;
        GameDressUICategoryStepData step = mDressUICategoryStepDatas[index] = new();
        // Must come before the offers, which are checked against these slots. The first step has
        // no predecessor and starts with no slots taken.
        if (index > 0)
            step.AddDressedSlotInfo(mDressUICategoryStepDatas[index - 1].DressedSlotInfo);
        foreach (string name in mData.DressUISubCategoryInfos(mData.DressCategoryStepOrders[index])?.Values ?? [])
            if (mDressAssetManager.DressUICategoryData(name) is { ShouldShowInPanel: true } category)
                step.Offer(category);
    }

    void UpdateIdleAnimation()
    {
        var player = mCharacterTrans.Require<LumoRoleIdleAnimationPlayer>();
        player.Enabled = true;
        player.UpdateAnimationDatas(mData.mCharacterDressPoseAnimPlayerData, true, true);
    }

    void SwitchUICategoryButton(GameUIDressCategoryFrameSpriteButton? pCategoryButton)
    {
        // The old tab is released before the field is overwritten. Passing null leaves neither a
        // tab nor a category selected.
        mCurrSelectedCategoryButton?.Selected = false;
        (mCurrSelectedCategoryButton, mCurrUICategoryData) = (pCategoryButton, pCategoryButton?.ItemData);
        pCategoryButton?.Selected = true;
    }

    void OnDressCategoryButtonClicked(LumoUIWidget pItem)
    {
        var tab = (GameUIDressCategoryFrameSpriteButton)pItem;
        if (!AllowUITouch || !mUiDressCategoryTransition.IsShowed || tab == mCurrSelectedCategoryButton)
            return;
        if (IsUnseen(tab.ItemData))
        {
            Preferences.SetInt(newFlagCategory, 0);
            tab.newFlag?.Scaled(0);
        }
        SwitchUICategoryButton(tab);
        // The tabs stay, and the icons alone are exchanged for those of the new category.
        ClosePanels(PlayStatus.DressIconPrepare, withTabs: false);
    }

    void OnDressIconItemClicked(LumoUIWidget pItem)
    {
        if (!AllowIconTouch)
            return;
        // A click on a worn garment takes it off, and on another puts it on. A skin already in use
        // matches no case, so the status stays at DressPlay and nothing happens.
        switch (((GameUIDressIconSpriteButton)pItem).ItemData)
        {
            case LumoDressStyleCategoryItemData item:
                if (mDressController.StyleItemIsDressed(item.Name))
                    mDressController.PrepareRemoveStyleItem(item.Name, item);
                else
                    PrepareToWear(item);
                // Leaving DressPlay makes AllowUITouch false, so a second click can't interfere
                // while the garment is being prepared.
                mPlayStatus = PlayStatus.DressPrepare;
                break;
            case LumoDressSkinCategoryItemData skin when !mDressController.StyleItemIsSkinned(skin.Name):
                mDressController.PrepareSwitchSkin(skin);
                mPlayStatus = PlayStatus.DressSkinSwitch;
                break;
        }
    }

    /// <summary>An overlay brings along a garment to lie on, or its button would seem broken.</summary>
    void PrepareToWear(LumoDressStyleCategoryItemData item)
    {
        mDressController.PrepareAddStyleItem(item.Name, item);
        if (!item.IsOverlay || mDressController.DressedStyleItems.Any(CanCarryIt))
            return;
        // Searches the whole current step, not just the open tab, and takes the first match. If
        // there is none, the overlay is put on alone.
        IEnumerable<LumoDressStyleCategoryItemData> offered = CurrentStep!
            .AvailableIconItemDatas.Values.SelectMany(items => items)
            .OfType<LumoDressStyleCategoryItemData>();
        if (offered.FirstOrDefault(CanCarryIt) is { } garment)
            mDressController.PrepareAddStyleItem(garment.Name, garment);

        bool CanCarryIt(LumoDressStyleCategoryItemData other) =>
            other.linkedAssetItemInfo?.name == item.linkedAssetItemInfo!.linkedAsset;
    }

    void OnDressIconClearItemClicked(LumoUIWidget pItem)
    {
        if (!AllowIconTouch)
            return;
        mDressController.PrepareRemoveStyleItemsByUICategory(mCurrUICategoryData);
        mPlayStatus = PlayStatus.DressPrepare;
    }

    /// <summary>
    /// Letting go clears the pressed look even when touches have been blocked in the meantime.
    /// </summary>
    void OnDressIconItemPressed(LumoUIWidget pItem, bool pIsDown) => pItem.Pressed = pIsDown && AllowIconTouch;
}
