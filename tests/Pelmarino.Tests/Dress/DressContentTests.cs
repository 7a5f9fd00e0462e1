/*
 * Checks the baked dress content and how the dresser copes when it is broken. FittingRoom starts a
 * player with a puppy and dresser but no boutique, and Wardrobe holds the linked records and
 * loaded bundles that the tests read or damage. Faults in files are planted in a temporary copy
 * before the room is made; faults in records are planted in memory after it. Log lines are
 * compared as well, because a broken link or item is reported there while the game goes on.
 */
using System.Text.RegularExpressions;
using LumoCommon.DressOrganization;
using static Pelmarino.Playtest.FittingRoom;

namespace Pelmarino.Tests;

public sealed class DressContentTests
{
    /// <summary>
    /// Picks the files the broken-file test copies, to keep the copy small. It is anchored at the
    /// end, so body_001.texab is taken through the _001 part, but body_002.texab is not.
    /// </summary>
    const string NeededToDress =
        @"(manifest\.txt|puppy\.(glb|modab)|fx\.png|dress_suit\.wav|_001\.\w+|\.(json|shader|glsl|infab|matab))$";

    [Fact]
    public void EveryItemCanBeWornAndEveryIconAndBackgroundLoads()
    {
        using var room = new FittingRoom();
        // Icon atlases load over several frames, so they must be ready before the loop below asks
        // them for sprites.
        foreach (LumoUIDressCategoryData tab in Wardrobe.DressUICategoryDatas.Values)
            room.Player.WaitUntil(() => room.Dresser.UiCategoryIconUiAtlasesIsReady(tab));
        foreach (LumoDressStyleCategoryItemData item in Items.Where(item => !item.itemInfo.isBasic))
        {
            room.PutOn(item);
            Assert.Contains(item, room.Dresser.DressedStyleItems);
            // The colour bar tints through the one, and items shift each other through the other.
            string shader = room.MaterialOf(item.Name).Shader.Source;
            Assert.True(shader.Contains("uniform vec4 _Discolor") && shader.Contains("uniform vec4 _PosOffset"));
            if (!Fittings.IsFur(item))
                Assert.NotNull(
                    item.linkedIconPackBundleData!.UseUiAtlas(item.itemInfo.iconInUiAtlas)?.Find(item.itemInfo.icon)
                );
        }
        foreach (var background in Wardrobe.BackgroundBundleDatas.Values)
        {
            room.Player.WaitUntil(() => background.IsDownloaded);
            Assert.NotNull(background.Asset);
        }
        // Linking reports its failures with "can NOT", so a record with a bad reference fails here
        // even if no item shows it.
        Assert.DoesNotContain(room.Player.Host.LogLines, line => line.Contains("can NOT") || line.Contains("EXISTS"));
    }

    [Fact]
    public void SixBreedsShareOneRigAndOneBodyWhoseCoatsShowTheirFurInTheMiddle()
    {
        using var room = new FittingRoom();
        Entity doll = Assert.Single(room.Puppy.Children, child => child.Name == "doll");
        foreach (string bone in new[] { "puppy Pelvis", "puppy Head", "puppy Neck1", "puppy R UpperArm", "bizi" })
            Assert.NotNull(doll.FindBelow(bone));

        // Three parts times six breeds gives 18 names, from body_001 to tail_006.
        string[] fur = [.. from part in new[] { "body", "ear", "tail" } from n in "123456" select $"{part}_00{n}"];
        Assert.Equal(fur.Order(), Items.Where(Fittings.IsFur).Select(item => item.Name).Order());
        Assert.Equal(
            ["body_001", "ear_001", "tail_001"],
            Items.Where(item => item.itemInfo.isBasic).Select(item => item.Name).Order()
        );
        LumoDressStyleCategoryItemData[] bodies = [.. Items.Where(item => item.StyleItemInfo.category == "body")];
        // Breeds differ in coat texture only: six body items point to one model, so a change to
        // that mesh changes them all.
        Assert.All(bodies, body => Assert.Equal("character_body_001", body.linkedAssetItemInfo!.name));
        Assert.All(bodies, body => Assert.Single(body.Recipes));
        Assert.Equal(
            ["character_body_001"],
            Items.Select(item => item.linkedAssetItemInfo!.name).Distinct().Where(name => name.Contains("body"))
        );

        List<Color> middles = [];
        foreach (GamePuppyId breed in Enum.GetValues<GamePuppyId>())
        {
            room.Become(breed);
            var body = room.Puppy.FindBelow("character_body_001")!.Require<SkinnedMeshRenderer>();
            Texture coat = body.Material!.MainTexture!;
            Color middle = coat.GetPixel(coat.Width / 2, coat.Height / 2);
            // The middle is the swatch of the main colour, which the coat must really be painted in: a wrong swatch
            // would give the clinic an iris or a mark to tint its panel with.
            Pixels pixels = coat.ReadPixels();
            Mesh mesh = body.Mesh!;
            // Looks up the coat's colour at each vertex's UV and counts those within .12 of the
            // middle in RGB distance. The share is by vertices, not by area, so densely modelled
            // parts weigh more. With 1000 vertices, more than 300 must match.
            float share =
                mesh.Uv.Count(uv =>
                    Vector3.Distance(
                        ToRgb(pixels[(int)(uv.X * pixels.Width), (int)(uv.Y * pixels.Height)]),
                        ToRgb(middle)
                    ) < .12f
                ) / (float)mesh.Uv.Length;
            Assert.True(share > .3f, $"{breed}: the middle of its coat is {middle}, on {share:P0} of the body.");
            middles.Add(middle);
        }
        // Two breeds with the same middle colour would fail, even if their coats differ elsewhere.
        Assert.Distinct(middles);

        static Vector3 ToRgb(Color colour) => new(colour.R, colour.G, colour.B);
    }

