/*
 * Lays out the home pop-up: a frame, a ribbon, a close button and three cards, whose button ids
 * tell HomePopup which room was chosen.
 */
namespace Pelmarino.Game;

/// <summary>The pop-up with a card for each room of the home, which the map and the rooms themselves open.</summary>
public static class HomePopupLayout
{
    public static readonly Template Template = new(
        "Popup - Home",
        popup =>
        {
            popup.Popup().Frame(1040, 520).At(0, -16);
            popup.Ribbon(Localization.Get("txt_choose_room"), 680).At(0, 216);
            popup.IdButton("Button_Close", "btn_close", GameButtonId.Common_Popup_Close).At(482, 206);

            Card("card_kitchen", GameButtonId.Map_Feed, -1).WithNewBadge(84, 122);
            Card("card_bedroom", GameButtonId.Map_Bedroom, 0);
            Card("card_bathroom", GameButtonId.Map_Bathroom, 1);

            // The column, from -1 to 1, sets both place and sway: the cards stand at x -304, 0 and
            // 304, with 1.3, 1.5 and 1.7 as their second sway value.
            Entity Card(string sprite, GameButtonId id, int column) =>
                popup
                    .Child("Card")
                    .At(column * 304, -34)
                    .Scaled(1.16f)
                    .Swaying(1.2f, 1.5f + .2f * column)
                    .IdButton($"Button_{id}", sprite, id);
        }
    );
}
