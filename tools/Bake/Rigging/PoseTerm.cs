namespace Pelmarino.Bake.Models;

/// <summary>One number of a pose: steady, or swinging to and fro if it has a frequency.</summary>
/// <param name="Phase">In whole swings.</param>
public readonly record struct PoseTerm(int Channel, float Value, float Hertz, float Phase)
{
    /// <summary>Reads a setting such as "head 0 10", "handL.move~3@.5 0 .1" or "shut 1".</summary>
    public static IEnumerable<PoseTerm> Parse(string control, float[] numbers)
    {
        string[] parts = control.Split('~', '@');
        float Part(int i) => i < parts.Length ? float.Parse(parts[i]) : 0;
        PoseTerm Term(int channel, float value) => new(channel, value, Part(1), Part(2));

        string[] target = parts[0].Split('.');
        if (target.Length == 1 && numbers.Length == 1 && Enum.TryParse(target[0], true, out Dial dial))
            return [Term(Pose.Channel(dial), numbers[0])];

        Handle handle = target.Length > 1 ? Enum.Parse<Handle>(target[1], true) : Handle.Turn;
        if (numbers.Length > (handle < Handle.Grow ? 3 : 1))
            throw new FormatException($"\"{control}\" has too many numbers.");
        bool both = !Enum.TryParse(target[0], true, out Bone bone);
        bone = both ? Enum.Parse<Bone>(target[0] + "L", true) : bone;
        IEnumerable<PoseTerm> terms = numbers.Select((value, axis) => Term(Pose.Channel(bone, handle) + axis, value));
        bool Flips(int axis) => handle == Handle.Turn ? axis > 0 : handle == Handle.Move && axis == 0;
        return both
            ? terms.Concat(
                numbers.Select(
                    (value, axis) =>
                        Term(Pose.Channel(Skeleton.Opposite(bone), handle) + axis, Flips(axis) ? -value : value)
                )
            )
            : terms;
    }

    /// <summary>A steady dial takes the place of what was set before; everything else adds up.</summary>
    public void Apply(Pose pose, float swing) =>
        pose.Values[Channel] =
            Hertz == 0 && Channel >= Pose.Channel(Dial.Shut)
                ? Value
                : pose.Values[Channel] + Value * (Hertz == 0 ? 1 : swing);
}
