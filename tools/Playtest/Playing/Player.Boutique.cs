using LumoCommon.DressOrganization;

namespace Pelmarino.Playtest;

// Rummaging in the boutique's wardrobe.
public sealed partial class Player
{
    public GameDressSceneManager Boutique => Scene<GameDressSceneManager>();

    public List<GameUIDressCategoryFrameSpriteButton> Tabs =>
        Boutique.mUiRootTrans.GetAllBelow<GameUIDressCategoryFrameSpriteButton>();

    /// <summary>The cards of the open tab, without the one that clears it.</summary>
    public List<GameUIDressIconSpriteButton> Cards =>
        Boutique.mUiRootTrans.GetAllBelow<GameUIDressIconSpriteButton>().FindAll(card => card.ItemData is not null);

    public bool Wears(string item) => Game.Get<LumoDressController>().StyleItemIsDressed(item);

    public Color TintOf(string item) =>
        Game.Get<LumoDressController>()
            .mDressedSytleItemLinkedRenderers[item]
            .Material!.GetColor(GameDressColorButton.TintProperty);

    public void WaitForCards() => WaitUntil(() => Boutique.AllowIconTouch);

    public void OpenTab(string category)
    {
        WaitForCards();
        Tap(Tabs.Single(tab => tab.ItemData!.Name == category));
        WaitForCards();
    }

    /// <summary>Puts an item of the open tab on or takes it off, dragging its card into view if need be.</summary>
    public void TapCard(string item)
    {
        WaitForCards();
        Entity card = Entity.Named($"_{item}");
        if (!CanTouch(card))
        {
            Spot window = Entity.Tagged(DressLayout.IconsTag).Children[0];
            float way = window.Point.Y > ((Spot)card).Point.Y ? 200 : -200;
            Drag(window.Plus(0, -way / 2)).Onto(window.Plus(0, way / 2));
            Wait(1);
        }
        Tap(card);
        WaitForCards();
    }

    /// <summary>Goes to the boutique and puts items on, each from its own tab.</summary>
    public void PutOn(params IEnumerable<string> items)
    {
        GoTo(GameSceneId.Dress);
        foreach (string item in items)
        {
            OpenTab(FittingRoom.Item(item).StyleItemInfo.category);
            TapCard(item);
        }
    }

    /// <summary>Picks a puppy in the chooser, from a scene that has its button.</summary>
    public void ChoosePuppy(GamePuppyId puppy)
    {
        Tap(GameButtonId.Common_SelectPuppy);
        Tap(GameData.SharedData.PuppyButtonIds[puppy]);
        WaitFor(GameButtonId.Common_SelectPuppy);
    }

    public void ClearTab()
    {
        WaitForCards();
        TurnWheel(9, Entity.Tagged(DressLayout.IconsTag));
        Wait(.6f);
        Tap(GameDressSceneManager.ClearButtonName);
        WaitForCards();
    }
}
