using static Pelmarino.Game.GameItemId;

namespace Pelmarino.Game;

/// <summary>One of the five grooming tools.</summary>
/// <param name="StepSeconds">The least time between two of the ten steps of its work.</param>
/// <param name="Sound">What it sounds like at work, started anew after <paramref name="SoundSeconds"/>.</param>
public sealed record BathTool(
    GameItemId Id,
    string Name,
    string Button,
    int Stars,
    float StepSeconds,
    GameAudioClipType Sound,
    Spread SoundSeconds
)
{
    public static readonly BathTool[] All =
    [
        new(Bathroom_Brush, "brush", "btn_pink", 16, 0, GameAudioClipType.Shower_BrushMoveAudio, .456f),
        new(Bathroom_Sponge, "sponge", "btn_green", 25, .2f, GameAudioClipType.Shower_ShampooMoveAudio, .626f),
        new(Bathroom_Showers, "shower", "btn_blue", 25, .27f, GameAudioClipType.Shower_ShowerWorkAudio, 2.033f),
        new(Bathroom_Tower, "towel", "btn_amber", 18, .2f, GameAudioClipType.Shower_TowelWorkAudio, .626f),
        new(Bathroom_Perfume, "perfume", "btn_violet", 16, .2f, GameAudioClipType.Shower_PerfumeWorkAudio, (.5f, .8f)),
    ];

    public string Sprite => $"puppy_bath_btn_{Name}";

    public ToolSlot Slot => new(Id, $"Tool - {Name}", Sprite, Button);

    public static BathTool Of(GameUIDragDropItem tool) => All[tool.mItemId - Bathroom_Brush];
}