    [Fact]
    public void ARecordTellsTheLogWhatItHolds()
    {
        using var room = new FittingRoom();
        LumoDressStyleCategoryItemData cap = Item("cap_red");
        // The mask prints as a decimal number, 0b101 as 5, and layers with a zero code are left
        // out: [1, 0, 64] gives 0:1 and 2:64. An unset name prints as empty brackets.
        Assert.Equal(
            "[LumoDressSlotItemInfo]: name[] slotMaskCode[5] slotLayerMaskCodes[0:1, 2:64]",
            new LumoDressSlotItemInfo { slotMaskCode = 0b101, slotLayerMaskCodes = [1, 0, 64] }.ToString()
        );
        Assert.StartsWith(
            "[LumoDressStyleItemInfo]: name[cap_red] icon[cap_red] iconInUiAtlas[",
            cap.StyleItemInfo.ToString()
        );
        Assert.Contains($"category[headgear] modelPack[{cap.StyleItemInfo.modelPack}]", cap.StyleItemInfo.ToString());
        Assert.Matches(
            @"^\[LumoDressModelItemInfo\]: .* materialInfos\[\[LumoDressMaterialInfo\]: shaderName\[Cloth\] ",
            cap.linkedModelItemInfo!.ToString()
        );
        Assert.StartsWith(
            "[LumoDressGlobalInfo]: name-[global_info]\nstylePackBaseUrl[",
            Wardrobe.GlobalPackInfo.ToString()
        );
    }

