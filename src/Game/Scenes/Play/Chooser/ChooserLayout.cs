/*
 * Lays out the round face button and the pop-up that it opens. The button carries the pop-up's
 * template in PopupSelectFace, so a scene places just the button and GameUISelectFaceButton opens
 * the rest. AddCard builds a card for every GamePuppyId value and puts two buttons on it: one
 * reports the click by its id, the other knows which puppy is meant and paints the card as chosen
 * or not.
 */
namespace Pelmarino.Game;

/// <summary>The puppy chooser: the button that a scene shows, and the pop-up with the six portraits.</summary>
public static class ChooserLayout
{
    const int Columns = 3;

    static readonly Template Popup = new(
        "Popup - Chooser",
        popup =>
        {
            popup.Popup().Frame(980, 690, "popup_frame_blue").At(0, -26);
            popup.Ribbon(Localization.Get("txt_choose_puppy"), 680).At(0, 300);
            popup.IdButton("Button_Close", "btn_close", GameButtonId.Map_Select_Close).At(454, 284);
            foreach (GamePuppyId puppy in Enum.GetValues<GamePuppyId>())
            {
                // Cards fill a row from left to right, then the next row down, in the order of the
                // enum's numbers. Puppy 4 gives row 1 and column 1, so its card sits at x = 0 and
                // y = 124 - 272 = -148.
                var (row, column) = int.DivRem((int)puppy, Columns);
                AddCard(popup, puppy).At((column - 1) * 280, 124 - row * 272);
            }
        }
    );

    /// <summary>As large as any round button. Its scene opens the pop-up when it is clicked.</summary>
    public static readonly Template Button = new(
        "Button_SelectPuppy",
        button =>
        {
            button.Sprite("btn_blue", 5).Touchable(118, 118);
            button.Child("Swap").At(42, -36).Scaled(.8f).Sprite("chooser_swap", 7);
            button.With(
                new ClickSound(),
                new AssetKeeper(
                    GameData
                        .SharedData.SelectPuppyButtonNames.Values.Concat(["chooser_disc", "chooser_disc_selected"])
                        .Select(Resources.Sprite)
                ),
                new GameUISelectFaceButton
                {
                    buttonId = GameButtonId.Common_SelectPuppy,
                    PopupSelectFace = Popup,
                    target = button.Child("Face").At(0, 8).Add(new SpriteWidget { Depth = 6, Size = new(104) }),
                }
            );
        }
    );

    static Entity AddCard(Entity popup, GamePuppyId puppy)
    {
        GameData data = GameData.SharedData;
        // Name, face sprite and button id are all looked up by puppy, so a new enum value needs an
        // entry in each of the three tables.
        string name = data.mPuppyName[puppy];
        Entity card = popup.Child($"Button_{name}").Touchable(230, 250);

        // The portrait comes first: a button takes the first sprite under it for its own.
        card.Child("Portrait").Sprite(data.SelectPuppyButtonNames[puppy], 3).Swaying(3, 1.1f + .09f * (int)puppy);
        Entity plate = card.Child("Plate").At(0, -106).Sprite("chooser_name", 4);
        plate.Child("Name").Text(name, 32, Color.White, Layout.Ink, 5);
        // Both have to sit on the same entity: the click handler looks there for a
        // GameUISelectPuppySpriteButton, and takes a button without one, such as Button_Close, as
        // a wish to close.
        return card.With(
            new ClickSound("2.04"),
            new GameUISpriteIDButton { buttonId = data.PuppyButtonIds[puppy] },
            new GameUISelectPuppySpriteButton
            {
                mPuppyId = puppy,
                mPuppyBG = card.Child("Disc").Sprite("chooser_disc", 2).Require<SpriteWidget>(),
                mPuppyBStr = "chooser_disc",
                mPuppyBGSelectStr = "chooser_disc_selected",
                mPuppyNameBG = plate.Require<SpriteWidget>(),
                mPuppyNameBGStr = "chooser_name",
                mPuppyNameBGSelectStr = "chooser_name_selected",
            }
        );
    }
}
