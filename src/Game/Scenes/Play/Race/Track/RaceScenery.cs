/*
 * Lines the track with blocks of ground, plants, buildings and trees. Build walks along z from
 * some blocks before the start to as many after the finish, and takes each block's place from
 * Journey. Plant makes two meshes for a Plot when it first comes up: a low one with the ground,
 * verge and shadows, and a tall one with the rest. Random numbers are drawn only while planting,
 * so blocks with an equal Plot look the same.
 */
using static Pelmarino.Game.RaceRoad;

namespace Pelmarino.Game;

/// <summary>The countryside that the track runs through. It is planted anew for each race.</summary>
static class RaceScenery
{
    /// <summary>Blocks before the start and after the finish, for the camera's flights to look at.</summary>
    const int Margin = 5;

    const int BlocksPerPlace = 5,
        Variants = 3;

    static readonly Color Shade = Color.Hex(0x76CE62);

    /// <summary>What stands just behind the fence, a little way off, and in the distance.</summary>
    sealed record Place(string[] Verge, string[] Beside, string[] Beyond);

    /// <summary>Blocks of one plot share their meshes.</summary>
    sealed record Plot(Place Place, int Variant, bool IsSetBack);

    /// <summary>
    /// The names are keys into the kit's meshes, and looking up an unknown one throws while the
    /// track is being built.
    /// </summary>
    static readonly Place Fair =
            new(
                ["red tulip", "white daisy", "rose bush", "yellow tulip", "blue daisy"],
                ["red tent", "balloons", "blossom tree", "blue tent", "apple tree"],
                ["far tree", "far blossom", "fir"]
            ),
        Village =
            new(
                ["rose bush", "white daisy", "red tulip", "yellow tulip", "pink daisy"],
                ["red cottage", "apple tree", "blue cottage", "kennel", "violet cottage"],
                ["far tree", "fir"]
            ),
        Orchard =
            new(
                ["pink daisy", "violet tulip", "rose bush", "white daisy", "red tulip"],
                ["blossom tree", "blossom tree", "apple tree", "blossom tree", "violet cottage"],
                ["far blossom", "far tree"]
            ),
        Farm =
            new(
                ["sunflower", "red tulip", "sunflower", "daisy bush", "white daisy"],
                ["windmill", "apple tree", "red cottage", "amber tree", "apple tree"],
                ["far tree", "far amber"]
            ),
        Wood =
            new(
                ["toadstool", "blue daisy", "daisy bush", "violet tulip", "white daisy"],
                ["fir", "amber tree", "fir", "apple tree", "amber tree"],
                ["fir", "far amber"]
            );

    /// <summary>
    /// Each entry lasts five blocks, so these eight cover 40. Less the two margins of five, that
    /// allows a track of at most 30 blocks before the index runs out.
    /// </summary>
    static readonly Place[] Journey = [Village, Village, Orchard, Farm, Wood, Village, Fair, Fair];

    public static void Build(Entity root, RaceKit kit)
    {
        Mesh ground = Ground();
        MeshMaker low = new(),
            tall = new();
        // Plots compare by value, but the arrays inside a Place by reference. Journey repeats the
        // same Place objects, so a later Village finds the meshes of an earlier one.
        Dictionary<Plot, (Mesh Low, Mesh Tall)> planted = [];
        for (int i = 0; i < GameRaceSceneManager.TrackLengh / Block + 2 * Margin; i++)
        {
            float start = (i - Margin) * Block;
            Plot plot = new(Journey[i / BlocksPerPlace], i % Variants, IsUnderAFlight(start));
            if (!planted.TryGetValue(plot, out var meshes))
                planted[plot] = meshes = Plant(plot);
            Entity block = root.Child("Block").At(0, 0, start);
            // Two renderers share the block, so that the ground can stop being drawn at 19 while
            // the tall things last until 29.
            kit.Show(block, meshes.Low, RaceTrack.SightOfGround);
            kit.Show(block, meshes.Tall, RaceTrack.SightOfTallThings);
        }

        (Mesh, Mesh) Plant(Plot plot)
        {
            low.Copy(ground, default);
            foreach (int side in (int[])[-1, 1])
            {
                // Adding side + 1 gives 0 on the left and 2 on the right, so the two sides start
                // at different names and the index is never negative.
                PlantVerge(low, kit, plot.Place, side, turn: plot.Variant + side + 1);
                // Doubling the variant steps past the two things that the one before it used: on
                // the left 0 and 1, then 2 and 3, then 4 and 0.
                PlantField(tall, low, kit, plot.Place, side, turn: 2 * plot.Variant + side + 1, plot.IsSetBack);
            }
            if (plot is { Variant: 0, IsSetBack: false })
                Bunting(tall, kit, Block / 2);
            return (low.ToMesh(), tall.ToMesh());
        }
    }

