namespace Pelmarino.Device;

/// <summary>A message that holds the whole screen until one of its buttons, or the back key, is pressed.</summary>
public sealed class Alert : ModalCard
{
    const float ButtonSpacing = 336;

    /// <summary>Each button's sprite, the picture for those who can't read its title, and that title's outline.</summary>
    static readonly (string Sprite, string Picture, Color Outline)[] ButtonLooks =
    [
        ("btn_wide_green", "btn_ok", Color.Hex(0x237a2c)),
        ("btn_wide_pink", "btn_close", Rim),
    ];

    readonly Action<string?> answer;

    Alert(Action<string?> answer) => this.answer = answer;

    /// <param name="buttons">One title, or two.</param>
    /// <param name="answer">Hears the chosen title, or null for the back key, once the alert has gone.</param>
    public static Entity Show(string title, string message, string[] buttons, Action<string?> answer)
    {
        Entity root = Overlay.Root.Child("Alert");
        Alert alert = root.Add(new Alert(answer));
        Entity card = alert.PopUp(Overlay.AlertDepth).At(0, 6);
        card.Child("Frame").Sprite("popup_frame_blue", 1).Sized(800, 400);
        card.Child("Ribbon").At(0, 182).Sprite("ribbon", 2).Sized(500, 110);
        card.Child("Title").At(0, 192).Text(title, 44, Color.White, Rim, 3).Sized(320, 56);
        card.Child("Puppy")
            .At(-226, 2)
            .Scaled(.85f)
            .Sprite("icon_puppy", 2)
            .With(new TurnMotion(-5, 7) { Duration = 1.4f, Wrap = WrapMode.PingPong });
        card.Child("Message").At(116, 4).Text(message, 38, Ink, depth: 3).Sized(420, 220);

        foreach (var (index, text) in buttons.Index())
        {
            var (sprite, picture, outline) = ButtonLooks[index];
            Entity button = card.Child($"Alert Button {index + 1}")
                .At((index - (buttons.Length - 1) / 2f) * ButtonSpacing, -178)
                .Sprite(sprite, 4)
                .Sized(320, 120)
                .Touchable()
                .OnClick(() => alert.Answer(text));
            button.Child("Picture").At(-100, 0).Sprite(picture, 5);
            button.Child("Label").At(42, 2).Text(text, 42, Color.White, outline, 5).Sized(150, 56);
        }
        return root;
    }

    protected override void Dismiss() => Answer(null);

    void Answer(string? chosen) => Close(() => answer(chosen));
}
