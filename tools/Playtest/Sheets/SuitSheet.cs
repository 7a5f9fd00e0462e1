/*
 * Puts on one suit after another in a single fitting room and photographs the effects as they
 * play. Each suit fills one row of four: a picture with the first piece alone, then three once the
 * rest has followed.
 */
namespace Pelmarino.Playtest;

/// <summary>Each suit being put on: a sparkle on its first piece, and the celebration when it is complete.</summary>
sealed class SuitSheet : ISheet
{
    public string Name => "suits";

    public void Draw(string folder)
    {
        var sheet = new ContactSheet(4, 480, 400);
        using var room = new FittingRoom(new() { Draws = true });
        room.Camera.FieldOfView = 32;
        room.Clips.Play();
        foreach (var (name, pieces) in FittingRoom.Wardrobe.SuitDatas)
        {
            room.Toggle(pieces.Keys.Take(1));
            Show(.6f, pieces.Keys.First());
            room.Toggle(pieces.Keys.Skip(1));
            // The waits add up, so the pictures come about 0.3, 1 and 3 seconds after the suit is
            // complete.
            foreach (float seconds in new[] { .3f, .7f, 2 })
                Show(seconds, name);
            // Toggling the pieces a second time takes them off, so the next suit starts without
            // them.
            room.Toggle(pieces.Keys);
            room.Player.Wait(3);
        }
        sheet.Save(Path.Combine(folder, "suits.png"));

        void Show(float after, string caption)
        {
            room.Player.Wait(after);
            sheet.Add(room.Portrait(1.2f), caption);
        }
    }
}
