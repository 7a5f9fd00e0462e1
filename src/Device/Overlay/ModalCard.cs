namespace Pelmarino.Device;

/// <summary>A card that pops up over the darkened game, holds every touch, and closes once.</summary>
public abstract class ModalCard : Component
{
    const float OpenSeconds = .35f;
    const float FadeSeconds = .15f;

    protected static readonly Color Ink = Color.Hex(0x5b3a8c);
    protected static readonly Color Rim = Color.Hex(0xb82468);

    bool isClosing;

    protected Entity Card => Entity["Card"];

    /// <summary>Closes it without a choice, as the back key does.</summary>
    protected abstract void Dismiss();

    // It reads the key itself, because the game offers it only while a scene plays.
    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Back))
            Dismiss();
    }

    /// <summary>Starts it opening, and gives the empty card.</summary>
    protected Entity PopUp(int panelDepth)
    {
        Entity.Panel(panelDepth).With(new AlphaMotion(0, 1) { Duration = FadeSeconds });
        Entity.Child("Curtain").Curtain(Color.Hex(0x3a2466, .55f));
        Entity.Child("Card").ScaleFrom(.6f, OpenSeconds, Ease.OutBack).InRealTime();
        return Card;
    }

    /// <param name="closed">Called once the card has gone, unless it was closing already.</param>
    protected void Close(Action closed)
    {
        if (isClosing)
            return;
        isClosing = true;
        Entity.Require<AlphaMotion>().Play(forward: false);
        Card.ScaleTo(.8f, FadeSeconds, Ease.InQuad)
            .InRealTime()
            .Then(() =>
            {
                Entity.Destroy();
                closed();
            });
    }
}
