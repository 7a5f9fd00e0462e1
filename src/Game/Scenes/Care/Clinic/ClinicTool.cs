/*
 * Holds the table that drives the clinic's tools. The layout builds the tool bar from its slots,
 * and the manager looks a held tool up here to learn which kind of spot it treats, where its
 * working end is and where it settles.
 */
using static Pelmarino.Game.GameItemId;
using static Pelmarino.Game.PlayCheckItemType;

namespace Pelmarino.Game;

/// <summary>One of the vet's eight tools.</summary>
/// <param name="Probe">Its working end, in its own units.</param>
/// <param name="Approach">Where it settles to work, in its spot's units.</param>
public sealed record ClinicTool(
    GameItemId Id,
    string Picture,
    string Colour,
    int Stars,
    PlayCheckItemType Target,
    Vector2 Probe = default,
    Vector2 Approach = default
)
{
    /// <summary>
    /// Eight tools in chunks of four make two pages, and a page is finished when its count reaches
    /// this.
    /// </summary>
    public const int PerPage = 4;

    /// <summary>In the order of the tool bar.</summary>
    public static readonly ClinicTool[] All =
    [
        new(Clinic_Syringes, "syringe", "violet", 8, Clinic_SyringesCheck, new(-20, -20), new(50, 50)),
        new(Clinic_Heartbeat, "stethoscope", "amber", 8, Clinic_HeartBeatCheck, new(0, 50), new(0, -50)),
        new(Clinic_Medication, "medicine", "green", 8, Clinic_MedicineCheck),
        new(Clinic_Magnifier, "magnifier", "blue", 20, Clinic_MagnifierCheck, new(-50, 50), new(55, -55)),
        new(Clinic_Thermometer, "thermometer", "blue", 8, Clinic_ThermometerCheck, new(-60, 60), new(50, -50)),
        new(Clinic_Clips, "clip", "violet", 14, Clinic_ThornCheck, new(-20, -50)),
        new(Clinic_DrugSpray, "spray", "amber", 14, Clinic_ScarCheck, new(-50, 50)),
        new(Clinic_XrayMachine, "xray", "green", 20, Clinic_SpliceCheck),
    ];

    /// <summary>
    /// Must stay below All, since static fields are set in the order they are written. A repeated
    /// id would throw here.
    /// </summary>
    static readonly Dictionary<GameItemId, ClinicTool> ById = All.ToDictionary(tool => tool.Id);

    public string Sprite { get; } = $"puppy_clinic_btn_{Picture}";

    public ToolSlot Slot => new(Id, $"Tool - {Picture}", Sprite, $"btn_{Colour}");

    /// <summary>
    /// Throws for an item whose id has no row.
    /// </summary>
    public static ClinicTool Of(GameUIDragDropItem item) => ById[item.mItemId];
}
