using LumoCommon.DressOrganization;

namespace Pelmarino.Playtest;

/// <summary>A puppy on a plain backdrop, dressed by the real dress controller, to be posed and photographed.</summary>
public sealed class PuppyStudio : IDisposable
{
    static readonly int[] Backdrops = [0xa8e4f5, 0xffc9d8, 0xffe6a3, 0xbdeec6, 0xcfc6fa, 0xaadcff];

    readonly Player player;
    readonly Camera camera;
    readonly LumoDressController dresser;

    /// <param name="size">The height of its square pictures, or 0 to take none.</param>
    public PuppyStudio(int size)
    {
        player = Player.OnEmptyStage(size > 0 ? new() { Draws = true, Height = size } : null);
        camera = new Entity("Camera").Add(new Camera { FieldOfView = 19.6f });
        Puppy = new Entity("Puppy").Model("puppy");

        GameData.SharedData.InitDressConfigurationInfos();
        dresser = new Entity("Dresser").Add(new LumoDressController { ShadowTemplate = PuppyEffects.Shadow });
        dresser.PrepareDressDatas();
        player.WaitUntil(() => dresser.AllsDressDataPrepareIsReady);
        dresser.SetDressCharacter(Puppy, "doll");
    }

    public Entity Puppy { get; }

    public ClipPlayer Clips => Puppy.Require<ClipPlayer>();

    /// <summary>Becomes one of the six breeds, counted from 1, wearing just these items.</summary>
    public void Dress(int breed, params string[] items)
    {
        foreach (LumoDressStyleCategoryItemData worn in dresser.DressedStyleItems)
            dresser.PrepareRemoveStyleItem(worn.Name, worn);
        dresser.UpdateStyleItems(false, false, false);

        var catalogue = LumoDressAssetManager.SharedManager;
        var known = catalogue
            .GlobalPackInfo!.categoryInfos.SelectMany(category => catalogue.StyleCategoryData(category.name)!.Items)
            .ToDictionary(item => item.Name);
        foreach (
            string name in items.Concat(
                GameData.SharedData.PuppyBaseDress[GamePuppyId.PuppyId_Puppy1 + breed - 1].Values
            )
        )
            dresser.PrepareAddStyleItem(name, known[name]);
        player.WaitUntil(() => dresser.AllWillAddedStyleItemsIsReady);
        dresser.UpdateStyleItems(false, false, false);
        camera.Background = Color.Hex(Backdrops[breed - 1]);
        player.Step();
    }

    public void Pose(string clip, float time)
    {
        Clips.Play(clip)!.Time = time;
        Clips.Sample();
        Clips.Stop();
    }

    /// <param name="turn">How far the puppy faces towards the picture's right.</param>
    /// <param name="distance">A long lens from a little above keeps the face undistorted.</param>
    public Pixels Photo(float turn, float distance = 2.45f)
    {
        Puppy.Turned(0, -turn, 0);
        Vector3 target = Puppy["doll"].Position * new Vector3(1, .8f, 1) + Vector3.UnitY * distance * .135f;
        camera.Entity.At(target + new Vector3(0, .16f, 1) * distance).LookAt(target);
        player.Step();
        Pixels screen = player.Look();
        return ContactSheet.Crop(screen, new((screen.Width - screen.Height) / 2, 0, screen.Height, screen.Height));
    }

    public void Dispose() => player.Dispose();
}
