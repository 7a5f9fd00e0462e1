/*
 * Tints the worn item that ItemData names, and keeps the lit button in step with its colour.
 * Setting ItemData finds the item's renderer, notes its present colour and lights the matching
 * button; a click then writes the new tint to the renderer's materials. The instance is shared
 * between visits, so Init has to run once for each new bar, before ShowColorBar, to drop the old
 * buttons and listen to the new ones.
 */
namespace Pelmarino.Game;

/// <summary>A button of the colour bar.</summary>
/// <param name="Name">What analytics and its sprite call it.</param>
/// <param name="Color">Null gives the item its own colours back.</param>
public sealed record DressTint(GameButtonId Id, string Name, Color? Color)
{
    public static readonly DressTint[] All =
    [
        new(GameButtonId.Dress_Color_Default, "default", null),
        new(GameButtonId.Dress_Color_Green, "green", new(0, 1, 0)),
        new(GameButtonId.Dress_Color_Blue, "blue", new(0, 0, 1)),
        new(GameButtonId.Dress_Color_Yellow, "yellow", new(1, .92156863f, .015686275f)),
        new(GameButtonId.Dress_Color_Red, "red", new(1, 0, 0)),
    ];
}

/// <summary>The bar that tints a worn item. The tint lives in the item's materials, and goes when the item comes off.</summary>
public sealed class GameDressColorButton
{
    public const string TintProperty = "_Discolor",
        AppearClip = "Panel_DressColorBar_Appear",
        DisappearClip = "Panel_DressColorBar_Disappear";

    /// <summary>
    /// Keyed by item name: the colour an item had when it was first seen on this visit, and the one
    /// it has now.
    /// </summary>
    readonly Dictionary<string, Color> mStyleItemDefaultColor = [],
        mStyleItemSetColor = [];
    List<GameUISpriteIDButton> buttons = [];
    ClipPlayer? mColorBarAnim;
    SkinnedMeshRenderer? mSkinnedMeshRenderer;

    public static GameDressColorButton SharedController => Runtime.Current.Shared<GameDressColorButton>();

    public bool isBarShow { get; private set; }

    public GameUISpriteIDButton? mCurrSelectedColorButton { get; private set; }

    /// <summary>The item that the buttons tint.</summary>
    public LumoDressIconCategoryItemData? ItemData
    {
        get;
        set
        {
            (field, mSkinnedMeshRenderer) = (value, null);
            // Looked up again for the new item. TryAdd keeps the first colour seen as the default,
            // while the current one is overwritten: an item tinted green and then picked again
            // still has its old default, and the green button lights up.
            UpdateSkinnedMeshRenderer();
            if (value is not null && mSkinnedMeshRenderer?.Material?.GetColor(TintProperty) is { } color)
            {
                mStyleItemDefaultColor.TryAdd(value.Name, color);
                mStyleItemSetColor[value.Name] = color;
            }
            UpdateButtonState();
        }
    }

    /// <summary>Takes over the bar of a new visit, which starts hidden.</summary>
    public void Init()
    {
        mStyleItemDefaultColor.Clear();
        // ItemData is cleared while the old buttons are still listed, but a null item leaves them
        // alone. Forgetting the current button keeps the later Highlight from touching one of the
        // last visit.
        mStyleItemSetColor.Clear();
        (isBarShow, ItemData, mCurrSelectedColorButton) = (false, null, null);
        Entity? panel = Entity.FindTagged(DressLayout.ColorsTag);
        mColorBarAnim = panel?.GetBelow<ClipPlayer>();
        buttons = panel?.GetAllBelow<GameUISpriteIDButton>() ?? [];
        buttons.ForEach(button => button.onWidgetClicked += OnSpriteButtonClicked);
        Highlight(GameButtonId.Dress_Color_Default);
    }

    public void ShowColorBar(bool pShow)
    {
        if (mColorBarAnim is null)
            return;
        // Letting go of the item keeps a hidden bar from tinting it.
        if (!pShow)
            ItemData = null;
        UpdateButtonState();
        if (pShow == isBarShow)
            return;
        isBarShow = pShow;
        // The clips mirror each other, so a bar that is on its way turns round where it is.
        float start = 1 - (mColorBarAnim.Current?.NormalizedTime ?? 1);
        // A bar that is .3 into appearing starts the other clip at .7, where that clip shows the
        // same place. With no current clip the start is 0.
        mColorBarAnim.Play(pShow ? AppearClip : DisappearClip)?.NormalizedTime = start;
    }

    public void ChangeCurrentItemColor(Color pColor)
    {
        // Tries again if the renderer wasn't linked yet when the item was set. A renderer is found
        // just for a non-null ItemData, so the item can be used below without a check.
        UpdateSkinnedMeshRenderer();
        if (mSkinnedMeshRenderer is null)
        {
            Log.Warning("Can't find SkinnedMeshRenderer for ColorSlider");
            return;
        }
        foreach (Material material in mSkinnedMeshRenderer.Materials)
            material.SetColor(TintProperty, pColor);
        mStyleItemSetColor[ItemData!.Name] = pColor;
    }

    /// <summary>
    /// With no item, or one without a noted colour, this is the default Color. Alpha is set to 0 in
    /// either case.
    /// </summary>
    public Color GetDefaultColor() => mStyleItemDefaultColor.GetValueOrDefault(ItemData?.Name ?? "") with { A = 0 };

    void UpdateSkinnedMeshRenderer() =>
        mSkinnedMeshRenderer ??= ItemData is null
            ? null
            : LumoDressController.SharedController.mDressedSytleItemLinkedRenderers.GetValueOrDefault(ItemData.Name);

    void UpdateButtonState()
    {
        if (ItemData is null)
            return;
        Color color = mStyleItemSetColor.GetValueOrDefault(ItemData.Name);
        // The default tint's null equals no colour, so the default button is reached through the
        // fallback, as is any colour that isn't in the list.
        Highlight(Array.Find(DressTint.All, tint => tint.Color == color)?.Id ?? GameButtonId.Dress_Color_Default);
    }

    void Highlight(GameButtonId id) => SwitchColorButton(buttons.Find(button => button.ButtonId == id));

    void SwitchColorButton(GameUISpriteIDButton? pButton)
    {
        // The old button goes off before the new one goes on, so choosing the same button twice
        // leaves it lit. A null button is skipped, and passing one just clears the mark.
        Mark(mCurrSelectedColorButton, false);
        Mark(mCurrSelectedColorButton = pButton, true);

        static void Mark(GameUISpriteIDButton? button, bool isChosen) =>
            button?.Entity.Children[0].Active = button.Pressed = isChosen;
    }

    void OnSpriteButtonClicked(LumoUIWidget pButton)
    {
        // isBarShow falls as soon as the bar starts to leave, so clicks on its way out do nothing.
        if (!isBarShow)
            return;
        var button = (GameUISpriteIDButton)pButton;
        DressTint tint = DressTint.All.Single(tint => tint.Id == button.ButtonId);
        SwitchColorButton(button);
        ChangeCurrentItemColor(tint.Color ?? GetDefaultColor());
        GameMainController.ActivitiesNumberCount("Dress_up_colors", "Click", tint.Name);
    }
}
