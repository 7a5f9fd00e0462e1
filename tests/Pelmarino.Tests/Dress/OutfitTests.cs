/*
 * Checks which items stay on a puppy when others come, go or compete for the same slots, and what
 * this does to materials, bones and icons. Tests adjust the shared wardrobe data where they need a
 * special conflict or offset, toggle items by name through the room, and compare the dresser's
 * state with the expected outfit. Each has its own FittingRoom, disposed of afterwards.
 */
using LumoCommon.DressOrganization;
using static Pelmarino.Playtest.FittingRoom;

namespace Pelmarino.Tests;

public sealed class OutfitTests : IDisposable
{
    readonly FittingRoom room = new();

    public void Dispose() => room.Dispose();

    /// <summary>
    /// Commas separate taps and spaces join items tapped together. The rows show that an overlay
    /// needs its garment, moves to a garment that replaces it, and is lost when the garment goes
    /// without such a successor. Fur cannot be tapped off.
    /// </summary>
    [Theory]
    [InlineData("cap_red, jumper_red, party_hat", "jumper_red party_hat")]
    [InlineData("jumper_red, tutu_pink", "tutu_pink")]
    [InlineData("tutu_sequins", "")]
    [InlineData("tutu_sequins tutu_pink", "tutu_pink tutu_sequins")]
    [InlineData("tutu_pink, tutu_sequins, tutu_lilac", "tutu_lilac tutu_sequins")]
    [InlineData("tutu_pink, tutu_sequins, tutu_sequins", "tutu_pink")]
    [InlineData("tutu_pink, tutu_sequins, jumper_red, tutu_pink", "tutu_pink")]
    [InlineData("tutu_pink, tutu_pink tutu_sequins", "")]
    [InlineData("body_001 ear_001", "")]
    public void TapsLeaveTheOutfitThatTheirButtonsShow(string taps, string clothes)
    {
        // Icons start from what is worn now, since the fur is on before the first tap and must
        // show as selected at the end.
        foreach (LumoDressStyleCategoryItemData item in Items)
            item.linkedUiIconItem = new Icon { Selected = room.Dresser.StyleItemIsDressed(item.Name) };
        foreach (string together in taps.Split(", "))
            room.Toggle(together.Split(' '));

        Assert.Equal(clothes, room.Clothes);
        Assert.Equal(
            $"body_001 ear_001 tail_001 {clothes}".Trim().Split(' ').Order(),
            Items.Where(item => item.linkedUiIconItem!.Selected).Select(item => item.Name).Order()
        );
        Fittings.AssertUsesBalance(room.Puppy);
    }

    [Fact]
    public void OfRivalsTheOneWithMoreConflictsIsLikelierToStay()
    {
        // Built from an empty mask, the party hat takes the slots of both cap and glasses, which
        // gives it two conflicts and each of them one.
        Item("party_hat").linkedSlotItemInfo = new() { slotLayerMaskCodes = new byte[26] };
        foreach (string rival in new[] { "cap_red", "glasses_blue" })
            Item("party_hat").linkedSlotItemInfo!.AddSlotItemInfo(Item(rival).linkedSlotItemInfo);

        // Another puppy keeps the three loaded.
        room.Toggle("party_hat");
        room.NewPuppy();
        room.Toggle("cap_red", "glasses_blue");
        room.NewPuppy();
        List<string> outcomes = [];
        for (int i = 0; i < 300; i++)
        {
            room.Toggle("cap_red", "glasses_blue", "party_hat");
            outcomes.Add(room.Clothes);
            // Takes off whatever won, so that each round starts without clothes.
            room.Toggle(room.Clothes.Split(' '));
        }
        Assert.Equal(["cap_red glasses_blue", "party_hat"], outcomes.Distinct().Order());
        // With two conflicts against one, the hat should win two rounds in three, about 200 of
        // 300; the margin of 25 is roughly three standard deviations.
        Assert.InRange(outcomes.Count(outcome => outcome == "party_hat"), 175, 225);
    }

    [Fact]
    public void ANewBreedsEarsWaitUnderAHatThatCoversThem()
    {
        // Sharing the ears' slots makes cap and ears exclude each other.
        Item("cap_red").linkedSlotItemInfo = Item("ear_001").linkedSlotItemInfo;
        room.Toggle("cap_red");
        room.Become(GamePuppyId.PuppyId_Puppy3);
        Assert.Equal(["cap_red", "body_003", "tail_003"], room.Dresser.DressedStyleItems.Select(item => item.Name));
        // With the cap gone, the ears that appear must be the new breed's, not the ear_001 worn
        // before.
        room.Toggle("cap_red");
        Assert.True(room.Dresser.StyleItemIsDressed("ear_003"));
    }

