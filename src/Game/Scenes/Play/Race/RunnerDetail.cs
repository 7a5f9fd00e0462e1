namespace Pelmarino.Game;

/// <summary>Draws a runner's skinned mesh coarsely from behind, and more so from afar. Only a look at its face gets every triangle.</summary>
sealed class RunnerDetail : Component, IHoldsAssets
{
    const float Afar = 5;

    SkinnedMeshRenderer renderer = null!;
    Mesh fine = null!,
        coarse = null!,
        coarsest = null!;

    public void ListAssets(ISet<object?> assets) => assets.UnionWith([fine, coarse, coarsest]);

    protected override void OnWake()
    {
        renderer = Entity.Require<SkinnedMeshRenderer>();
        fine = renderer.Mesh!;
        (coarse, coarsest) = (CoarseMesh.Of(fine, cellSize: .02f), CoarseMesh.Of(fine, cellSize: .04f));
    }

    /// <summary>The player's puppy runs on in the other scenes.</summary>
    protected override void OnDestroyed() => renderer.Mesh = fine;

    protected override void OnLateUpdate()
    {
        float ahead = Entity.Position.Z - Camera.Main!.Entity.Position.Z;
        renderer.Mesh =
            MathF.Abs(ahead) > Afar ? coarsest
            : ahead > 0 ? coarse
            : fine;
    }
}
