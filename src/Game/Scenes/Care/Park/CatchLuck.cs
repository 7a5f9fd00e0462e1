namespace Pelmarino.Game;

/// <summary>Decides whether a thrown toy is caught: always the first time, and then by chance, but never alike for long.</summary>
public sealed class CatchLuck
{
    const int MostRepeats = 2;

    bool? wasCaught;
    int repeats;

    /// <param name="byChance">What a fair coin says.</param>
    public bool Catches(bool byChance)
    {
        bool last = wasCaught ?? true;
        bool isCaught = wasCaught is null || (repeats == MostRepeats ? !last : byChance);
        (wasCaught, repeats) = (isCaught, isCaught == last ? repeats + 1 : 0);
        return isCaught;
    }
}
