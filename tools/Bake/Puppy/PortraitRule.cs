using static Pelmarino.Bake.Models.Maths;

namespace Pelmarino.Bake.Models;

/// <summary>Bakes the chooser's six portraits: head and shoulders.</summary>
public sealed class PortraitRule : IBakeRule
{
    const int Size = 200;

    /// <summary>Each puppy's way of saying hello: how its head tilts, and how wide it grins.</summary>
    static readonly (float Tilt, float Grin)[] Greetings =
    [
        (-8, .8f),
        (8, 0),
        (-6, .7f),
        (9, 0),
        (-8, .55f),
        (6, .85f),
    ];

    /// <summary>The shoulders are cut off along a circle, so that a portrait sits well on a round button.</summary>
    static readonly Vector2 BustCentre = new(.5f, .5f);

    public IEnumerable<BakeJob> Jobs(SourceTree sources) =>
        [
            new(
                "atlases/portraits",
                ["tools/Bake/Puppy/PortraitRule.cs", "tools/Bake/Rigging", .. Breed.Inputs, .. Snapshot.Inputs],
                output =>
                {
                    // An atlas each, since most scenes show only the chosen puppy's.
                    foreach (SpritePicture portrait in Breeds.All.Select(Portrait))
                        PackedAtlas.Pack([portrait]).WriteTo(output, $"portraits.{portrait.Name}");
                }
            ),
        ];

    static SpritePicture Portrait(Breed breed)
    {
        var (tilt, grin) = Greetings[breed.Number - 1];
        var pose = new Pose
        {
            [Dial.Mouth] = grin,
            [Dial.Tongue] = grin,
            [Dial.Brow] = .4f,
            [Dial.Squint] = .3f,
            [Dial.Blush] = .2f,
        };
        pose.Turn(Bone.Head) = V(-3, 0, tilt);
        pose.Grow(Bone.Tail) = -.9f;
        var snapshot = new Snapshot(Yaw: 12, Pitch: 4) { Frame = (V(0, 1.17, .3), 1.66f), Posture = new(pose) };
        Painting picture = snapshot.Take(breed.Figures(), Snapshot.Pixels(Size));
        for (int i = picture.Pixels.Length * 3 / 4; i < picture.Pixels.Length; i++)
            picture.Pixels[i].W *= Smooth(
                .472f,
                .466f,
                Vector2.Distance(new Vector2(i % picture.Size, i / picture.Size) / picture.Size, BustCentre)
            );
        return Snapshot.Sprite($"puppy_map_select_bg_btn_{breed.Number:00}", picture);
    }
}
