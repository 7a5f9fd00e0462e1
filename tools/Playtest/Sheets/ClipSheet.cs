namespace Pelmarino.Playtest;

/// <summary>A strip of frames from each of the puppy's clips, eight clips a sheet and another breed on each.</summary>
sealed class ClipSheet : ISheet
{
    const int Size = 200;
    const int Frames = 10;
    const int ClipsPerSheet = 8;

    public string Name => "clips";

    public void Draw(string folder)
    {
        using var studio = new PuppyStudio(Size);
        foreach (var (page, clips) in studio.Clips.States.Chunk(ClipsPerSheet).Index())
        {
            var sheet = new ContactSheet(Frames, Size, Size);
            studio.Dress(page % 6 + 1);
            foreach (ClipState clip in clips)
                for (int frame = 0; frame < Frames; frame++)
                {
                    float time = clip.Length * frame / (Frames - 1);
                    studio.Pose(clip.Name, time);
                    sheet.Add(studio.Photo(turn: 20, distance: 2.75f), $"{clip.Name} {time:0.00}");
                }
            sheet.Save(Path.Combine(folder, $"clips-{page + 1}.png"));
        }
    }
}
