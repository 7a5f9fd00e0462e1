/*
 * Builds a toast below the screen's edge, fits its plate to the text, then slides it in, waits and
 * slides it out. Show puts the parts together and adds the component last; OnWake starts the
 * steps, which end by destroying the entity.
 */
namespace Pelmarino.Device;

/// <summary>A line of news at the foot of the screen, which takes no touches and leaves by itself.</summary>
public sealed class Toast : Component
{
    const float ShortSeconds = 2;
    const float LongSeconds = 3.5f;
    const float SlideSeconds = .35f;
    const float FontSize = 32;
    const float WidestText = 820;

    /// <summary>
    /// The plate is 108 high, so 70 below the bottom edge hides it with 16 to spare, and 84 above
    /// leaves 30 beneath it.
    /// </summary>
    static readonly Vector3 Away = new(0, -Screen.Center.Y - 70, 0);
    static readonly Vector3 InView = new(0, -Screen.Center.Y + 84, 0);

    readonly float seconds;

    Toast(float seconds) => this.seconds = seconds;

    public static Entity Show(string text, bool isLong)
    {
        Entity root = Overlay.Root.Child("Toast").At(Away).Panel(Overlay.ToastDepth);
        Entity words = root.Child("Message").At(32, 2).Text(text.Trim(), FontSize, Color.White, depth: 1);
        // The label must have its text before it can be measured. A natural width of 300 gives
        // 301, a plate of 451 and a paw at -162.5; long text stops at 820.
        float width = MathF.Min(WidestText, words.Require<Label>().NaturalWidth + 1);
        words.Sized(width, 72);
        root.Child("Plate").Sprite("toast").Sized(width + 150, 108);
        root.Child("Paw").At(-width / 2 - 12, 2).Scaled(.8f).Sprite("icon_paw", 1);
        return root.With(new Toast(isLong ? LongSeconds : ShortSeconds));
    }

    protected override void OnWake() => Run(ComeAndGo());

    Steps ComeAndGo()
    {
        // A short toast lasts .35 + 2 + .35 = 2.7 seconds in all, a long one 4.2, unless it is
        // destroyed earlier.
        yield return Entity.MoveLocalTo(InView, SlideSeconds, Ease.OutBack).InRealTime();
        yield return Wait.RealSeconds(seconds);
        yield return Entity.MoveLocalTo(Away, SlideSeconds, Ease.InBack).InRealTime();
        Entity.Destroy();
    }
}
