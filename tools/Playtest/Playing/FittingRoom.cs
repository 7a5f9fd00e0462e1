using LumoCommon.DressOrganization;

namespace Pelmarino.Playtest;

/// <summary>A puppy on a bare stage with the real dress controller and content, for looking at outfits and clips.</summary>
public sealed class FittingRoom : IDisposable
{
    public FittingRoom(PlayOptions? options = null)
    {
        Player = Player.OnEmptyStage(options);
        GameData.SharedData.Init();
        Camera = new Entity("Camera")
            .At(0, .55f, 1.75f)
            .Add(
                new Camera
                {
                    FieldOfView = 28,
                    Clear = ClearMode.Color,
                    Background = Color.Hex(0xbde8fa),
                }
            );
        Camera.Entity.LookAt(new(0, .31f, 0));
        Dresser = new Entity("Dresser").Add(
            new LumoDressController { LightEffectTemplate = PuppyEffects.Sparkle, ShadowTemplate = PuppyEffects.Shadow }
        );
        SuitEffect = PuppyEffects.Suit.Instantiate().Require<ParticleEmitter>();
        Dresser.MainCharacterSuitEffect = SuitEffect;

        Dresser.PrepareDressDatas();
        Player.WaitUntil(() => Dresser.AllsDressDataPrepareIsReady);
        Puppy = NewPuppy();
        Dresser.PrepareBasicDress();
        Player.WaitUntil(() => Dresser.AllBasicDressPrepareIsReady);
        Apply();
    }

    public static LumoDressAssetManager Wardrobe => LumoDressAssetManager.SharedManager;

    public Player Player { get; }

    public Camera Camera { get; }

    public LumoDressController Dresser { get; }

    public ParticleEmitter SuitEffect { get; }

    public Entity Puppy { get; }

    public ClipPlayer Clips => Puppy.Require<ClipPlayer>();

    /// <summary>Everything that there is to wear, the breeds' parts included.</summary>
    public static IEnumerable<LumoDressStyleCategoryItemData> Items =>
        Wardrobe.GlobalPackInfo.categoryInfos.SelectMany(category => Wardrobe.StyleCategoryData(category.name)!.Items);

    public static LumoDressStyleCategoryItemData Item(string name) =>
        Items.SingleOrDefault(item => item.Name == name) ?? throw new PlaytestException($"The wardrobe has no {name}.");

    /// <summary>Makes a puppy with nothing on, not even its body, and binds it.</summary>
    public Entity NewPuppy()
    {
        Entity puppy = new Entity("Puppy").Turned(0, -25, 0).Model("puppy");
        Bind(puppy);
        return puppy;
    }

    public void Bind(Entity puppy) => Dresser.SetDressCharacter(puppy, GameData.SharedData.CharacterRootBoneName);

    /// <summary>Takes off those of the items that are worn and puts on the others, as taps on their buttons do.</summary>
    public void Toggle(params IEnumerable<string> names)
    {
        foreach (string name in names)
            if (Dresser.StyleItemIsDressed(name))
                Dresser.PrepareRemoveStyleItem(name, Item(name));
            else
                Dresser.PrepareAddStyleItem(name, Item(name));
        Apply(withEffects: true);
    }

    /// <summary>Puts items on without effects, each overlay together with a garment that it is painted on.</summary>
    public void PutOn(params IEnumerable<LumoDressStyleCategoryItemData> items)
    {
        foreach (LumoDressStyleCategoryItemData item in items)
        {
            if (item.IsOverlay)
                PutOn(Items.First(main => main.linkedAssetItemInfo!.name == item.linkedAssetItemInfo!.linkedAsset));
            Dresser.PrepareAddStyleItem(item.Name, item);
        }
        Apply();
    }

    public void Become(GamePuppyId breed)
    {
        Dresser.PrepareDesignStyleItems(GameData.SharedData.PuppyBaseDress[breed]);
        Dresser.ResetStyleItemDatas();
        Apply();
    }

    public void Apply(bool withEffects = false)
    {
        Player.WaitUntil(() => Dresser.AllWillAddedStyleItemsIsReady);
        Dresser.UpdateStyleItems(withEffects, updateAnimation: false, addBasicIfNeeded: true);
    }

    /// <summary>The middle of the screen.</summary>
    /// <param name="aspect">Its width over its height.</param>
    public Pixels Portrait(float aspect = 1)
    {
        Pixels screen = Player.Look();
        return ContactSheet.Crop(
            screen,
            Rect.Around(new Vector2(screen.Width, screen.Height) / 2, new Vector2(aspect, 1) * screen.Height)
        );
    }

    public void Dispose() => Player.Dispose();
}
