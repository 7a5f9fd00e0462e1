namespace Pelmarino.Engine;

/// <summary>How one player plays one clip.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip => clip;

    public string Name => clip.Name;

    public float Length => clip.Length;

    public WrapMode Wrap { get; set; } = clip.Wrap;

    /// <summary>A negative one plays it backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Goes on growing through a loop, and returns to 0 when the clip stops.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    /// <summary>For each of the clip's tracks, the player's channel; -1 where its node is missing.</summary>
    internal int[]? Channels { get; set; }

    internal float WrappedTime =>
        Wrap switch
        {
            _ when Length <= 0 => 0,
            WrapMode.Loop => Maths.Repeat(Time, Length),
            WrapMode.PingPong => Maths.PingPong(Time, Length),
            _ => Math.Clamp(Time, 0, Length),
        };

    internal bool IsOver => Wrap == WrapMode.Once && (Speed < 0 ? Time <= 0 : Time >= Length - 1e-4f);
}

/// <summary>Plays one clip at a time on the entities under its own. A cross-fade starts from the pose as it stands.</summary>
public sealed class ClipPlayer : Component
{
    readonly OrderedDictionary<string, ClipState> states = [];
    readonly Queue<(ClipState State, float Fade)> queue = [];
    readonly List<Channel> channels = [];
    float fadeLength,
        fadeTime;

    public ClipPlayer() { }

    public ClipPlayer(params IEnumerable<Clip> clips) => AddClips(clips);

    /// <summary>Raised when a clip that plays once has reached its end.</summary>
    public event Action<ClipState>? Ended;

    /// <summary>What <see cref="Play()"/> plays: the first clip unless it is set.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Plays the default clip whenever it becomes active with nothing to play.</summary>
    public bool PlaysAutomatically { get; set; }

    /// <summary>Goes on while the time scale is 0.</summary>
    public bool UsesRealTime { get; set; }

    public ClipState? Current { get; private set; }

    public IEnumerable<ClipState> States => states.Values;

    /// <summary>Null when it has no such clip.</summary>
    public ClipState? this[string name] => states.GetValueOrDefault(name);

    public void AddClips(params IEnumerable<Clip> clips)
    {
        foreach (Clip clip in clips)
        {
            states[clip.Name] = new(clip);
            DefaultClip ??= clip.Name;
        }
    }

    public bool IsPlaying() => Current is not null;

    public bool IsPlaying(string name) => Current?.Name == name;

    public ClipState? Play() => DefaultClip is null ? null : Play(DefaultClip);

    /// <summary>Changes to a clip at once; one that plays already goes on. A missing clip is a fault, and gives null.</summary>
    public ClipState? Play(string name) => CrossFade(name, 0);

    public ClipState? CrossFade(string name, float seconds = .3f)
    {
        if (Find(name) is not { } state)
            return null;
        queue.Clear();
        Begin(state, seconds);
        return state;
    }

    /// <summary>Plays a clip when those before it have ended.</summary>
    public ClipState? Enqueue(string name, float fadeSeconds = 0)
    {
        if (Current is null)
            return CrossFade(name, fadeSeconds);
        ClipState? state = Find(name);
        if (state is not null)
            queue.Enqueue((state, fadeSeconds));
        return state;
    }

    /// <summary>Leaves the pose as it stands.</summary>
    public void Stop()
    {
        Current?.Time = 0;
        Current = null;
        queue.Clear();
    }

    public void StopClip(string name)
    {
        if (IsPlaying(name))
            Stop();
    }

    /// <summary>Poses the entities for the current clip's time now, rather than later in the frame.</summary>
    public void Sample()
    {
        if (Current is not { } state)
            return;
        float time = state.WrappedTime;
        state.Clip.Pose?.Invoke(Entity, state.Length > 0 ? time / state.Length : 1);

        Track[] tracks = state.Clip.Tracks;
        if (tracks.Length == 0)
            return;
        int[] bound = state.Channels ??= Array.ConvertAll(tracks, Bind);
        foreach (Channel channel in channels)
            channel.Wanted = channel.Rest;
        for (int i = 0; i < tracks.Length; i++)
            if (bound[i] >= 0)
                channels[bound[i]].Wanted = tracks[i].Sample(time);
        float weight = fadeTime < fadeLength ? Ease.InOutSine.Apply(fadeTime / fadeLength) : 1;
        foreach (Channel channel in channels)
            channel.Value =
                weight < 1 ? Track.Mix(channel.Kind, channel.FadedFrom, channel.Wanted, weight) : channel.Wanted;
    }

    protected internal override void OnEnabled()
    {
        if (PlaysAutomatically && Current is null)
            Play();
    }

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnAnimate()
    {
        if (Current is not { } state)
            return;
        float delta = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        state.Time += delta * state.Speed;
        fadeTime += delta;
        Sample();
        if (!state.IsOver)
            return;

        (state.Time, Current) = (0, null);
        if (queue.TryDequeue(out var next))
            Begin(next.State, next.Fade);
        state.Clip.Ended?.Invoke(Entity);
        Ended?.Invoke(state);
    }

    ClipState? Find(string name)
    {
        if (this[name] is null)
            Entity.Runtime.Report($"ClipPlayer::Play: {Entity.Path} has no clip \"{name}\".");
        return this[name];
    }

    void Begin(ClipState state, float fade)
    {
        if (state == Current)
            return;
        Current?.Time = 0;
        (Current, fadeLength, fadeTime) = (state, fade, 0);
        if (state is { Speed: < 0, Time: 0 })
            state.Time = state.Length;
        foreach (Channel channel in channels)
            channel.FadedFrom = channel.Value;
    }

    int Bind(Track track)
    {
        if (Entity.FindBelow(track.Node) is not { } node)
            return -1;
        int index = channels.FindIndex(channel => channel.Node == node && channel.Kind == track.Kind);
        if (index < 0)
            channels.Add(new(node, track.Kind));
        return index < 0 ? channels.Count - 1 : index;
    }

    /// <summary>One value of one node that some clip has moved; clips that don't move it return it to rest.</summary>
    sealed class Channel
    {
        public readonly Entity Node;
        public readonly TrackKind Kind;
        public readonly Vector4 Rest;
        public Vector4 FadedFrom,
            Wanted;

        public Channel(Entity node, TrackKind kind)
        {
            (Node, Kind) = (node, kind);
            Rest = FadedFrom = Value;
        }

        public Vector4 Value
        {
            get =>
                Kind switch
                {
                    TrackKind.Position => Node.LocalPosition.AsVector4(),
                    TrackKind.Rotation => Node.LocalRotation.AsVector4(),
                    _ => Node.LocalScale.AsVector4(),
                };
            set
            {
                if (Kind == TrackKind.Position)
                    Node.LocalPosition = value.AsVector3();
                else if (Kind == TrackKind.Rotation)
                    Node.LocalRotation = value.AsQuaternion();
                else
                    Node.LocalScale = value.AsVector3();
            }
        }
    }
}
