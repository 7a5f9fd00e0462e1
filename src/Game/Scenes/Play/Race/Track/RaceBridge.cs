namespace Pelmarino.Game;

/// <summary>A bridge of painted planks along one lane, with a ramp at either end.</summary>
sealed record RaceBridge(string Name, GameRaceObstacleId Id, int Length, float Height, float Ramp, Color Paint)
{
    const float HalfWidth = RaceTrack.LaneWidth / 2,
        HalfPlanks = HalfWidth - .05f,
        Plank = .25f,
        Kerb = .05f;

    static readonly Color Cream = Color.Hex(0xFFF6E4);

    /// <summary>A jump from the ground gets onto it.</summary>
    public static RaceBridge Low(int length) =>
        new(RaceObstacles.LowBridgeName, GameRaceObstacleId.Obstacle_Bridge02, length, .36f, 2, Color.Hex(0x2CC4BC));

    /// <summary>A jump from a low bridge gets onto it.</summary>
    public static RaceBridge High(int length) =>
        new(RaceObstacles.BridgeName, GameRaceObstacleId.Obstacle_Bridge, length, .72f, 3, Color.Hex(0xF868AA));

    public float HeightAt(float z) => Height * Maths.Clamp01(MathF.Min(z, Length - z) / Ramp);

    /// <summary>What puppies stand on. It fills its lane, so that there is no gap to drop through between two bridges.</summary>
    public Mesh Deck()
    {
        var deck = new MeshMaker();
        foreach (var (from, to) in ((float, float)[])[(0, Ramp), (Ramp, Length - Ramp), (Length - Ramp, Length)])
            Top(deck, Color.White, -HalfWidth, HalfWidth, from, to);
        return deck.ToMesh();
    }

    public Mesh Look(RaceKit kit)
    {
        var look = new MeshMaker();
        for (int i = 0; i < Length / Plank; i++)
            Top(
                look,
                i % 2 == 0 ? Paint : Color.Lerp(Paint, Color.White, .22f),
                -HalfPlanks,
                HalfPlanks,
                i * Plank,
                (i + 1) * Plank
            );
        foreach (int side in (int[])[-1, 1])
        {
            float x = side * (HalfWidth - .025f);
            for (float z = 0; z < Length; z += .5f)
            {
                Color panel = z % 1 == 0 ? Paint : Cream;
                look.Face(panel, Vector3.UnitX * side, new(x, 0, z), On(x, z), On(x, z + .5f), new(x, 0, z + .5f));
            }
            for (int z = 0; z < Length; z++)
                look.Bar(Cream, On(x, z, Kerb / 2), On(x, z + 1, Kerb / 2), Kerb / 2);
            for (int z = 0; z <= Length; z += 2)
                look.Copy(kit["knob"], On(x, z, Kerb * 1.4f), scale: .05f, tint: CareEffects.Golds[0]);
        }

        // Arrows up the ramp say that it can be run onto.
        for (float z = .3f; z < Ramp - .4f; z += .6f)
            foreach (float x in (float[])[-.2f, .2f])
                look.Face(
                    Cream,
                    Vector3.UnitY,
                    On(x, z, .004f),
                    On(0, z + .22f, .004f),
                    On(0, z + .44f, .004f),
                    On(x, z + .22f, .004f)
                );
        return look.ToMesh();
    }

    Vector3 On(float x, float z, float above = 0) => new(x, HeightAt(z) + above, z);

    void Top(MeshMaker maker, Color color, float left, float right, float from, float to) =>
        maker.Face(color, Vector3.UnitY, On(left, from), On(left, to), On(right, to), On(right, from));
}
