/*
 * Plays the boutique through its tabs, cards and colour bar, and checks what is worn, what stays
 * loaded and what is remembered. Most tests go to the dressing scene, open a tab by name and tap a
 * card, which puts its item on or takes it off. Some change the Wardrobe data instead, and must do
 * so before the scene is entered, since the tabs are built from it. Each test has its own player,
 * disposed at the end.
 */
using LumoCommon.DressOrganization;
using static Pelmarino.Game.GameButtonId;
using static Pelmarino.Playtest.FittingRoom;

namespace Pelmarino.Tests;

public sealed class BoutiqueTests : IDisposable
{
    readonly Player player = Player.Launch();

    static GameDressColorButton Bar => GameDressColorButton.SharedController;

    IEnumerable<string> TabNames => [.. player.Tabs.Select(tab => tab.ItemData!.Name)];

    public void Dispose() => player.Dispose();

    [Fact]
    public void AfterTryingEverythingOnOnlyWhatIsWornStaysLoaded()
    {
        player.GoTo(GameSceneId.Dress);
        player.WaitForCards();
        Assert.Equal("outfits suit headgear glass choker shoes ornaments dress".Split(' '), TabNames);
        foreach (string tab in TabNames)
        {
            player.OpenTab(tab);
            // The names are copied first, so that the loop doesn't run over the cards while its
            // own taps act on them.
            foreach (string item in player.Cards.Select(card => card.ItemData!.Name).ToList())
            {
                bool wasWorn = player.Wears(item);
                player.TapCard(item);
                Assert.NotEqual(wasWorn, player.Wears(item));
                // Checks all cards rather than the tapped one, since putting an item on may take
                // another off.
                Assert.All(player.Cards, card => Assert.Equal(player.Wears(card.ItemData!.Name), card.Selected));
            }
            // Sets must match exactly: an atlas left over from the previous tab fails as much as a
            // missing one.
            Assert.Equal(
                player.Cards.Select(card => card.ItemData!.itemInfo.iconInUiAtlas).Distinct().Order(),
                Wardrobe.LoadedUiAtlasBundleDatas.Keys.Order()
            );
        }

        player.GoTo(GameSceneId.Map);

        Fittings.AssertUsesBalance(GameMainController.SharedController.SceneCharacterTrans);
        Assert.Empty(Wardrobe.LoadedUiAtlasBundleDatas);
        Assert.All(Items, item => Assert.Null(item.linkedUiIconItem));
    }

    [Fact]
    public void SequinsBringATutuAlongUnlessOneIsOn()
    {
        player.GoTo(GameSceneId.Dress);
        player.OpenTab("ornaments");
        player.TapCard("tutu_sequins");
        Assert.True(player.Wears("tutu_sequins") && player.Wears("tutu_lilac"));

        // Takes the sequins off again, so the second half starts without them and can put a tutu
        // on by hand first.
        player.TapCard("tutu_sequins");
        player.OpenTab("dress");
        player.TapCard("tutu_pink");
        player.OpenTab("ornaments");
        player.TapCard("tutu_sequins");
        Assert.True(player.Wears("tutu_sequins") && player.Wears("tutu_pink"));
    }

    [Fact]
    public void TheColourBarFollowsTheWornItemAcrossTabsAndVisits()
    {
        player.GoTo(GameSceneId.Dress);
        player.OpenTab("dress");
        AssertBar(null);
        player.TapCard("gown_pink");
        AssertBar(Dress_Color_Default);
        player.Tap(Dress_Color_Green);
        Assert.Contains("Dress_up_colors(Click=green)", player.Events);

        player.OpenTab("glass");
        player.TapCard("glasses_blue");
        AssertBar(null);
        player.OpenTab("dress");
        AssertBar(Dress_Color_Green);

        player.GoTo(GameSceneId.Map);
        player.GoTo(GameSceneId.Dress);
        // The worn gown keeps its colour over the visit to the map, but the bar stays hidden until
        // the gown's tab is open.
        AssertBar(null);
        player.OpenTab("dress");
        AssertBar(Dress_Color_Green);
        player.Tap(Dress_Color_Default);
        // The default colour is a tint with zero alpha, not a colour of its own.
        Assert.Equal(0, player.TintOf("gown_pink").A);

        player.Tap(Dress_Color_Red);
        // Taking the gown off forgets its red; putting it on again starts from the default.
        // Switching tabs or scenes above kept the green.
        player.TapCard("gown_pink");
        AssertBar(null);
        player.TapCard("gown_pink");
        AssertBar(Dress_Color_Default);

        // Expects a hidden bar for null, otherwise a shown bar with exactly the chosen colour
        // marked. The bar's own flag and a reachable button are both checked, after a second for
        // the bar to settle.
        void AssertBar(GameButtonId? chosen)
        {
            player.Wait(1);
            Assert.Equal(
                (chosen is not null, chosen is not null),
                (Bar.isBarShow, Player.Reachable(Dress_Color_Red) is not null)
            );
            if (chosen is not null)
                Assert.Equal(
                    [chosen.Value],
                    DressTint.All.Select(tint => tint.Id).Where(id => Player.Reachable(id)!.Children[0].Active)
                );
        }
    }

