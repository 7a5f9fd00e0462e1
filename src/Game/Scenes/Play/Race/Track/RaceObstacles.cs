/*
 * Turns a lane's plan, a string with one character for each unit of z, into entities under that
 * lane. Lay walks the string and hands each character that means something to Bone, Hurdle, Bridge
 * or Line. These all pass through Trigger, which ties a collider to an obstacle id. Line is
 * static, so that the finish can use it without a plan.
 */
using static Pelmarino.Game.GameRaceObstacleId;

namespace Pelmarino.Game;

/// <summary>Builds what lies on the race track.</summary>
sealed class RaceObstacles(RaceKit kit)
{
    public const string BridgeName = "race_bridge_001",
        LowBridgeName = "race_bridge_002",
        HurdleName = "race_hurdles_001",
        FinishLineName = "race_startingline_001";

    const float BoneHeight = .3f,
        BoneOverHurdle = .8f;

    /// <summary>Their shader grows them from nothing as they come nearer than this.</summary>
    const float SightOfBones = 17;

    /// <summary>Much smaller than the hurdle looks, so that a jump that is nearly right gets over.</summary>
    static readonly Vector3 HurdleTrigger = new(.2f, .2f, .04f);

    /// <summary>Lays out one lane of a segment, as <see cref="RaceSegments"/> writes it.</summary>
    public void Lay(Entity lane, string plan)
    {
        for (int z = 0; z < plan.Length; z++)
            switch (plan[z])
            {
                case 'o':
                    Bone(lane, z, BoneHeight);
                    break;
                case 'H':
                    Hurdle(lane, z);
                    Bone(lane, z, BoneOverHurdle);
                    break;
                case '-' or '#':
                    // The run must stop before the plan does, as the search gives -1 when no other
                    // character follows. For six dashes from z = 2, length is 6 and z moves on to
                    // 7, so that the loop's own step lands on 8, the first unit after the bridge.
                    int length = plan.AsSpan(z).IndexOfAnyExcept(plan[z]);
                    Bridge(lane, z, plan[z] == '#' ? RaceBridge.High(length) : RaceBridge.Low(length));
                    z += length - 1;
                    break;
                case >= '1' and <= '4':
                    // The figure counts on from the first tutorial id, so 3 gives the id two after
                    // it. The four ids must therefore follow one another.
                    Line(lane.Child("Tutorial Mark").At(0, 0, z - .1f), Obstacle_Tutorial_01 + (plan[z] - '1'));
                    break;
            }
    }

    /// <summary>A trigger right across the track, too high to jump.</summary>
    public static void Line(Entity entity, GameRaceObstacleId id) =>
        Trigger(entity, id, new BoxCollider { Size = new(6, 6, .04f) });

    static Entity Trigger(Entity entity, GameRaceObstacleId id, Collider collider)
    {
        collider.IsTrigger = true;
        return entity.With(collider, new GameRaceObstacle { mObstacleId = id });
    }

    void Bone(Entity lane, float z, float height)
    {
        Entity bone = Trigger(
            lane.Child("race_bone").At(0, height, z),
            Obstacle_Bone,
            new SphereCollider { Radius = .24f }
        );
        kit.Show(bone, kit["bone"], SightOfBones, kit.Prize);
    }

    void Hurdle(Entity lane, float z)
    {
        // Raised by half its height, the box stands on the ground and reaches up to .2.
        var box = new BoxCollider { Center = new(0, HurdleTrigger.Y / 2, 0), Size = HurdleTrigger };
        Entity hurdle = Trigger(lane.Child(HurdleName).At(0, 0, z), Obstacle_Hurdles, box).Model("race_hurdle");
        foreach (MeshRenderer part in hurdle.GetAllBelow<MeshRenderer>())
            (part.Material, part.DrawDistance) = (kit.Scenery, RaceTrack.SightOfLowThings);
        // On start, one of these paints replaces the shared material on this part.
        hurdle["paint"].With(new GameRaceCreateObstacleTexture { mMaterials = kit.HurdlePaints });
    }

    void Bridge(Entity lane, float z, RaceBridge bridge)
    {
        Entity entity = lane.Child(bridge.Name).At(0, 0, z).OnLayer(Layer.Obstacle);
        kit.Show(
            Trigger(entity, bridge.Id, new MeshCollider { Mesh = bridge.Deck() }),
            bridge.Look(kit),
            RaceTrack.SightOfLowThings
        );
        // The bones are children of the lane, not of the bridge, so z is added. A bridge of 6 gets
        // five, at 1 to 5 units along.
        for (int along = 1; along < bridge.Length; along++)
            Bone(lane, z + along, bridge.HeightAt(along) + BoneHeight);
    }
}
