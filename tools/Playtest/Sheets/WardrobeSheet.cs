/*
 * Photographs the wardrobe in one fitting room, a sheet at a time: suits, single items, breeds,
 * tints and random outfits. The methods that return Pictures are iterators, so the puppy is
 * dressed, posed and photographed only as Save asks for the next picture. They all work on the
 * shared room, so each sequence must be used up before the next begins and before the room is
 * disposed.
 */
using LumoCommon.DressOrganization;
using Pictures = System.Collections.Generic.IEnumerable<(Pelmarino.Engine.Pixels Picture, string Caption)>;

namespace Pelmarino.Playtest;

/// <summary>Every item in every pose, hats and glasses on every breed, the tints, the suits and some random outfits.</summary>
sealed class WardrobeSheet : ISheet
{
    const int Breeds = 6;

    /// <summary>
    /// Each item gets one picture per pose, and the sheet is twice as wide as this table, so two
    /// items share a row.
    /// </summary>
    static readonly (string Clip, float Yaw, float Seconds)[] Poses =
    [
        ("Standby", -35, 0),
        ("Seat", 30, 0),
        ("lieby", 0, 0),
        ("run", -115, .1f),
    ];

    /// <summary>
    /// The first entry also serves alone for the plain sheet of suits.
    /// </summary>
    static readonly Color[] Tints =
    [
        new(0, 0, 0, 0),
        new(0, 1, 0, 1),
        new(0, 0, 1, 1),
        new(1, .92f, .016f, 1),
        new(1, 0, 0, 1),
    ];

    /// <summary>
    /// Set by Draw and disposed at its end, so the instance methods below work only while Draw
    /// runs.
    /// </summary>
    FittingRoom room = null!;

    public string Name => "wardrobe";

    /// <summary>
    /// Grouped anew on each read. Asking for a category without items gives an empty sequence, not
    /// an error.
    /// </summary>
    static ILookup<string, LumoDressStyleCategoryItemData> Tabs =>
        FittingRoom.Items.Where(CanComeOff).ToLookup(item => item.StyleItemInfo.category);

    public void Draw(string folder)
    {
        void Save(string name, int columns, int cell, Pictures pictures)
        {
            var sheet = new ContactSheet(columns, cell, cell);
            foreach (var (picture, caption) in pictures)
                sheet.Add(picture, caption);
            sheet.Save(Path.Combine(folder, $"wardrobe-{name}.png"));
        }
        using (room = new(new() { Draws = true, Height = 480 }))
        {
            room.Camera.FieldOfView = 28;
            room.Camera.Entity.LookAt(new(0, .365f, 0));
            Save("suits", 4, 480, Suits(Tints[..1]));
            foreach (var tab in Tabs)
                Save(tab.Key, 2 * Poses.Length, 320, InEveryPose(tab));
            foreach (string tab in new[] { "headgear", "glass" })
                Save($"{tab}-breeds", 2 * Breeds, 170, OnEveryBreed(Tabs[tab]));
            Save("tints", 2 * Tints.Length, 200, Suits(Tints));
            Save("random", Breeds, 330, RandomOutfits());
        }
    }

    /// <summary>
    /// Categories that may not be left empty are kept out of the tabs, and Wear does not strip
    /// them.
    /// </summary>
    static bool CanComeOff(LumoDressStyleCategoryItemData item) =>
        GameData.SharedData.DressUICategoryAllowCleaned(item.StyleItemInfo.category);

    Pictures InEveryPose(IEnumerable<LumoDressStyleCategoryItemData> items)
    {
        foreach (var (i, item) in items.Index())
        {
            // The running index doubles as the breed, so neighbouring items appear on different
            // puppies.
            Wear(i, item);
            foreach (var (clip, yaw, seconds) in Poses)
                yield return (Look(yaw, clip, seconds), item.Name);
        }
    }

    Pictures OnEveryBreed(IEnumerable<LumoDressStyleCategoryItemData> items)
    {
        foreach (LumoDressStyleCategoryItemData item in items)
            for (int breed = 0; breed < Breeds; breed++)
            {
                Wear(breed, item);
                yield return (Look(-18), item.Name);
            }
    }

    Pictures Suits(Color[] tints)
    {
        foreach (var (i, (name, pieces)) in FittingRoom.Wardrobe.SuitDatas.Index())
        {
            Wear(i, pieces.Values);
            foreach (Color tint in tints)
            {
                // Needs the suit to be on already, because the renderers are looked up by piece
                // name among the dressed items. Pieces of categories without colour support keep
                // their look.
                foreach (LumoDressStyleCategoryItemData piece in pieces.Values)
                    if (GameData.SharedData.GetDressSupportChangeColor(piece.StyleItemInfo.category))
                        room.Dresser.mDressedSytleItemLinkedRenderers[piece.Name].Material!.SetColor("_Discolor", tint);
                yield return (Look(-38), name);
            }
        }
    }

    Pictures RandomOutfits()
    {
        for (int i = 0; i < 3 * Breeds; i++)
        {
            // Clears the last outfit and changes the breed before the random items are prepared;
            // Apply then puts them on. The 18 rounds make three rows of six breeds.
            Wear(i);
            room.Dresser.PrepareRandomStyleItems();
            room.Apply();
            yield return (Look(i % 2 == 0 ? -35 : 50), "");
        }
    }

    /// <summary>Changes into one of the puppies, wearing just these and whatever their overlays are painted on.</summary>
    void Wear(int breed, params IEnumerable<LumoDressStyleCategoryItemData> items)
    {
        foreach (LumoDressStyleCategoryItemData worn in room.Dresser.DressedStyleItems.Where(CanComeOff))
            room.Dresser.PrepareRemoveStyleItem(worn.Name, worn);
        // Any running index will do, since it wraps: 7 gives the second puppy.
        room.Become(GameData.SharedData.PuppyBaseDress.Keys.ElementAt(breed % Breeds));
        room.PutOn(items);
    }

    /// <summary>
    /// Clip and time are set before the step, so that the portrait shows the new pose.
    /// </summary>
    Pixels Look(float yaw, string clip = "Standby", float seconds = 0)
    {
        room.Puppy.Turned(0, yaw, 0);
        room.Clips.Play(clip)!.Time = seconds;
        room.Player.Step();
        return room.Portrait();
    }
}