    [Fact]
    public void TheOutfitsBadgeGoesForGoodWhenItsTabIsFirstOpenedByHand()
    {
        player.GoTo(GameSceneId.Dress);
        // Opening outfits straight after entering doesn't count: the badge is still there from the
        // shoes tab and goes only on the return.
        player.OpenTab("outfits");
        player.OpenTab("shoes");
        Assert.Equal(["outfits"], Badged());
        player.OpenTab("outfits");
        Assert.Empty(Badged());

        // A restart shows that the cleared badge was saved, not just hidden in the running scene.
        player.Restart();
        player.GoTo(GameSceneId.Dress);
        player.WaitForCards();
        Assert.Empty(Badged());

        IEnumerable<string> Badged() =>
            player.Tabs.Where(tab => tab.newFlag!.LocalScale.X > 0).Select(tab => tab.ItemData!.Name);
    }

    [Fact]
    public void ATabOrTheWayOutMayBeClickedWhileTheCardsAreStillFlyingIn()
    {
        player.GoTo(GameSceneId.Dress);
        player.WaitForCards();
        // Waits for touch to be allowed again, not for the cards, so the next tap may come early.
        // Index 3 is last because it is the glass tab, whose card is tapped next.
        foreach (int tab in new[] { 2, 5, 3 })
        {
            player.Tap(player.Tabs[tab]);
            player.WaitUntil(() => player.Boutique.AllowUITouch);
        }
        player.TapCard("glasses_blue");
        Assert.True(player.Wears("glasses_blue"));

        player.Tap(player.Tabs[2]);
        player.PressKey(Key.Back);
        // Back pressed while the tab is still changing is dropped, so the way out has to be used
        // again afterwards.
        Assert.False(player.Boutique.IsLeaving);
        player.WaitUntil(() => player.Boutique.AllowUITouch);
        player.Tap(Map_PaintGame);
        Assert.Equal(GameSceneId.Dress, GameData.SharedData.targetSceneIdToPainting);
        player.WaitForScene(GameSceneId.PaintGame);
        Assert.Single(player.Events, "Dressup_Click_Painting(Click=Click)");
    }

    [Fact]
    public void WithNothingToOfferItGoesStraightBackToTheMap()
    {
        player.GoTo(GameSceneId.Map);
        foreach (LumoDressStyleCategoryItemData item in Items)
            item.itemInfo.iconInUiAtlas = "";

        player.Tap(Map_Dressup);

        // Without this wait the next line could pass at once, because the map is still the current
        // scene just after the tap.
        player.WaitUntil(() => GameMainController.SharedController.PreSceneID == GameSceneId.Dress);
        player.WaitForScene(GameSceneId.Map);
    }

    [Fact]
    public void ALaterStepOffersNothingThatClashesWithTheOneBefore()
    {
        player.GoTo(GameSceneId.Dress);
        player.OpenTab("dress");
        player.TapCard("tutu_pink");
        GameDressUICategoryStepData first = new(),
            second = new();
        first.Offer(Wardrobe.DressUICategoryData("dress")!);

        // Hands the slots taken by the worn tutu to the second step, which then filters its offers
        // by them. The suit category drops out whole, and of the ornaments the wings stay while
        // the jet pack goes.
        second.AddDressedSlotInfo(first.DressedSlotInfo);
        second.Offer(Wardrobe.DressUICategoryData("suit")!);
        second.Offer(Wardrobe.DressUICategoryData("ornaments")!);

        var (category, items) = Assert.Single(second.AvailableIconItemDatas);
        Assert.Equal(
            ("ornaments", true, false),
            (category.Name, items.Contains(Item("fairy_wings")), items.Contains(Item("jet_pack")))
        );
    }

    [Fact]
    public void ATabOfSkinsSwitchesTheSkin()
    {
        player.GoTo(GameSceneId.Map);
        LumoDressStyleCategoryItemData cap = Item("cap_red");
        // The skin borrows the cap's icon and atlas, so its card has a picture that exists. All
        // this is set up on the map, before the boutique reads its categories.
        LumoDressIconItemInfo skin = Fittings.AddSkin("gala", "party_hat", [cap]).itemInfo;
        (skin.icon, skin.iconInUiAtlas) = (cap.itemInfo.icon, cap.itemInfo.iconInUiAtlas);
        Wardrobe.AddUICategoryData(
            new LumoUIDressSkinCategoryData("glass", Wardrobe.DressUICategoryData("glass")!.UIItemData)
        );

        player.GoTo(GameSceneId.Dress);
        player.OpenTab("glass");
        player.TapCard("gala");

        Assert.True(LumoDressController.SharedController.StyleItemIsSkinned("gala"));
        Assert.True(Assert.Single(player.Cards).Selected);
    }
}
