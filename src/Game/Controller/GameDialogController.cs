/*
 * Shows a suggested place beside the player's chosen portrait and reports whether the player goes
 * there. Template builds the entities and hands them to the controller, OnStart connects the
 * buttons, and SetTargetDataBySceneId fills in the pictures and text. Both buttons and the back
 * event end in Answer, which passes the choice to the main controller.
 */
namespace Pelmarino.Game;

/// <summary>The pop-up that suggests where to go next. It shows the place too, for a player who can't read.</summary>
public sealed class GameDialogController : Component
{
    const float PlaceHeight = 270;

    public static readonly Template Template = new(
        "Popup - Obj - GameTip",
        root =>
        {
            root.Popup(UiDepth.Tip).Frame(820, 560).At(0, 24);
            root.Child("Arrow").At(-22, 112).Turned(0, 0, 90).Sprite("hint_arrow", 2).Bobbing(26, 0, .4f);
            Entity disc = root.Child("Puppy").At(-215, 112).Sprite("chooser_disc", 1);
            // The fixed scale, the pulse and the swelling on a press each get an entity of their
            // own, so that none overwrites another's scale.
            Entity okHolder = root.Child("Ok").At(0, -250).Scaled(1.25f).Child("Pulse").Pulsing();
            root.With(
                new GameDialogController
                {
                    targetPuppySprite = Shown(disc.Child("Portrait").Swaying(3)),
                    targetPlaceSprite = Shown(root.Child("Place").At(190, 112)),
                    targetTipLabel = root.Child("Label").At(0, -92).Paragraph("", 660, 120, 42).Require<Label>(),
                    buttonOkObj = okHolder.ButtonFace("Button_Ok", "btn_ok").With(new PressSwell()),
                    buttonCancleObj = root.ButtonFace("Button_Cancel", "btn_close").At(385, 275).With(new PressSwell()),
                }
            );

            // Starts without a sprite, and so stays undrawn until SetTargetDataBySceneId names
            // one.
            static SpriteWidget Shown(Entity entity) => entity.Add(new SpriteWidget { Depth = 2 });
        }
    );

    public required Entity buttonOkObj,
        buttonCancleObj;
    public required SpriteWidget targetPuppySprite,
        targetPlaceSprite;
    public required Label targetTipLabel;

    static GameMainController MainController => GameMainController.SharedController;

    static string Portrait => GameData.SharedData.SelectedPortrait;

    /// <summary>For a scene that may suggest these places.</summary>
    public static AssetKeeper Assets(params GameSceneId[] places)
    {
        // Each place must have an entry in ByScene, as the indexer doesn't tolerate a missing one.
        NextSceneTip[] tips = [.. places.Select(place => NextSceneTip.ByScene[place])];
        Array.ForEach(tips, tip => Label.Prepare(Localization.Get(tip.TextKey)));
        return new([
            Resources.Sprite("chooser_disc"),
            Resources.Sprite(Portrait),
            .. tips.Select(tip => Resources.Sprite(tip.Picture)),
        ]);
    }

    /// <summary>
    /// Acts on the release; the press itself only gives the swell and the sound.
    /// </summary>
    public void OnHomeButtonClick(Entity pObj, bool pIsDown)
    {
        if (!pIsDown)
            Answer(true);
    }

    public void OnCloseButtonClick(Entity pObj, bool pIsDown)
    {
        if (!pIsDown)
            Answer(false);
    }

    public void ProgressBackEvent() => Answer(false);

    public void SetTargetDataBySceneId(string? plabelText)
    {
        targetPuppySprite.SpriteName = Portrait;
        targetPuppySprite.UseNaturalSize();
        // The scene comes from TipTargetId, which must be set before this call; only the text is
        // passed in. A scene without a tip gives a null name, which clears the sprite and leaves
        // the size alone.
        targetPlaceSprite.SpriteName = NextSceneTip.ByScene.GetValueOrDefault(MainController.TipTargetId)?.Picture;
        if (targetPlaceSprite.Sprite is { } place)
            targetPlaceSprite.Size = place.Size * (PlaceHeight / place.Size.Y);
        targetTipLabel.Text = plabelText;
    }

    protected override void OnStart()
    {
        PointerListener.On(buttonOkObj).Pressed += OnHomeButtonClick;
        PointerListener.On(buttonCancleObj).Pressed += OnCloseButtonClick;
        // The music switch silences the click sounds of this pop-up too.
        if (!MainController.MusicIsOn)
            Entity.GetAllBelow<ClickSound>().ForEach(sound => sound.Enabled = false);
    }

    void Answer(bool goes)
    {
        // Nothing runs unless Take grants it, so the tip is hidden only through an answer that was
        // accepted.
        if (Entity.Require<PopupAnswer>().Take())
            Run(MainController.ShowOrHideTip(false, goes, Entity));
    }
}
