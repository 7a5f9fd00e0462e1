/*
 * Builds the rating pop-up and the entity whose GameRetaus opens it and answers its buttons. Two
 * wide buttons give the answer, the corner button closes, and a switch beside the reminder text
 * sets whether to ask again.
 */
namespace Pelmarino.Game;

/// <summary>The pop-up that asks a grown-up for a rating.</summary>
public static class RateUsLayout
{
    static readonly Template Popup = new(
        "Popup - Rate Us",
        popup =>
        {
            popup.Popup().PopsInAndOut().Frame(800, 610).At(0, 6);
            popup.Ribbon(Localization.Get("txt_rate_title"), 580).At(0, 286);
            popup.IdButton("Button_Close", "btn_close", GameButtonId.Gutaus_Close).At(366, 276);
            Entity picture = popup.Child("Picture").At(0, 104).Sprite("rate_us", 1).Twinkles(500, 200, 2.5f, 36, 2);
            picture.Child("Puppy").At(0, 44).Scaled(1.2f).Sprite(GameData.SharedData.SelectedPortrait, 2).Swaying(3);
            popup.Child("Message").At(0, -68).Paragraph(Localization.Get("txt_rate_message"), 660, 70);

            var reminder = popup
                .Child("Reminder")
                .At(48, -154)
                .Text(Localization.Get("txt_rate_remind"), 32, Layout.Ink, depth: 3);
            // Placed by the measured width of the reminder, so that it keeps its distance from the
            // text whatever the translation: a width of 300 puts it at x -156, and a wider text
            // pushes it further left.
            popup
                .Child("Switch")
                .At(-reminder.Require<Label>().NaturalWidth / 2 - 6, -154)
                .SwitchButton("Button_Remind", "checkbox_on", "checkbox_off", GameButtonId.Gutaus_Point)
                .Require<BoxCollider>()
                .Size = new(96, 96, 0);

            Answer("txt_rate_later", "btn_wide_pink", GameButtonId.Gutaus_RateLate, Layout.Rim).At(-165, -274);
            Answer("txt_rate_now", "btn_wide_green", GameButtonId.Gutaus_RateNow, Color.Hex(0x2C8A40)).At(165, -274);

            Entity Answer(string textKey, string sprite, GameButtonId id, Color rim)
            {
                // The touch area, 280 by 96, is a little smaller than the 300 by 120 picture.
                Entity button = popup.IdButton($"Button_{id}", sprite, id, touchSize: new(280, 96)).Sized(300, 120);
                button.Child("Label").Text(Localization.Get(textKey), 42, Color.White, rim, 6).Sized(220, 54);
                return button;
            }
        }
    );

    /// <summary>
    /// The map's return flow loads the template by this name.
    /// </summary>
    public static readonly Template Template = new(
        "common_retaus",
        entity => entity.With(new GameRetaus { previewPopupObjectPrefab = Popup })
    );
}
