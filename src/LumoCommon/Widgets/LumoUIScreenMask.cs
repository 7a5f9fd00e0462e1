namespace LumoCommon.GlobalCommon;

/// <summary>A colour over the whole screen, which fades and can swallow touches.</summary>
public sealed class LumoUIScreenMask : Component, IPointerHandler
{
    public Curve fadeCurve = new((0, 0), (1, 1));

    Sequence? mFadeSequence;

    public event Action? onMaskClicked;

    public Color MaskColor
    {
        get => MaskUiTexture.Color;
        set => MaskUiTexture.Color = value;
    }

    public bool ColliderEnabled
    {
        get => Entity.Get<Collider>()?.Enabled ?? false;
        set => Entity.Get<Collider>()?.Enabled = value;
    }

    TextureWidget MaskUiTexture => field ??= Entity.Require<TextureWidget>();

    /// <summary>Takes the new colour at once and fades to its alpha, in real time.</summary>
    public void StartFadeMask(Color pToColor, float pDuration)
    {
        mFadeSequence?.Stop();
        mFadeSequence = Run(Fade(pToColor, pDuration));
    }

    void IPointerHandler.OnClick() => onMaskClicked?.Invoke();

    Steps Fade(Color goal, float duration)
    {
        float startAlpha = MaskColor.A,
            curveStart = fadeCurve.Evaluate(0),
            curveSpan = fadeCurve.Evaluate(fadeCurve.Length) - curveStart;
        for (float elapsed = 0; elapsed < duration; )
        {
            yield return Wait.EndOfFrame;
            elapsed += Clock.RealDelta;
            float time = elapsed / duration;

            // A flat curve has no shape to follow, so the fade is even.
            float share =
                curveSpan == 0 ? time : (fadeCurve.Evaluate(fadeCurve.Length * time) - curveStart) / curveSpan;
            MaskColor = goal with { A = float.Lerp(startAlpha, goal.A, share) };
        }
        MaskColor = goal;
    }
}
