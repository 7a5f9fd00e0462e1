/*
 * Lets a test decide what the machine's cameras deliver. Open hands out a Feed and keeps its name
 * in Running until the feed is disposed. A feed reads its owner's Trouble anew at each call, so a
 * running camera can break and recover.
 */
namespace Pelmarino.Playtest;

/// <summary>What can be wrong with a camera.</summary>
public enum WebcamTrouble
{
    None,
    NoCamera,
    WillNotOpen,
    Refused,
    Silent,
}

/// <summary>Cameras that take a moment to start, and then see a white patch in their top left quarter.</summary>
public sealed class StagedWebcams(params WebcamInfo[] devices) : IWebcams
{
    public IReadOnlyList<WebcamInfo> Devices => devices;

    public List<string> Running { get; } = [];

    public WebcamTrouble Trouble { get; set; }

    public IWebcamFeed? Open(string name, int width, int height, int framesPerSecond)
    {
        // A caller must dispose one feed before it opens the next, even for the same device.
        if (Running.Count > 0)
            throw new PlaytestException($"{name} is opened while {Running[0]} still runs.");
        if (Trouble == WebcamTrouble.WillNotOpen)
            return null;
        Running.Add(name);
        return new Feed(this, name);
    }

    sealed class Feed(StagedWebcams owner, string name) : IWebcamFeed
    {
        int framesAsked;

        public bool IsRefused => owner.Trouble == WebcamTrouble.Refused;

        public Pixels? TakeFrame()
        {
            if (owner.Trouble != WebcamTrouble.None)
                return null;
            // The first four untroubled calls give 16 by 16 frames, which lie wholly inside the
            // white patch; the fifth gives 96 by 72.
            Pixels frame = ++framesAsked < 5 ? new(16, 16) : new(96, 72);
            for (int y = 0; y < frame.Height; y++)
            for (int x = 0; x < frame.Width; x++)
                frame[x, y] = x < 48 && y < 36 ? Color.White : Color.Black;
            return frame;
        }

        public void Dispose() => owner.Running.Remove(name);
    }
}
