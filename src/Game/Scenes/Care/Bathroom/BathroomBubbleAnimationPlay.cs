namespace Pelmarino.Game;

/// <summary>A heap of foam on the puppy: the sponge raises it, and it shrinks under the shower or by itself.</summary>
public sealed class BathroomBubbleAnimationPlay : Component
{
    public static readonly Vector3 Speck = new(.01f, .01f, 1);

    const float OpenScale = .7f,
        GrowSeconds = .9f,
        PulseSeconds = .3f,
        ShrinkSeconds = 1,
        LifeSeconds = 10;
    static readonly Vector3 Pulse = new(.15f, .15f, 0);

    public Vector3 targetScale = Vector3.One;

    Tween? change;
    bool isShrinking;

    public bool IsOpen => Entity.LocalScale.X > OpenScale;

    /// <summary>It is at its full size, and neither grows, pulses nor shrinks.</summary>
    public bool IsAtRest => Entity.Active && change is not { IsDone: false };

    public void PlayStartAnimation()
    {
        (Entity.Active, isShrinking) = (true, false);
        Stop(nameof(delaySetFalse));
        Run(delaySetFalse());
        Change(targetScale, GrowSeconds);
    }

    public void PlayToBigAnimation() =>
        Change(targetScale + Pulse, PulseSeconds).Then(() => Change(targetScale, PulseSeconds));

    public void PlayToSmallAnimation()
    {
        if (isShrinking || !Entity.Active)
            return;
        isShrinking = true;
        Stop(nameof(delaySetFalse));
        Change(Speck, ShrinkSeconds).Then(() => Entity.Active = false);
    }

    Steps delaySetFalse()
    {
        yield return Wait.Seconds(LifeSeconds);
        PlayToSmallAnimation();
    }

    Tween Change(Vector3 scale, float seconds) => change = Entity.ScaleTo(scale, seconds, Ease.OutCubic);
}
