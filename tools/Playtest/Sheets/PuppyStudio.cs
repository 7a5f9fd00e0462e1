using LumoCommon.DressOrganization;

namespace Pelmarino.Playtest;

/// <summary>A puppy on a plain backdrop, dressed by the real dress controller, to be posed and photographed.</summary>
public sealed class PuppyStudio : IDisposable
{
    static readonly int[] Backdrops = [0xa8e4f5, 0xffc9d8, 0xffe6a3, 0xbdeec6, 0xcfc6fa, 0xaadcff];

    readonly FittingRoom room;

    /// <param name="size">The height of its square pictures, or 0 to take none.</param>
    public PuppyStudio(int size)
    {
        room = new(size > 0 ? new() { Draws = true, Height = size } : null);
        room.Camera.FieldOfView = 19.6f;
        Puppy.ResetLocalPose();
    }

    public Entity Puppy => room.Puppy;

    public ClipPlayer Clips => room.Clips;

    /// <summary>Becomes one of the six breeds, counted from 1, wearing just these items.</summary>
    public void Dress(int breed, params string[] items)
    {
        foreach (LumoDressStyleCategoryItemData worn in room.Dresser.DressedStyleItems)
            room.Dresser.PrepareRemoveStyleItem(worn.Name, worn);
        room.Become(GamePuppyId.PuppyId_Puppy1 + breed - 1);
        foreach (string name in items)
            room.Dresser.PrepareAddStyleItem(name, FittingRoom.Item(name));
        room.Apply();
        room.Camera.Background = Color.Hex(Backdrops[breed - 1]);
        room.Player.Step();
    }

    public void Pose(string clip, float time)
    {
        Clips.Play(clip)!.Time = time;
        Clips.Sample();
        Clips.Stop();
    }

    /// <param name="turn">How far the puppy faces towards the picture's right.</param>
    /// <param name="distance">A long lens from a little above keeps the face undistorted.</param>
    public Pixels Photo(float turn, float distance = 2.45f)
    {
        Puppy.Turned(0, -turn, 0);
        Vector3 target = Puppy["doll"].Position * new Vector3(1, .8f, 1) + Vector3.UnitY * distance * .135f;
        room.Camera.Entity.At(target + new Vector3(0, .16f, 1) * distance).LookAt(target);
        room.Player.Step();
        return room.Portrait();
    }

    public void Dispose() => room.Dispose();
}
