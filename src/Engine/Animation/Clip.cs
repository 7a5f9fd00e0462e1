namespace Pelmarino.Engine;

public enum WrapMode
{
    /// <summary>Stops at its end, leaving the last pose.</summary>
    Once,
    Loop,
    PingPong,

    /// <summary>Holds its last pose and never counts as finished.</summary>
    ClampForever,
}

/// <summary>A named motion: baked keys for the nodes of a model, or a function of time written in code.</summary>
public sealed class Clip
{
    readonly Func<Track[]>? readTracks;

    /// <param name="pose">Poses the player's entity for a share of the clip's length, from 0 to 1.</param>
    public Clip(string name, float length, Action<Entity, float> pose) => (Name, Length, Pose) = (name, length, pose);

    internal Clip(string name, float length, Func<Track[]> readTracks) =>
        (Name, Length, this.readTracks) = (name, length, readTracks);

    public string Name { get; }

    public float Length { get; }

    public WrapMode Wrap { get; init; }

    /// <summary>Called with the player's entity when the clip has played once to its end.</summary>
    public Action<Entity>? Ended { get; init; }

    internal Action<Entity, float>? Pose { get; }

    internal Track[] Tracks => field ??= readTracks?.Invoke() ?? [];
}

enum TrackKind
{
    Position,
    Rotation,
    Scale,
}

sealed record Track(string Node, TrackKind Kind, float[] Times, Vector4[] Values, bool IsStepped)
{
    public Vector4 Sample(float time)
    {
        int next = Times.AsSpan().BinarySearch(time);
        next = next < 0 ? ~next : next + 1;
        if (next == 0 || next == Times.Length || IsStepped)
            return Values[Math.Max(next - 1, 0)];
        return Mix(Kind, Values[next - 1], Values[next], (time - Times[next - 1]) / (Times[next] - Times[next - 1]));
    }

    public static Vector4 Mix(TrackKind kind, Vector4 from, Vector4 to, float amount) =>
        kind == TrackKind.Rotation
            ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), amount).AsVector4()
            : Vector4.Lerp(from, to, amount);
}
