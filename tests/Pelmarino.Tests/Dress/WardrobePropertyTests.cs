/*
 * Runs random sequences of dressing changes with CsCheck and checks after each step that the bound
 * puppy is whole and that asset use counts match all puppies. Play sets up a seeded room, extra
 * recipes and skins, applies each change through the dresser, and finally strips every puppy to
 * see that no asset stays loaded. All choices derive from the generated numbers, so that a failing
 * run can be repeated and shrunk.
 */
using CsCheck;
using LumoCommon.DressOrganization;

namespace Pelmarino.Tests;

public sealed class WardrobePropertyTests
{
    enum Change
    {
        Toggle,
        ToggleOverlayAndItsGarment,
        AddSeveral,
        ClearTab,
        RandomOutfit,
        Breed,
        Skin,
        OtherPuppy,
        ReleaseOtherPuppy,
    }

    /// <summary>
    /// One thread only, because the wardrobe and its loaded bundles are static and shared between
    /// runs.
    /// </summary>
    [Fact]
    public void AnyRunOfChangesLeavesWholePuppiesAndBalancedUseCounts() =>
        Gen.Select(Gen.Int[0, 9999], Gen.Select(Gen.Enum<Change>(), Gen.Int[0, 9999]).Array[10, 40])
            .Sample(Play, iter: 40, threads: 1);

    static void Play(int seed, (Change Change, int Choice)[] run)
    {
        using var room = new FittingRoom(new() { Seed = seed });
        LumoDressController dresser = room.Dresser;
        LumoDressStyleCategoryItemData[] items = [.. FittingRoom.Items];
        // Picks every third item, shifted by the seed. This has to precede AddSkin, which extends
        // only the recipes an item has at that moment.
        foreach (LumoDressStyleCategoryItemData item in items.Where((_, i) => (i + seed) % 3 == 0))
            AddSecondRecipe(item);
        LumoDressSkinCategoryItemData[] skins =
        [
            FittingRoom.Wardrobe.DressRandomInitSkinItemData()!,
            Fittings.AddSkin("spotted", "tail_002", items),
            Fittings.AddSkin("patchy", "tail_003", items.Where((_, i) => i % 2 == seed % 2)),
        ];
        List<Entity> puppies = [room.Puppy];

        foreach (var (change, choice) in run)
        {
            // The salt draws further picks from the same number: choice 100 among 7 items gives
            // index 2, and with salt 3 gives 33 % 7 = 5. The choices must not be empty.
            T Choose<T>(IEnumerable<T> choices, int salt = 1) => choices.ElementAt(choice / salt % choices.Count());
            switch (change)
            {
                case Change.Toggle:
                    room.Toggle(Choose(items).Name);
                    break;
                case Change.ToggleOverlayAndItsGarment:
                    // An overlay names its garment's asset in linkedAsset. One choice in three
                    // toggles the garment alone, which tests the overlay's fate when its garment
                    // comes or goes.
                    LumoDressStyleCategoryItemData overlay = Choose(items.Where(item => item.IsOverlay));
                    string asset = overlay.linkedAssetItemInfo!.linkedAsset;
                    string garment = Choose(items.Where(item => item.linkedAssetItemInfo!.name == asset), salt: 3).Name;
                    room.Toggle(choice % 3 == 0 ? [garment] : [overlay.Name, garment]);
                    break;
                // Up to six items are prepared with no Apply between them, so they compete within
                // one change; the same item can come up twice.
                case Change.AddSeveral:
                    foreach (
                        LumoDressStyleCategoryItemData item in Enumerable
                            .Range(1, 6)
                            .Select(salt => Choose(items, salt))
                    )
                        dresser.PrepareAddStyleItem(item.Name, item);
                    break;
                case Change.ClearTab:
                    // The tab is taken from a worn item, so there is something in it to clear,
                    // possibly fur that must survive.
                    dresser.PrepareRemoveStyleItemsByUICategory(
                        FittingRoom.Wardrobe.DressUICategoryData(
                            Choose(dresser.DressedStyleItems).StyleItemInfo.category
                        )
                    );
                    break;
                case Change.RandomOutfit:
                    dresser.PrepareRandomStyleItems();
                    break;
                case Change.Breed:
                    room.Become(Choose(GameData.SharedData.PuppyBaseDress.Keys));
                    // Keys and Values enumerate in the same order, so the same choice finds the
                    // outfit of the breed just picked.
                    Assert.True(dresser.StyleItemIsDressed(Choose(GameData.SharedData.PuppyBaseDress.Values)["body"]));
                    break;
                case Change.Skin:
                    room.SwitchSkin(Choose(skins));
                    break;
                case Change.OtherPuppy when choice % 2 == 0:
                    puppies.Add(room.NewPuppy());
                    break;
                case Change.OtherPuppy:
                    // Only odd choices get here. Unhalved, they would reach only odd positions
                    // whenever the number of puppies is even.
                    room.Bind(Choose(puppies, salt: 2));
                    break;
                // Needs a second puppy, since the room's own must stay; otherwise nothing changes
                // and the checks below still run.
                case Change.ReleaseOtherPuppy when puppies is [_, .., var last]:
                    // Binds the room's puppy first, so that the dresser is not left bound to the
                    // one being cleaned.
                    room.Bind(room.Puppy);
                    dresser.CleanDressCharacter(last);
                    puppies.Remove(last);
                    break;
            }
            room.Apply();
            AssertWearable(dresser);
            Fittings.AssertUsesBalance(puppies);
        }

        // With no puppy dressed, any bundle or skin user still listed is a leaked use.
        puppies.ForEach(dresser.CleanDressCharacter);
        Assert.Empty(FittingRoom.Wardrobe.LoadedTextureBundleDatas);
        Assert.Empty(FittingRoom.Wardrobe.LoadedMaterialBundleDatas);
        Assert.Empty(FittingRoom.Wardrobe.LoadedModelBundleDatas);
        Assert.All(skins, skin => Assert.Empty(skin.usedByStyleItems));
        Assert.DoesNotContain(room.Player.Host.LogLines, line => line.Contains("left off") || line.Contains("can NOT"));
    }

