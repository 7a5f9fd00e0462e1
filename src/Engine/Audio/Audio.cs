namespace Pelmarino.Engine;

/// <summary>The one way to the loudspeaker, and the switch that silences all of it.</summary>
public sealed class Audio
{
    readonly List<Voice> voices = [];
    readonly List<Voice> unmutable = [];
    bool isMuted;

    /// <summary>Raised for every sound that is heard.</summary>
    public event Action<Voice>? Started;

    /// <summary>While it is set nothing starts, and setting it stops what is playing.</summary>
    public static bool IsMuted
    {
        get => Shared.isMuted;
        set
        {
            Shared.isMuted = value;
            if (value)
                Shared.voices.ForEach(voice => voice.IsStopped = true);
        }
    }

    public static Audio Shared => Runtime.Current.Shared<Audio>();

    /// <summary>The sounds that can be heard now.</summary>
    public IEnumerable<Voice> Playing => voices.Concat(unmutable).Where(voice => voice.IsPlaying);

    /// <summary>Plays a sound once, belonging to no entity.</summary>
    public static void Play(string soundName, float volume = 1) => Play(Resources.Sound(soundName), volume);

    /// <param name="evenWhenMuted">For the click of the sound switch itself.</param>
    public static Voice? Play(Sound? sound, float volume = 1, bool loops = false, bool evenWhenMuted = false)
    {
        if (sound is null || IsMuted && !evenWhenMuted)
            return null;
        var voice = new Voice(sound)
        {
            Volume = volume,
            Loops = loops,
            StartedAt = Runtime.Current.Time.Real,
        };
        List<Voice> list = evenWhenMuted ? Shared.unmutable : Shared.voices;
        list.RemoveAll(static old => !old.IsPlaying);
        list.Add(voice);
        Runtime.Current.Host.Mixer?.Add(voice);
        Shared.Started?.Invoke(voice);
        return voice;
    }
}
