/*
 * Sets up a stage with a camera, a dress controller and a puppy, then dresses and photographs the
 * puppy on request. The constructor waits until the dress data and the basic dress are ready, so
 * callers can start at once. Wear and WearAnything prepare items and leave it to Apply to put them
 * on; Look pictures whatever is worn at that time. All of it runs on one player, which Dispose
 * ends.
 */
using LumoCommon.DressOrganization;

namespace Pelmarino.Playtest;

/// <summary>A puppy on a bare stage, dressed by the game's own controller.</summary>
public sealed class WardrobeStudio : IDisposable
{
    readonly Player player;
    readonly Entity puppy;

    public WardrobeStudio(PlayOptions? options = null)
    {
        player = Player.OnEmptyStage(options);
        GameData.SharedData.Init();
        var camera = new Camera
        {
            Clear = ClearMode.Color,
            Background = Color.FromBytes(190, 228, 246, 255),
            FieldOfView = 26,
        };
        new Entity("Camera").WithTag(Camera.MainTag).At(0, .66f, 1.9f).Turned(9, 180, 0).With(camera);
        Dress = new() { ShadowTemplate = PuppyEffects.Shadow };
        new Entity("Dress Controller").With(Dress);
        puppy = new Entity("puppy").Model("puppy");

        // The order matters: the character is set once the data is ready, and the basic dress is
        // prepared for that character. Each wait lets the game run until the controller reports
        // that it is done.
        Dress.PrepareDressDatas();
        player.WaitUntil(() => Dress.AllsDressDataPrepareIsReady);
        Dress.SetDressCharacter(puppy, GameData.SharedData.CharacterRootBoneName);
        Dress.PrepareBasicDress();
        player.WaitUntil(() => Dress.AllBasicDressPrepareIsReady);
        // Look chooses the clip and its time itself, so the idle animation must not interfere.
        Dress.StopCharacterIdleAnimation(true);
    }

    public LumoDressController Dress { get; }

    /// <summary>The categories that the boutique offers.</summary>
    public static string[] Categories =>
        ["outfits", "suit", "dress", "headgear", "glass", "choker", "shoes", "ornaments"];

    /// <summary>
    /// Keeps the order of the categories given, each of which the asset manager must know.
    /// </summary>
    public static LumoDressStyleCategoryItemData[] Items(params string[] categories) =>
        [.. categories.SelectMany(category => LumoDressAssetManager.SharedManager.StyleCategoryData(category)!.Items)];

    /// <summary>Changes into one of the six puppies, wearing just these. An overlay brings what it is painted on.</summary>
    public void Wear(int breed, params IEnumerable<LumoDressStyleCategoryItemData> items)
    {
        foreach (LumoDressStyleCategoryItemData worn in Dress.DressedStyleItems)
            Dress.PrepareRemoveStyleItem(worn.Name, worn);
        // Carries out the removals on their own, so that an item worn before and wanted again is
        // not taken off and put on in the same update.
        Dress.UpdateStyleItems(showDressEffect: false, updateAnimation: false, addBasicIfNeeded: false);
        foreach (LumoDressStyleCategoryItemData item in items.SelectMany(WithWhatIsUnder))
            Dress.PrepareAddStyleItem(item.Name, item);
        Apply(breed);
    }

    /// <summary>
    /// Wear without items strips the last outfit first, so the random choice does not pile up on
    /// it. The second Apply puts that choice on the same breed.
    /// </summary>
    public void WearAnything(int breed)
    {
        Wear(breed);
        Dress.PrepareRandomStyleItems();
        Apply(breed);
    }

    /// <summary>A square picture of the puppy, some way into a clip and turned by so many degrees.</summary>
    public Pixels Look(string clip = "Standby", float yaw = -32, float seconds = 0)
    {
        puppy.Turned(0, yaw, 0);
        puppy.Require<ClipPlayer>().Play(clip)!.Time = seconds;
        player.Step();
        Pixels all = player.Look();
        // Cuts the middle square out of a wide view: from 900 by 506 it takes 506 by 506, starting
        // at x 197.
        return ContactSheet.Crop(all, new((all.Width - all.Height) / 2, 0, all.Height, all.Height));
    }

    public void Dispose() => player.Dispose();

    /// <summary>
    /// An overlay names the asset of its main item, which is searched for in the boutique's
    /// categories and put first, so that it is prepared before the overlay. First throws if no item
    /// matches.
    /// </summary>
    static LumoDressStyleCategoryItemData[] WithWhatIsUnder(LumoDressStyleCategoryItemData item) =>
        item.IsOverlay
            ?
            [
                Items(Categories)
                    .First(main => main.linkedAssetItemInfo!.name == item.linkedAssetItemInfo!.linkedAsset),
                item,
            ]
            : [item];

    /// <summary>
    /// Adds the breed's own base dress to whatever has been prepared, then waits for the items to
    /// be ready before the update puts them on. The breed counts from 0 and wraps, so 6 is the
    /// first puppy again.
    /// </summary>
    void Apply(int breed)
    {
        Dress.PrepareDesignStyleItems(GameData.SharedData.PuppyBaseDress.Values.ElementAt(breed % 6));
        player.WaitUntil(() => Dress.AllWillAddedStyleItemsIsReady);
        Dress.UpdateStyleItems(showDressEffect: false, updateAnimation: false, addBasicIfNeeded: false);
    }
}
