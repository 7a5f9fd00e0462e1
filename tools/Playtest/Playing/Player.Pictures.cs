namespace Pelmarino.Playtest;

public sealed partial class Player
{
    int shotsTaken;

    /// <summary>Draws the game as it stands with the real renderer.</summary>
    public Pixels Look()
    {
        Game.Draw();
        CheckFaults();
        return (
            Window ?? throw new PlaytestException("This player was made without a renderer.")
        ).Graphics.ReadScreen();
    }

    /// <summary>Saves a picture of a telling moment, if pictures were asked for.</summary>
    public void Shot(string name)
    {
        if (Options.Shots is not null)
            File.WriteAllBytes(ShotFile(name), Look().EncodePng());
    }

    /// <summary>Lets some time pass and, if pictures were asked for, saves frames from all through it on one sheet.</summary>
    /// <param name="area">The part of the screen to show; all of it unless given.</param>
    public void Strip(string name, float seconds, int frames = 8, Rect? area = null)
    {
        Rect part = area ?? Screen.Area;
        var sheet = new ContactSheet(4, 480, (int)(480 * part.Height / part.Width));
        for (int i = 1; i <= frames; i++)
        {
            Step(FramesIn(seconds * i / frames) - FramesIn(seconds * (i - 1) / frames));
            if (Options.Shots is null)
                continue;
            float zoom = Window!.Graphics.PixelsPerUnit;
            Rect fromTop = part with { Y = Screen.Height - part.Max.Y };
            sheet.Add(
                ContactSheet.Crop(Look(), Rect.Between(fromTop.Min * zoom, fromTop.Max * zoom)),
                $"{seconds * i / frames:0.00} s"
            );
        }
        if (Options.Shots is not null)
            sheet.Save(ShotFile(name));
    }

    int FramesIn(float seconds) => (int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f);

    string ShotFile(string name) =>
        Path.Combine(Directory.CreateDirectory(Options.Shots!).FullName, $"{++shotsTaken:00}-{name}.png");
}