    /// <summary>The camera swings out over the fence at the start and after the finish.</summary>
    static bool IsUnderAFlight(float start) =>
        start
            is >= -Block
                and <= 0
                or >= GameRaceSceneManager.TrackLengh - Block
                and <= GameRaceSceneManager.TrackLengh;

    static void PlantVerge(MeshMaker low, RaceKit kit, Place place, int side, int turn)
    {
        const int Plants = 6;
        for (int i = 0; i < Plants; i++)
        {
            Mesh plant = kit[place.Verge[(turn + i) % place.Verge.Length]];
            // The 1.3 is close to the largest scale drawn below, so a wide plant is moved out far
            // enough to clear the fence. Along z each plant keeps to its own unit, at least .2
            // from either end.
            float x = FenceX + .12f + plant.Bounds.Max.X * 1.3f + Any(0, .35f);
            Stand(
                low,
                low,
                plant,
                new(side * x, 0, (i + Any(.2f, .8f)) * Block / Plants),
                Any(1.1f, 1.35f),
                side * Any(0, 30)
            );
        }
    }

    static void PlantField(MeshMaker tall, MeshMaker low, RaceKit kit, Place place, int side, int turn, bool isSetBack)
    {
        for (int i = 0; i < 2; i++)
        {
            Mesh thing = kit[place.Beside[(turn + i) % place.Beside.Length]];
            // Adding Max.X sets wider things further out. Along z the two keep to 1.2 to 1.8 and
            // 4.2 to 4.8, which leaves a gap between them and to the next block's.
            float x = (isSetBack ? 3.7f : 2.3f) + thing.Bounds.Max.X + Any(0, .9f);
            Stand(
                tall,
                low,
                thing,
                new(side * x, 0, (i + Any(.4f, .6f)) * Block / 2),
                Any(.9f, 1.1f),
                side * Any(5, 30)
            );
        }
        // The trees stand in three belts whose middles cannot overlap: 6.4 to 8.4, 9.6 to 11.6 and
        // 12.8 to 14.8. All are on the lawn, which ends at 21.
        for (int i = 0; i < 3; i++)
        {
            Mesh tree = kit[place.Beyond[(turn + i) % place.Beyond.Length]];
            Stand(
                tall,
                low,
                tree,
                new(side * (6.4f + 3.2f * i + Any(0, 2)), 0, Any(0, Block)),
                Any(.8f, 1.1f),
                Any(-40, 40)
            );
        }
    }

    static void Stand(MeshMaker maker, MeshMaker shadows, Mesh thing, Vector3 at, float scale, float yaw)
    {
        maker.Copy(thing, at, scale, yaw);
        // Max.X is taken as half the width, so the shadow fits only a mesh centred on x = 0. It
        // lies just above the lawn, and in the low mesh, so that it goes out of sight together
        // with the ground.
        float reach = thing.Bounds.Max.X * scale * 1.1f;
        shadows.Oval(Shade, at + new Vector3(reach * .1f, .012f, 0), reach, reach, sides: reach < .3f ? 8 : 16);
    }

    static float Any(float min, float max) => new Spread(min, max).Draw();
}
