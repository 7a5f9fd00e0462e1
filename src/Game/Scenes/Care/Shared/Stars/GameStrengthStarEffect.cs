/*
 * Sets the text, then overlaps a rise with a later fade and removes its entity when the fade ends.
 */
namespace Pelmarino.Game;

/// <summary>A "+N" that rises and fades.</summary>
public sealed class GameStrengthStarEffect : Component
{
    const float Rise = 50,
        SecondsBeforeFading = .3f;

    public required Entity pLabel;
    public float animDuration = .5f;

    public void init(int value)
    {
        pLabel.Require<Label>().Text = $"+{value}";
        pLabel.MoveLocalTo(pLabel.LocalPosition + Vector3.UnitY * Rise, animDuration);
        After(SecondsBeforeFading, () => pLabel.With(new AlphaMotion(1, 0) { Duration = animDuration }));
        // By default the rise ends at .5 s and the fade at .3 + .5 = .8 s.
        Entity.Destroy(SecondsBeforeFading + animDuration);
    }
}
