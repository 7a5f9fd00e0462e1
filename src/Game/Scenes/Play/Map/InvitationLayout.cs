/*
 * Builds the invitation pop-up and, around it, the entity whose GameInvitationController opens it.
 * The two templates are separate because the controller lives as long as the map's UI, while the
 * pop-up is opened and closed with each showing.
 */
namespace Pelmarino.Game;

/// <summary>The daily invitation to the park.</summary>
public static class InvitationLayout
{
    static readonly Template Popup = new(
        "Popup - Invitation",
        popup =>
        {
            popup.Popup().PopsInAndOut().Frame(760, 600, "popup_frame_blue").At(0, 6);
            popup.Ribbon(Localization.Get("txt_invitation_title"), 540).At(0, 280);
            Entity picture = popup
                .Child("Picture")
                .At(0, 58)
                .Scaled(1.14f)
                .Sprite("park_invitation", 1)
                .Twinkles(440, 230, 2.5f, 36, 2);
            picture.Child("Puppy").At(-4, 16).Scaled(1.05f).Sprite(GameData.SharedData.SelectedPortrait, 2).Swaying(3);
            picture.Child("Ball").At(0, -80).Sprite("park_invitation_ball", 3);
            popup.Child("Message").At(0, -146).Paragraph(Localization.Get("txt_invitation_message"), 620, 64, 44);

            popup.IdButton("Button_Later", "btn_close", GameButtonId.Race_Pause_Close).At(346, 270);
            Entity go = popup.Child("Go").At(0, -272).Scaled(1.25f).Child("Pulse").Pulsing();
            // GameInvitationController takes this id as acceptance and every other, such as the
            // close button's, as a refusal for now.
            go.IdButton("Button_GoNow", "btn_ok", GameButtonId.Race_Pause_Continue);
        }
    );

    /// <summary>
    /// The name must match the one under which the map's manager loads this template.
    /// </summary>
    public static readonly Template Template = new(
        "common_race_invitation",
        entity => entity.With(new GameInvitationController { mPopupObjectPrefabs = Popup })
    );
}
