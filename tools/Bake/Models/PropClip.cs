namespace Pelmarino.Bake.Models;

/// <summary>The motion of a prop's parts: keys, and stretches in which the puppy carries one.</summary>
public sealed class PropClip(string name, float length, Wrap wrap)
{
    /// <summary>How long a part takes to leave its keys for the puppy's hold, and to return.</summary>
    const float HandOverSeconds = .12f;

    readonly record struct State(Vector3 Move, Vector3 Turn, Vector3 Scale);

    readonly Dictionary<PropPart, List<(float Time, Ease Ease, State Value)>> keys = [];
    readonly List<(PropPart Part, float From, float To, Func<float, Placement> At)> holds = [];

    readonly List<(string Name, float Start, float Length)> takes = [(name, 0, length)];

    public string Name => name;
    public float Length => length;
    public Wrap Wrap => wrap;

    /// <summary>The clips that it is baked into, each a stretch of its keys.</summary>
    public IReadOnlyList<(string Name, float Start, float Length)> Takes => takes;

    /// <summary>Bakes the keys past its end into a further clip, which so begins just as this one ends.</summary>
    public PropClip Then(string next, float seconds)
    {
        takes.Add((next, takes[^1].Start + takes[^1].Length, seconds));
        return this;
    }

    /// <summary>Adds a part's next key. Whatever is left out stays as it was at the key before.</summary>
    /// <param name="move">From its place at rest.</param>
    /// <param name="turn">Degrees, which may go past a full turn.</param>
    /// <param name="stretch">A scale for each axis, in place of <paramref name="scale"/>.</param>
    public PropClip Key(
        PropPart part,
        double time,
        Vector3? move = null,
        Vector3? turn = null,
        double? scale = null,
        Ease ease = Ease.Smooth,
        Vector3? stretch = null
    )
    {
        keys.TryAdd(part, []);
        State last = keys[part] is [.., var key] ? key.Value : new(default, default, Vector3.One);
        Vector3 size = stretch ?? (scale is { } even ? new((float)even) : last.Scale);
        keys[part].Add(((float)time, ease, new(move ?? last.Move, turn ?? last.Turn, size)));
        return this;
    }

    /// <summary>
    /// Lets a bone carry a part that has no parent between two times of a puppy clip. Both clips must start together,
    /// with prop and puppy at the same origin. The part's scale still follows its keys.
    /// </summary>
    /// <param name="grip">Where the part's pivot would be on the standing puppy, such as <see cref="Grips.Mouth"/>.</param>
    public PropClip Carry(
        PropPart part,
        PuppyClip clip,
        Bone bone,
        Vector3 grip,
        double from = 0,
        double to = 1000,
        Vector3 turn = default
    )
    {
        Matrix4x4 held = new Placement(grip, Maths.Euler(turn), Vector3.One).Matrix;
        holds.Add((part, (float)from, (float)to, time => Placement.Of(held * Grips.Motion(clip, bone, time))));
        return this;
    }

    /// <summary>Where the keys so far have left a part.</summary>
    public (Vector3 Move, Vector3 Turn) Last(PropPart part) => (keys[part][^1].Value.Move, keys[part][^1].Value.Turn);

    /// <summary>A part's placement under its parent.</summary>
    public Placement At(PropPart part, float time)
    {
        Placement placed = Placement.At(part.LocalPosition);
        if (keys.TryGetValue(part, out var track))
        {
            var (a, b, amount) = Easing.Between(track, time);
            placed = new(
                placed.Position + Vector3.Lerp(a.Move, b.Move, amount),
                Maths.Euler(Vector3.Lerp(a.Turn, b.Turn, amount)),
                Vector3.Lerp(a.Scale, b.Scale, amount)
            );
        }
        foreach (var (_, from, to, at) in holds.Where(hold => hold.Part == part))
        {
            float held = Maths.Smooth(from - HandOverSeconds, from, time) - Maths.Smooth(0, HandOverSeconds, time - to);
            placed = Placement.Lerp(placed, at(time) with { Scale = placed.Scale }, held);
        }
        return placed;
    }
}

/// <summary>Places on the standing puppy in the game's coordinates, and where its clips take them.</summary>
public static class Grips
{
    /// <summary>Between the front teeth. It goes with <see cref="Bone.Head"/>.</summary>
    public static readonly Vector3 Mouth = InGame(Skeleton.OnHead(0, -.33, .52));

    public static readonly Vector3 NoseTip = InGame(Skeleton.OnHead(0, -.10, .63));
    public static readonly Vector3 Crown = InGame(Skeleton.OnHead(0, .50, 0));

    public static Vector3 Of(Bone bone) => InGame(Skeleton.Joint(bone));

    /// <summary>Where a bone has taken a place at a time of a clip: the spot to throw a ball to, or to put a bowl under.</summary>
    public static Vector3 At(PuppyClip clip, Bone bone, Vector3 grip, double time) =>
        Vector3.Transform(grip, Motion(clip, bone, (float)time));

    internal static Matrix4x4 Motion(PuppyClip clip, Bone bone, float time) =>
        clip.Carry(bone, time).Shrunk().Mirrored.Matrix;

    static Vector3 InGame(Vector3 p) => Placement.At(p).Shrunk().Mirrored.Position;
}
