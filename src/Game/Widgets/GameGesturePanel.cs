/*
 * Builds a row of gesture icons, hidden at first, and keeps the chosen ones packed together. The
 * template fills two lists side by side, and a map made from them finds the icon for a gesture.
 * Resetting picks the icons to show and hiding takes one away; both then lay out the row again,
 * which slides the icons that still show to their new places.
 */
namespace Pelmarino.Game;

/// <summary>A row of pictures that show the gestures which the player hasn't tried yet.</summary>
public sealed class GameGesturePanel : Component
{
    const float SlideSeconds = 1;

    /// <summary>
    /// The order here is also the order of the icons in the row.
    /// </summary>
    static readonly (LumoGestureType Type, string Sprite)[] Hints =
    [
        (LumoGestureType.Tap, "gesture_tap"),
        (LumoGestureType.Drag, "gesture_drag"),
        (LumoGestureType.Pinch, "gesture_pinch"),
        (LumoGestureType.Swipe, "gesture_swipe"),
        (LumoGestureType.TwoFingerDrag, "gesture_two_finger_drag"),
    ];

    public static readonly Template Template = new(
        "Panel - GestureIcon",
        root =>
        {
            var panel = new GameGesturePanel();
            foreach (var (type, sprite) in Hints)
            {
                panel.gestureTypes.Add(type);
                panel.gestureIconTranses.Add(root.Child($"Icon_{type}").Sprite(sprite).Swaying(3).Hidden());
            }
            root.WithTag("UIPanel_GestureIcon").Panel(UiDepth.GestureHints).With(panel);
        }
    );

    /// <summary>Paired by position.</summary>
    public List<LumoGestureType> gestureTypes = [];
    public List<Entity> gestureIconTranses = [];

    public float gestureIconSpacing = 110;

    /// <summary>
    /// Made on first use and then kept, so both lists must be filled before the first lookup. A
    /// gesture listed twice would make ToDictionary throw.
    /// </summary>
    Dictionary<LumoGestureType, Entity> GestureIconMaps =>
        field ??= gestureTypes.Zip(gestureIconTranses).ToDictionary();

    public void ResetShowedGestureTypes(IEnumerable<LumoGestureType>? pGestureTypes)
    {
        gestureIconTranses.ForEach(icon => icon.Active = false);
        // Null leaves the whole row hidden, and a gesture without an icon is passed over.
        foreach (LumoGestureType type in pGestureTypes ?? [])
            GestureIconMaps.GetValueOrDefault(type)?.Active = true;
        LayOutIcons();
    }

    public void HideGestureIcon(LumoGestureType pGestureType)
    {
        // An unknown or already hidden gesture returns here, so the running slides aren't
        // restarted for nothing.
        if (GestureIconMaps.GetValueOrDefault(pGestureType) is not { Active: true } icon)
            return;
        icon.Active = false;
        LayOutIcons();
    }

    void LayOutIcons()
    {
        // An older slide would carry its icon back to a place that is no longer its own.
        StopAllSequences();
        // Places are counted after the filter, which closes gaps: if the first of three icons is
        // hidden, the others go to 0 and 110.
        foreach (var (place, icon) in gestureIconTranses.Where(icon => icon.IsActiveInTree).Index())
            Run(Slide(icon, new(place * gestureIconSpacing, 0, 0)));
    }

    static Steps Slide(Entity icon, Vector3 goal)
    {
        for (float elapsed = 0; elapsed < SlideSeconds && icon.LocalPosition != goal; )
        {
            yield return Wait.EndOfFrame;
            elapsed += Clock.Delta;
            // The step starts from the current position, not from the first one, so the slide
            // gathers pace. With frames of 0.1 s, the first covers 0.1 of the way and the second
            // 0.2 of the remaining 0.9, 0.28 in total.
            icon.LocalPosition = Maths.Lerp(icon.LocalPosition, goal, elapsed / SlideSeconds);
        }
        icon.LocalPosition = goal;
    }
}
