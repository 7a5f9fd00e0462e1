/*
 * Photographs six sittings, first without outfits and then with them, on a sheet for each pass.
 * Both passes share the studio and use the same breed, clip, time and turn in a given cell, so the
 * two sheets can be compared cell by cell.
 */
namespace Pelmarino.Playtest;

/// <summary>The six breeds, and the same six dressed up.</summary>
sealed class PuppySheet : ISheet
{
    const int Size = 640;

    /// <summary>
    /// A row's position picks the breed: the first row is breed 1. The studio has six backdrops, so
    /// a seventh row would be out of range.
    /// </summary>
    static readonly (string Clip, float Time, float Turn, string[] Outfit)[] Sittings =
    [
        ("eatby", 3.3f, 40, ["jumper_red", "trainers_blue"]),
        ("eatby", 0, 42, ["cap_red", "collar_red"]),
        ("pose01", 1, 15, ["jumper_green", "glasses_blue"]),
        ("Seat", 2.2f, 14, ["party_hat", "collar_red"]),
        ("eat_click", 0, 46, ["tutu_lilac", "trainers_red", "bow_lilac"]),
        ("Seat", 1, 18, ["tutu_pink", "tutu_sequins", "party_hat"]),
    ];

    public string Name => "puppies";

    public void Draw(string folder)
    {
        using var studio = new PuppyStudio(Size);
        foreach (bool dressed in (bool[])[false, true])
        {
            var sheet = new ContactSheet(3, Size, Size);
            foreach (var (i, (clip, time, turn, outfit)) in Sittings.Index())
            {
                studio.Dress(i + 1, dressed ? outfit : []);
                studio.Pose(clip, time);
                sheet.Add(studio.Photo(turn), $"{clip} at {time} s");
            }
            sheet.Save(Path.Combine(folder, dressed ? "puppies-dressed.png" : "puppies.png"));
        }
    }
}
