namespace Pelmarino.Game;

/// <summary>The card on which a gift or a food is presented.</summary>
public static class GiftLayout
{
    /// <summary>The card starts at a tenth of its size, and the grey behind it has to cover the screen even then.</summary>
    const float GreyScale = 24;

    public static readonly Template Popup = new(
        "Gift popup",
        root =>
        {
            Entity grey = root.Child("Grey")
                .Curtain(Color.Hex(0x35195E))
                .Scaled(GreyScale)
                .With(new AlphaMotion(0, .5f) { Duration = .3f });
            Entity outerRays = root.Child("Outer rays").Sprite("rays", 1).Scaled(1.3f);
            Entity innerRays = root.Child("Inner rays").Sprite("rays", 1).Turned(0, 0, 11);
            Entity card = root.IdButton("Card", "gift_card", GameButtonId.None, depth: 2);
            root.With(
                new GameGiftEffect
                {
                    grayTexture = grey,
                    background1Trans = outerRays,
                    background2Trans = innerRays,
                    giftIconTrans = card.Child("Gift").At(0, 4).Sprite("gift_box", 3).Swaying(6, .4f),
                    foodIconTrans = card.Child("Food")
                        .At(0, 4)
                        .Scaled(1.3f)
                        .Child("Picture")
                        .With(new SpriteWidget { Depth = 3 }),
                    label = card.Child("Count").At(122, 108).Child("Label").Heading("", depth: 4).Require<Label>(),
                }
            );
        }
    );

    public static AssetKeeper Assets() =>
        new(Resources.Sprite("rays"), Resources.Sprite("gift_card"), Resources.Sprite("gift_box"));
}
