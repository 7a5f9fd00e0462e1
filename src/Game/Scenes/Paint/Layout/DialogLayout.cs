/*
 * Builds two dialogs in code, on a shared base of root, dimming curtain and panel that AddDialog
 * makes. Each caller puts its own dialog component on the root, handing it the curtain and panel,
 * then fills the panel. GameManager looks for those components when the back key is pressed, to
 * hide a dialog that is open.
 */
namespace Pelmarino.Game.Paint;

/// <summary>The paint game's picture chooser, and its question before a picture is wiped.</summary>
public static class DialogLayout
{
    const int PanelDepth = 20;

    static readonly Color Dimming = Color.Hex(0x2A1450, .6f);

    public static SelectCharacterDialog AddChooser(Entity ui)
    {
        var (root, grayBg, panel) = AddDialog(ui, "SelectCharacterDialog");
        // Made before the contents, because the close button and each card need its Hide.
        SelectCharacterDialog dialog = root.Add(new SelectCharacterDialog { grayBg = grayBg, scaleUIParent = panel });
        panel.Frame(1330, 620, "popup_frame_blue").At(0, -20);
        panel.Ribbon(Localization.Get("txt_paint_choose"), 660).At(0, 276);
        panel.Child("CloseButton").At(610, 272).Sprite("btn_close", 5).Touchable().OnClick(dialog.Hide);

        Entity grid = panel.Child("Pictures").At(0, -28);
        grid.With(
            new Grid
            {
                Cell = new(174, 160),
                Columns = 7,
                IsCentered = true,
            }
        );
        // Adds a card for each icon name, seven to a row. Cards take touches over 170 by 150 in
        // cells of 174 by 160, which keeps neighbors from overlapping.
        foreach (string name in CharactersCanvas.allCharacterIcons)
        {
            Entity card = grid.Child("Cell").Child($"Choose {name}").Sprite("paint_card", 2).Touchable(170, 150);
            // The chosen mark starts hidden and the icon starts without a sprite. Hide is passed
            // on as the card's target event, so that a choice can close the dialog.
            card.With(
                new PressSwell(),
                new ClickSound(),
                new SelectCharacterItemButton
                {
                    changeImage = card.Child("Icon").At(0, -2).Add(new SpriteWidget { Depth = 4 }),
                    selectEffectObj = card.Child("select").Sprite("paint_card_chosen", 2).Hidden(),
                    targetEvents = dialog.Hide,
                }
            );
        }
        return dialog;
    }

    public static void AddTrashDialog(Entity ui, UIEvents events)
    {
        var (root, grayBg, panel) = AddDialog(ui, "TrashConfirmDialog");
        root.With(new ConfirmDialog { grayBg = grayBg, scaleUIParent = panel });
        panel.Frame(660, 480).At(0, 30);
        panel.Child("Picture").At(0, 110).Sprite("paint_wipe", 2);
        panel.Child("Question").At(0, -60).Paragraph(Localization.Get("txt_paint_clear"), 430, 110);
        AddAnswer("NoButton", "btn_close", -120);
        AddAnswer("YesButton", "btn_ok", 120);

        // Both answers go to the same handler, which is given the button and so can tell which was
        // touched.
        void AddAnswer(string name, string sprite, float x)
        {
            Entity button = panel.Child(name).At(x, -190).Scaled(1.15f).Sprite(sprite, 5).Touchable();
            button.OnClick(() => events.TrashConfirmDialogEvent(button));
        }
    }

    /// <summary>
    /// The curtain and panel are siblings under the root, so the panel can be scaled without the
    /// curtain.
    /// </summary>
    static (Entity Root, Entity GrayBg, Entity Panel) AddDialog(Entity ui, string name)
    {
        Entity root = ui.Child(name).Panel(PanelDepth);
        return (root, root.Child("GrayBg").Curtain(Dimming, -1), root.Child("Panel"));
    }
}
