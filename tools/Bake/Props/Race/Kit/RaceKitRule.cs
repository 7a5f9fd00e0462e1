namespace Pelmarino.Bake.Models.Props;

/// <summary>Bakes what stands on and beside the race track into one model, from which the game takes the meshes by name.</summary>
public sealed class RaceKitRule : IBakeRule
{
    public IEnumerable<BakeJob> Jobs(SourceTree sources) =>
        [new("models/race_kit", ["tools/Bake/Props/Race/Kit", .. GlbWriter.Inputs], Bake)];

    static void Bake(BakeOutput output)
    {
        var glb = new GlbWriter();
        foreach (var (name, toy) in RacePlants.All.Concat(RaceBuildings.All).Concat(RaceGear.All))
            glb.SetMesh(
                glb.AddNode(name, Placement.At(default)),
                toy.ToSculpture().Transformed(Matrix4x4.CreateScale(-1, 1, 1)),
                "Custom/CurvedScenery"
            );
        output.Write("models/race_kit.glb", glb.ToBytes());
    }
}
