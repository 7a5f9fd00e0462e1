namespace Pelmarino.Game;

/// <summary>The meshes and materials that all of one track shares, so that bending it touches only a few.</summary>
sealed class RaceKit
{
    const string SceneryShader = "Custom/CurvedScenery";

    readonly Dictionary<string, Mesh> meshes = Resources.Model("race_kit")!.Meshes.ToDictionary(mesh => mesh.Name);

    public Material Scenery { get; } = new(SceneryShader);

    public Material Prize { get; } = new("Custom/CurvedPrize");

    public Material[] HurdlePaints { get; } =
        Array.ConvertAll([0xFF4F6A, 0xFF7A2E, 0xFF4FA0], rgb => new Material(SceneryShader) { Color = Color.Hex(rgb) });

    public Mesh this[string name] => meshes[name];

    public Entity Show(Entity entity, Mesh mesh, float sight, Material? material = null) =>
        entity.With(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material ?? Scenery,
                DrawDistance = sight,
            }
        );
}