    /// <summary>The shipped items have one recipe each, but the format allows more.</summary>
    static void AddSecondRecipe(LumoDressStyleCategoryItemData item)
    {
        LumoDressMaterialInfo first = item.Recipes[0];
        // Uses the other shader but shares the first recipe's common properties object.
        var second = new LumoDressMaterialInfo
        {
            shaderName = first.shaderName == "Puppy" ? "Cloth" : "Puppy",
            commonPropertyInfo = first.commonPropertyInfo,
        };
        item.linkedModelItemInfo!.materialInfos = [first, second];
    }

    /// <summary>
    /// Looks only at the puppy the dresser is bound to, unlike the use counts, which cover all of
    /// them.
    /// </summary>
    static void AssertWearable(LumoDressController dresser)
    {
        LumoDressStyleCategoryItemData[] worn = [.. dresser.DressedStyleItems];
        Assert.Equal(
            ["body", "ear", "tail"],
            worn.Where(Fittings.IsFur).Select(item => item.StyleItemInfo.category).Order()
        );
        Assert.Equal(worn.Select(item => item.Name).Order(), dresser.mDressedSytleItemLinkedRenderers.Keys.Order());
        // Each slot has a byte whose bits are eight layers: a mask of 5 takes layers 0 and 2. No
        // two worn items may share a layer, but overlays are counted apart from garments because
        // they lie on top of one.
        Assert.Distinct(
            from item in worn
            from slot in Enum.GetValues<LumoDressSlot>()
            from layer in Enumerable.Range(0, 8)
            where (item.linkedSlotItemInfo!.slotLayerMaskCodes[(int)slot] >> layer & 1) == 1
            select (item.IsOverlay, slot, layer)
        );
        foreach (LumoDressStyleCategoryItemData item in worn)
        {
            SkinnedMeshRenderer renderer = dresser.mDressedSytleItemLinkedRenderers[item.Name];
            LumoDressModelAssetInfo asset = item.linkedAssetItemInfo!;
            Assert.True(renderer.IsLive);
            // An overlay has no mesh of its own; its entry leads to the garment's renderer, whose
            // material must then also carry the overlay's texture.
            Assert.Equal(item.IsOverlay ? asset.linkedAsset : asset.name, renderer.Entity.Name);
            Assert.Contains(renderer.Material!.Textures, texture => texture?.Name == item.Name);
        }
    }
}
