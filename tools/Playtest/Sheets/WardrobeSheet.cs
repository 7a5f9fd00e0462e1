using LumoCommon.DressOrganization;

namespace Pelmarino.Playtest;

/// <summary>Every item in every pose, hats and glasses on every breed, the tints, the suits and some random outfits.</summary>
sealed class WardrobeSheet : ISheet
{
    const int Cell = 250;
    const int Breeds = 6;

    static readonly (string Clip, float Yaw, float Seconds)[] Poses =
    [
        ("Standby", -35, 0),
        ("Seat", 30, 0),
        ("lieby", 0, 0),
        ("run", -115, .1f),
    ];

    static readonly Color[] Tints =
    [
        new(0, 0, 0, 0),
        new(0, 1, 0, 1),
        new(0, 0, 1, 1),
        new(1, .92f, .016f, 1),
        new(1, 0, 0, 1),
    ];

    public string Name => "wardrobe";

    public void Draw(string folder)
    {
        using var room = new WardrobeStudio(new() { Draws = true, Height = 400 });
        void Save(string name, int columns, int cell, IEnumerable<(Pixels Picture, string Caption)> pictures)
        {
            var sheet = new ContactSheet(columns, cell, cell);
            foreach (var (picture, caption) in pictures)
                sheet.Add(picture, caption);
            sheet.Save(Path.Combine(folder, $"wardrobe-{name}.png"));
        }
        Save("suits", 5, 400, Suits(room));
        foreach (string category in WardrobeStudio.Categories)
            Save(category, 2 * Poses.Length, Cell, InEveryPose(room, category));
        foreach (string category in new[] { "headgear", "glass" })
            Save($"{category}-breeds", 2 * Breeds, 170, OnEveryBreed(room, category));
        Save("tints", 2 * Tints.Length, 200, Tinted(room));
        Save("random", 6, 330, RandomOutfits(room));
    }

    static IEnumerable<(Pixels, string)> InEveryPose(WardrobeStudio room, string category)
    {
        foreach (var (i, item) in WardrobeStudio.Items(category).Index())
        {
            room.Wear(i, item);
            foreach (var (clip, yaw, seconds) in Poses)
                yield return (room.Look(clip, yaw, seconds), item.Name);
        }
    }

    static IEnumerable<(Pixels, string)> OnEveryBreed(WardrobeStudio room, string category)
    {
        foreach (LumoDressStyleCategoryItemData item in WardrobeStudio.Items(category))
            for (int breed = 0; breed < Breeds; breed++)
            {
                room.Wear(breed, item);
                yield return (room.Look(yaw: -18), item.Name);
            }
    }

    static IEnumerable<(Pixels, string)> Suits(WardrobeStudio room)
    {
        foreach (var (i, (name, items)) in LumoDressAssetManager.SharedManager.SuitDatas.Index())
        {
            room.Wear(i, items.Values);
            yield return (room.Look(), name);
        }
    }

    static IEnumerable<(Pixels, string)> Tinted(WardrobeStudio room)
    {
        foreach (var (i, (name, items)) in LumoDressAssetManager.SharedManager.SuitDatas.Index())
        {
            room.Wear(i, items.Values);
            foreach (Color tint in Tints)
            {
                foreach (
                    var item in items.Values.Where(item =>
                        GameData.SharedData.GetDressSupportChangeColor(item.StyleItemInfo.category)
                    )
                )
                    room.Dress.mDressedSytleItemLinkedRenderers[item.Name].Material!.SetColor("_Discolor", tint);
                yield return (room.Look(), name);
            }
        }
    }

    static IEnumerable<(Pixels, string)> RandomOutfits(WardrobeStudio room)
    {
        for (int i = 0; i < 3 * Breeds; i++)
        {
            room.WearAnything(i);
            yield return (room.Look(yaw: i % 2 == 0 ? -35 : 50), "");
        }
    }
}