    [Fact]
    public void AnItemMakesWayForTheFirstOfItsListThatIsWornAndSettlesBack()
    {
        LumoDressModelAssetInfo collar = Item("collar_red").linkedAssetItemInfo!;
        collar.OffsetLinkAsset =
        [
            Item("jumper_red").linkedAssetItemInfo!.name,
            Item("cap_red").linkedAssetItemInfo!.name,
        ];
        // Offsets pair with the assets above by index: 4 for the jumper, 1 for the cap.
        collar.Offsets = [new(0, 4, 0, 0), new(0, 1, 0, 0)];
        // Looks the material up on each call, because a change of skin can put another one in its
        // place.
        float Lift() => room.MaterialOf("collar_red").GetVector("_PosOffset").Y;

        room.Toggle("collar_red", "jumper_red");
        room.Toggle("cap_red");
        // Both are worn; the jumper wins because it stands first in the list, not because it was
        // put on first.
        Assert.Equal(4, Lift());
        room.Puppy.Scaled(.5f);
        room.Player.Step();
        // The offset follows the puppy's scale: 4 × .5 = 2, and later 1 × .5 = .5 for the cap
        // alone.
        Assert.Equal(2, Lift());
        room.SwitchSkin(Fittings.AddSkin("spotted", "tail_002", Items));
        Assert.Equal(2, Lift());
        room.Toggle("jumper_red");
        Assert.Equal(.5f, Lift());
        room.Toggle("cap_red");
        Assert.Equal(0, Lift());
    }

    [Fact]
    public void AHatTucksTheTuftInWhileItIsWorn()
    {
        room.Toggle("cap_red");
        // The party hat replaces the cap, and the cap's removal must not let the tuft out again.
        room.Toggle("party_hat");
        Assert.Equal(.25f, room.Puppy["puppy Tuft"].LocalScale.X);
        room.Toggle("party_hat");
        Assert.Equal(1, room.Puppy["puppy Tuft"].LocalScale.X);
    }

    [Fact]
    public void AHelmetThatIsSetAsideLetsTheEarsOutUntilItIsBack()
    {
        room.Toggle("space_helmet", "cape");
        Assert.Equal((true, true, .25f), Seen());
        // Setting aside only hides: the helmet keeps its entry among the worn renderers, while the
        // ears return to full size and the cape stays visible.
        room.Dresser.SetAside("headgear");
        Assert.Equal((false, true, 1), Seen());
        room.Dresser.SetAside();
        Assert.Equal((true, true, .25f), Seen());

        (bool, bool, float) Seen()
        {
            room.Player.Wait(.5f);
            var worn = room.Dresser.mDressedSytleItemLinkedRenderers;
            return (worn["space_helmet"].Enabled, worn["cape"].Enabled, room.Puppy["puppy L Ear"].LocalScale.X);
        }
    }

    [Fact]
    public void ASkinChangesTheItemsThatHaveItAndCarriesTheirOverlaysAcross()
    {
        room.Toggle("tutu_pink", "tutu_sequins", "cap_red");
        Material cap = room.MaterialOf("cap_red");
        room.SwitchSkin(Fittings.AddSkin("spotted", "tail_002", [Item("tutu_pink")]));

        Assert.True(room.Dresser.StyleItemIsSkinned("spotted"));
        // The skin covers only the tutu, so the cap must keep the very same material instance.
        Assert.Same(cap, room.MaterialOf("cap_red"));
        // Skin, garment and overlay textures share one material; exactly three names also rules
        // out an empty texture slot.
        Assert.Equal(
            ["tail_002", "tutu_pink", "tutu_sequins"],
            room.MaterialOf("tutu_pink").Textures.Select(texture => texture?.Name).Order()
        );
    }

    [Fact]
    public void TheHeaviestPackChoosesThePhotoBackgrounds()
    {
        string[] Backgrounds(string item) =>
            ((LumoDressStylePackInfo)Item(item).linkedIconPackBundleData!.IconPackInfo!).prioBgs;
        room.Toggle("tutu_pink", "cap_red");
        Assert.Same(Backgrounds("tutu_pink"), room.Dresser.DressPriorityBackgroundNames());
        // With equal weights the choice passes from the dress to the cap.
        Wardrobe.GetDressCategoryInfo("headgear")!.weight = Wardrobe.GetDressCategoryInfo("dress")!.weight;
        Assert.Same(Backgrounds("cap_red"), room.Dresser.DressPriorityBackgroundNames());
    }

    /// <summary>
    /// Only holds its state, so the test can read back the Selected value that dressing writes.
    /// </summary>
    sealed class Icon : ILumoUIDressIconWidget
    {
        public LumoDressIconCategoryItemData? ItemData { get; set; }

        public bool Selected { get; set; }

        public bool IsNew { get; set; }
    }
}