    [Theory]
    [InlineData("infos/global_info.infab", "is missing")]
    [InlineData("slots/puppy.infab", "is damaged")]
    [InlineData("models/body_001.texab", "is missing")]
    [InlineData("models/character_body_001.modab", "is damaged")]
    public void ABrokenFileEndsTheGameWithItsName(string name, string problem)
    {
        // Works on a private copy, so the baked content that other tests read is never damaged;
        // the finally block removes it even when an assertion fails.
        string content = Directory.CreateTempSubdirectory("pelmarino-content-").FullName;
        try
        {
            string baked = HeadlessHost.BakedContent;
            foreach (
                string file in Directory
                    .GetFiles(baked, "*", SearchOption.AllDirectories)
                    .Where(file => Regex.IsMatch(file, NeededToDress))
            )
            {
                var copy = new FileInfo(Path.Combine(content, Path.GetRelativePath(baked, file)));
                copy.Directory!.Create();
                File.Copy(file, copy.FullName);
            }
            string broken = $"{content}/streaming/{LumoDressAssetHelper.DressBundleRootDirectory}{name}";
            if (problem == "is missing")
                File.Delete(broken);
            else
                File.WriteAllBytes(broken, File.ReadAllBytes(broken)[..100]);

            // The failure must come out of the constructor, since the room loads these files while
            // it starts.
            var ending = Assert.Throws<PlaytestException>(() => new FittingRoom(new() { Content = content }));
            Assert.Contains($"{name}\" {problem}. Installing the game again", ending.Message);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    [Theory]
    [InlineData("link", "it is linked to no model")]
    [InlineData("layers", "its slot record has too few layers")]
    [InlineData("bone", "the character has no bone [horn]")]
    public void ABrokenItemIsLeftOffAndWhatItWouldReplaceStaysOn(string fault, string reason)
    {
        using var room = new FittingRoom();
        room.Toggle("cap_red");
        LumoDressStyleCategoryItemData hat = Item("party_hat");
        // The hat must be loaded before it is damaged: the bone case reaches into its loaded
        // model, and a later load could not then replace the planted fault.
        room.Player.WaitUntil(() => Wardrobe.StyleItemIsReady(hat, ""));
        if (fault == "link")
            hat.linkedAssetItemInfo = null;
        else if (fault == "layers")
            hat.linkedSlotItemInfo = new() { slotMaskCode = 0b101, slotLayerMaskCodes = [1, 0] };
        else
            Wardrobe.LoadedModelBundleDatas[hat.linkedAssetItemInfo!.name].Asset!.boneNames[3] = "horn";

        // The glasses come after the broken hat in the same change, to show that one failure
        // doesn't stop the rest. The cap must stay on, as its replacement never arrives.
        room.Toggle("party_hat", "glasses_blue");
        Assert.Equal("cap_red glasses_blue", room.Clothes);
        Assert.Contains(room.Player.Host.LogLines, line => line.EndsWith($"[party_hat] is left off: {reason}."));
        Fittings.AssertUsesBalance(room.Puppy);
    }

    [Fact]
    public void LinkingReportsEachBrokenLinkAndGoesOn()
    {
        using var room = new FittingRoom();
        LumoDressStyleItemInfo[] broken =
        [
            .. new[] { "body_002", "body_003", "body_004" }.Select(name => Item(name).StyleItemInfo),
        ];
        (broken[0].category, broken[1].modelPack, broken[2].modelItem) = ("wings", "lost", "gone");
        string Subject(int i) =>
            $"style item data for [{Item("body_001").linkedIconPackBundleData!.PackId}-{broken[i].id}]";
        // Drops the lines from starting up, so the exact comparison below sees only this second
        // linking.
        room.Player.Host.LogLines.Clear();
        Wardrobe.CreatePackDataRelationships();

        Assert.Equal(
            new[]
            {
                $"{Subject(0)}  can NOT add to category data [wings]!",
                $"{Subject(1)}  can NOT link to model pack [lost]!",
                $"{Subject(2)}  can NOT link to model item [puppy, gone]!",
            }.Select(text =>
                $"LumoCommon.DressOrganization.LumoDressAssetManager->CreatePackDataRelationships: {text}"
            ),
            room.Player.Host.LogLines
        );
        // The effect depends on the link that failed: without a category the item leaves Items,
        // while with a lost model pack it stays but has no slot record. body_005, which is intact,
        // is still linked.
        Assert.DoesNotContain(Items, item => item.Name == "body_002");
        Assert.Null(Item("body_003").linkedSlotItemInfo);
        Assert.NotNull(Item("body_005").linkedSlotItemInfo);
    }

    [Fact]
    public void ADownloadedPackAndWhatLiesBesideItAreFetchedOnceForEachVersion()
    {
        using var server = new LoopbackServer();
        using var room = new FittingRoom();
        string models = $"{room.Player.Host.Folders.Streaming}/{LumoDressAssetHelper.DressBundleModelPackDirectory}";
        // The puppy pack is served under another name, with the coat texture next to it, so one
        // load needs two requests.
        server.Serve("/packs/extra.modab", File.ReadAllBytes(models + "puppy.modab"));
        server.Serve("/packs/body_002.texab", File.ReadAllBytes(models + "body_002.texab"));
        Wardrobe.GlobalPackInfo.modelPackBaseUrl = $"{server.Address}/packs/";

        // Counts are running totals. Version 1 makes two requests, for pack and texture; version 1
        // again adds none; version 2 fetches both anew, making four.
        foreach (var (version, requests) in new[] { (1, 2), (1, 2), (2, 4) })
        {
            var entry = new LumoDressGlobalItemInfo { path = "extra", version = version };
            var pack = new LumoDressModelPackBundleRefData(
                Wardrobe,
                Wardrobe.ModelPackUrl(entry),
                LumoDressAssetManager.GlobalItemInfoVersion(entry)
            );
            LoopbackServer.PlayUntil(room.Player, () => pack.IsTextureLoaded("body_002"));
            Assert.NotNull(Wardrobe.LoadedTextureBundleDatas["body_002"].Asset);
            Assert.Equal(requests, server.Requests.Count);
            // Drops the loaded data, so the next round can't be answered from memory and has to
            // use the stored copy or the server.
            Wardrobe.CleanAllUnusedModelDatas();
        }
    }
}
