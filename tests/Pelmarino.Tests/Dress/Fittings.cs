using LumoCommon.DressOrganization;

namespace Pelmarino.Tests;

/// <summary>What the dress tests do in a fitting room, and what must always hold there.</summary>
static class Fittings
{
    extension(FittingRoom room)
    {
        /// <summary>What is worn besides the puppy's own body, ears and tail, in alphabetical order.</summary>
        public string Clothes =>
            string.Join(
                ' ',
                room.Dresser.DressedStyleItems.Where(item => !IsFur(item)).Select(item => item.Name).Order()
            );

        public Material MaterialOf(string item) => room.Dresser.mDressedSytleItemLinkedRenderers[item].Material!;

        public void SwitchSkin(LumoDressSkinCategoryItemData skin)
        {
            room.Dresser.PrepareSwitchSkin(skin);
            room.Player.WaitUntil(() => room.Dresser.AllWillSwitchSkinItemsIsReady);
            room.Dresser.UpdateDressSkin();
        }

        /// <summary>Lets some time pass, and gives the clip that was playing and each one that started.</summary>
        public List<string> WatchClips(float seconds)
        {
            List<string> clips = [];
            (ClipState? Clip, float Time) before = default;
            for (float end = Clock.Time + seconds; Clock.Time < end; room.Player.Step())
            {
                ClipState? now = room.Clips.Current;
                if (now is not null && (now != before.Clip || now.Time < before.Time))
                    clips.Add(now.Name);
                before = (now, now?.Time ?? 0);
            }
            return clips;
        }
    }

    /// <summary>Each loaded bundle has as many users as the puppies' meshes and materials account for.</summary>
    public static void AssertUsesBalance(params IEnumerable<Entity> puppies)
    {
        LumoDressAssetManager catalogue = FittingRoom.Wardrobe;
        SkinnedMeshRenderer[] meshes = [.. puppies.SelectMany(puppy => puppy.GetAllBelow<SkinnedMeshRenderer>())];
        Material[] materials = [.. meshes.SelectMany(mesh => mesh.Materials)];
        Assert.Equal(
            meshes.Select(mesh => mesh.Entity.Name).Order(),
            Uses(catalogue.LoadedModelBundleDatas, used => used.UseCount)
        );
        Assert.Equal(
            materials.Select(material => material.Name).Order(),
            Uses(catalogue.LoadedMaterialBundleDatas, used => used.UseCount)
        );
        Assert.Equal(
            materials
                .SelectMany(material => material.Textures)
                .OfType<Texture>()
                .Select(texture => texture.Name)
                .Order(),
            Uses(catalogue.LoadedTextureBundleDatas, used => used.UseCount)
        );
    }

    public static bool IsFur(LumoDressStyleCategoryItemData item) =>
        item.StyleItemInfo.category is "body" or "ear" or "tail";

    /// <summary>The game ships one skin, so this makes another, in which the items get one more texture.</summary>
    public static LumoDressSkinCategoryItemData AddSkin(
        string name,
        string texture,
        IEnumerable<LumoDressStyleCategoryItemData> items
    )
    {
        foreach (LumoDressStyleCategoryItemData item in items)
        foreach (LumoDressMaterialInfo recipe in item.Recipes)
        {
            string property = item.IsOverlay ? $"_SkinOf_{item.Name}" : "_SkinTex";
            recipe.skinNames = [.. recipe.skinNames, name];
            recipe.skinPropertyInfos =
            [
                .. recipe.skinPropertyInfos,
                new() { texturePropertys = [property], textures = [texture] },
            ];
        }
        return FittingRoom.Wardrobe.SkinCategoryData!.AddItemData<LumoDressSkinCategoryItemData>(
            new LumoDressSkinItemInfo { name = name },
            items.First().linkedIconPackBundleData!
        );
    }

    /// <summary>Each entry as often as it is used. One that is loaded and not used at all fails: it should have gone.</summary>
    static IEnumerable<string> Uses<T>(OrderedDictionary<string, T> table, Func<T, int> count)
    {
        Assert.DoesNotContain(table, entry => count(entry.Value) == 0);
        return table.SelectMany(entry => Enumerable.Repeat(entry.Key, count(entry.Value))).Order();
    }
}
