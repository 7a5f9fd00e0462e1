/*
 * Checks the wardrobe's data and its dressing rules through a FittingRoom that each test opens for
 * itself and disposes at its end. A test toggles items by name, then reads what is worn from the
 * room's Clothes text or from its Dresser. Two tests walk Wardrobe's suits, tabs and items, so
 * content added there is checked without being named here; the others name the items whose
 * behaviour they hold fixed.
 */
using LumoCommon.DressOrganization;
using static Pelmarino.Playtest.FittingRoom;

namespace Pelmarino.Tests;

public sealed class WardrobeTests
{
    [Fact]
    public void EverySuitCanBeCompletedAndEveryPackHasItsBackgrounds()
    {
        using var room = new FittingRoom();
        Assert.NotEmpty(Wardrobe.SuitDatas);
        foreach (var (_, pieces) in Wardrobe.SuitDatas)
        {
            // The toggle at the end of the loop takes the suit off again. Without it the next suit
            // would be compared with leftovers of this one.
            room.Toggle(pieces.Keys);
            Assert.True(pieces.Count > 1);
            // Both sides are sorted, so the order of dressing does not count. A piece that pushed
            // off another piece of its own suit would show up here as missing.
            Assert.Equal(pieces.Keys.Order(), room.Clothes.Split(' ').Order());
            Assert.NotEmpty(room.Dresser.DressPriorityBackgroundNames()!);
            room.Toggle(pieces.Keys);
        }
    }

    [Fact]
    public void EveryTabHasPlentyToChooseFromInSeveralShapes()
    {
        using var room = new FittingRoom();
        string[] tabs = "outfits suit headgear glass choker shoes ornaments dress".Split(' ');
        Assert.All(
            tabs,
            tab =>
            {
                LumoDressStyleCategoryItemData[] items =
                [
                    .. Wardrobe
                        .DressUICategoryData(tab)!
                        .CategoryItemPackDatas!.SelectMany(container =>
                            container.ItemDatas.Values.OfType<LumoDressStyleCategoryItemData>()
                        ),
                ];
                Assert.True(items.Length >= 6, $"{tab} has {items.Length} items.");
                // Items that share a linked asset count as one shape: six items over three assets
                // pass the check above and fail this one.
                int shapes = items.Select(item => item.linkedAssetItemInfo!.name).Distinct().Count();
                Assert.True(shapes >= 4, $"{tab} has {shapes} shapes.");
            }
        );
        Assert.True(Wardrobe.SuitDatas.Count >= 3);
        Assert.Contains(Items, item => item.IsOverlay);
        Assert.Contains(Items, item => item.linkedAssetItemInfo!.Offsets.Length > 0);
        // OfType drops items without a pack, and Distinct comes before the count so that a pack
        // shared by many items counts once.
        Assert.True(
            Items
                .Select(item => item.linkedIconPackBundleData?.IconPackInfo)
                .OfType<LumoDressStylePackInfo>()
                .Distinct()
                .Count(pack => pack.prioBgs.Length > 0) >= 2
        );
    }

    [Theory]
    [InlineData("jumper_red", "gown_pink", false)]
    [InlineData("gown_pink", "cape", false)]
    [InlineData("bee_costume", "fairy_wings", false)]
    [InlineData("sailor_top", "bow_tie", false)]
    [InlineData("gown_pink", "fairy_wings", true)]
    [InlineData("raincoat", "backpack", true)]
    public void WhatWouldOverlapIsReplacedAndTheRestCombines(string first, string second, bool combine)
    {
        using var room = new FittingRoom();
        room.Toggle(first);
        room.Toggle(second);
        // The second item is expected to stay on in each case; only the fate of the first differs.
        // A jumper followed by a gown gives (false, true).
        Assert.Equal(
            (combine, true),
            (room.Dresser.StyleItemIsDressed(first), room.Dresser.StyleItemIsDressed(second))
        );
    }

    [Fact]
    public void WingsRideOnASkirtAndSettleWhenItComesOff()
    {
        using var room = new FittingRoom();
        float Lift() =>
            room.Dresser.mDressedSytleItemLinkedRenderers["fairy_wings"].Material!.GetVector("_PosOffset").Y;
        room.Toggle("fairy_wings", "gown_pink");
        Assert.True(Lift() > 0);
        room.Toggle("gown_pink");
        Assert.Equal(0, Lift());
    }
}
