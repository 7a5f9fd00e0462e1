namespace Pelmarino.Engine;

/// <summary>An entity's source of sound: one sound of its own and any one-shots, all of which end with it.</summary>
public sealed class Speaker : Component, IHoldsAssets
{
    readonly List<Voice> oneShots = [];
    Voice? voice;

    /// <summary>Changing it stops the one before.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field != value)
                voice?.IsStopped = true;
            field = value;
        }
    }

    public bool Loops
    {
        get;
        set
        {
            field = value;
            if (IsPlaying)
                voice!.Loops = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <summary>Plays when it starts, if it is still enabled by then.</summary>
    public bool PlaysOnStart { get; set; }

    /// <summary>Whether its own sound is playing; one-shots don't count.</summary>
    public bool IsPlaying => voice?.IsPlaying == true;

    /// <summary>Plays its sound from the beginning.</summary>
    public void Play()
    {
        voice?.IsStopped = true;
        voice = IsLive ? Audio.Play(Sound, Volume, Loops) : null;
    }

    /// <summary>Takes a built-in sound in place of its own, which is stopped and unloaded.</summary>
    public void Replace(string soundName)
    {
        if (Sound is not null && Sound.Name != soundName)
            Resources.Unload(Sound);
        Sound = Resources.Sound(soundName);
    }

    public void PlayOneShot(Sound? sound, float volume = 1)
    {
        oneShots.RemoveAll(static shot => !shot.IsPlaying);
        if (IsLive && Audio.Play(sound, Volume * volume) is { } started)
            oneShots.Add(started);
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        oneShots.ForEach(static shot => shot.IsStopped = true);
    }

    public void ListAssets(ISet<object?> assets) => assets.Add(Sound);

    protected internal override void OnStart()
    {
        if (PlaysOnStart)
            Play();
    }

    protected internal override void OnDisabled() => Stop();
}
