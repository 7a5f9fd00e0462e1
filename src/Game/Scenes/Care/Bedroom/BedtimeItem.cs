using static Pelmarino.Game.GameAudioClipType;
using static Pelmarino.Game.GameItemId;

namespace Pelmarino.Game;

/// <summary>One of the things that help the puppy to sleep.</summary>
/// <param name="Name">Names its button; in lower case, its picture and its model too.</param>
/// <param name="DropTarget">The collider that it has to be carried to.</param>
/// <param name="Hint">The point of the UI that lies over its place.</param>
/// <param name="Sound">Heard when it comes into the room, and when it is touched there.</param>
public sealed record BedtimeItem(
    GameItemId Id,
    string Name,
    int Stars,
    string Button,
    string DropTarget,
    Vector2 Hint,
    GameAudioClipType Sound
)
{
    public static readonly BedtimeItem Radio = new(
        Bedroom_Radio,
        "Radio",
        16,
        "btn_violet",
        BedroomLayout.RadioTarget,
        new(-253, -299),
        Bedroom_Item_Down
    )
    {
        Place = new(.38f, -.17f, .38f),
        Angles = new(0, -20, 0),
        TouchClip = "bedroom_radio_0010",
        Fit = radio => radio.With(new SphereCollider { Radius = .14f }).Child(BedroomEffects.Notes),
    };

    public static readonly BedtimeItem Bottle = new(
        Bedroom_TableIamp,
        "Bottle",
        25,
        "btn_blue",
        BedroomLayout.PuppyTarget,
        new(-38.8f, -63),
        Bedroom_TableIamp_Click
    );

    public static readonly BedtimeItem Clock = new(
        Bedroom_Clock,
        "Clock",
        16,
        "btn_green",
        BedroomLayout.ClockTarget,
        new(-355, -70),
        Bedroom_Item_Down
    )
    {
        Place = new(.61f, .19f, .13f),
        Angles = new(0, -22, 0),
        TouchClip = "bedroom_clockw_001",
        LeavingClip = "leap",
        Fit = clock => clock.With(new SphereCollider { Radius = .14f }),
    };

    public static readonly BedtimeItem Blanket = new(
        Bedroom_Blankets,
        "Blanket",
        18,
        "btn_amber",
        BedroomLayout.PuppyTarget,
        new(95, -91),
        Bedroom_Item_Down
    )
    {
        Place = Vector3.Zero,
        OpeningClip = "bedroom_quilt_001",
        TouchClip = "bedroom_quilt_0010",
        LeavingClip = "fold",
        Fit = blanket => blanket.With(new SphereCollider { Center = new(-.2f, .06f, .1f), Radius = .22f }),
    };

    public static readonly BedtimeItem Teddy = new(
        Bedroom_Cubs,
        "Teddy",
        25,
        "btn_teal",
        BedroomLayout.PuppyTarget,
        new(97, -162),
        Bedroom_Bear_Click
    )
    {
        Place = new(-.12f, .09f, .22f),
        Angles = new(-35, -35, -19),
        OpeningClip = "hugged",
        TouchClip = "bedroom_toybear_001",
        Fit = teddy => teddy.With(new SphereCollider { Radius = .15f }),
    };

    /// <summary>In the order of the tool column.</summary>
    public static readonly BedtimeItem[] All = [Radio, Bottle, Clock, Blanket, Teddy];

    /// <summary>Where it flies to from the pointer. Without a place it stands at the origin, and its clips bring it in.</summary>
    public Vector3? Place { get; init; }

    public Vector3 Angles { get; init; }

    /// <summary>What it does with the puppy when it has arrived, which a touch must not cut short.</summary>
    public string? OpeningClip { get; init; }

    /// <summary>How it answers a touch, if it does.</summary>
    public string? TouchClip { get; init; }

    /// <summary>What gets it clear of the puppy on its way out.</summary>
    public string? LeavingClip { get; init; }

    /// <summary>Adds what it has besides its model.</summary>
    Action<Entity>? Fit { get; init; }

    public string Model => $"bedroom_{Name.ToLowerInvariant()}";

    public ToolSlot Slot =>
        new(Id, $"UI - Sprite Button (Id) - Bedroom - {Name}", $"tool_{Name.ToLowerInvariant()}", Button);

    public Template Template =>
        new(
            Name,
            root =>
            {
                root.Model(Model);
                Fit?.Invoke(root);
            }
        );

    public static BedtimeItem Of(GameItemId id) => All[id - Bedroom_Radio];
}
