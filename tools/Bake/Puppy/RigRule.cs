using SharpGLTF.Schema2;

namespace Pelmarino.Bake.Models;

/// <summary>Bakes the bare rig with all its clips. The body, ears and tail are dress items, so no clip sculpts anything.</summary>
public sealed class RigRule : IBakeRule
{
    const string DefaultClip = "Standby";

    public IEnumerable<BakeJob> Jobs(SourceTree sources) =>
        [
            new(
                "models/puppy",
                [ClipBook.Folder, "tools/Bake/Rigging", "tools/Bake/Puppy/RigRule.cs", .. GlbWriter.Inputs],
                output => output.Write("models/puppy.glb", Rig(new(sources, sources.Files(ClipBook.Folder, "*.clips"))))
            ),
        ];

    static byte[] Rig(ClipBook book)
    {
        var glb = new GlbWriter();
        AddClips(glb, glb.AddSkeleton(), book.Clips.OrderBy(clip => clip.Name != DefaultClip));
        return glb.ToBytes();
    }

    public static void AddClips(GlbWriter glb, Node[] joints, IEnumerable<PuppyClip> clips)
    {
        foreach (PuppyClip clip in clips)
        {
            Placement[] Track(int joint) =>
                [
                    .. clip.Frames.Select(frame =>
                        joint < Skeleton.Count
                            ? Placement.Of(frame.Local((Bone)joint)).Shrunk()
                            : Placement.At(frame.Dials[joint - Skeleton.Count])
                    ),
                ];
            glb.AddClip(
                clip.Name,
                clip.Wrap.ToString(),
                Easing.Frames(clip.Length),
                joints.Select((node, i) => (node, Track(i)))
            );
        }
    }
}
