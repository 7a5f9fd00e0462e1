namespace Pelmarino.Game;

/// <summary>Builds one of a segment's layouts, drawn by weight, or its tutorial in the first race.</summary>
public sealed class GameRaceCreateObstacleModel : Component
{
    public required IReadOnlyList<Template> mRaceModels;

    /// <summary>Percentages that add up as they go: 30, 70, 100.</summary>
    public required float[] mRaceModelsWeight;
    public bool IsTutorialModel;
    public Template? mTutorialModel;

    Entity? mRaceModel;

    protected override void OnStart()
    {
        bool teaches = IsTutorialModel && GameData.SharedData.IsFristEnterRace == 1;
        mRaceModel = Entity.Child((teaches ? mTutorialModel : null) ?? Draw());
    }

    protected override void OnDestroyed()
    {
        Log.Warning($"{Entity.Name} OnDestroy");
        mRaceModel?.Destroy();
    }

    Template Draw()
    {
        int drawn = Dice.Range(0, 100);
        return mRaceModels[Math.Max(0, Array.FindIndex(mRaceModelsWeight, weight => drawn < weight))];
    }
}

/// <summary>Deals its obstacles out over the lanes, no two to one.</summary>
public sealed class GameRaceCreateObstaclePos : Component
{
    public required float[] mPositions;
    public required IReadOnlyList<Entity> mObstacles;

    protected override void OnStart()
    {
        int left = mPositions.Length;
        foreach (Entity obstacle in mObstacles)
        {
            int drawn = Dice.Range(0, left);
            obstacle.At(mPositions[drawn], 0);
            mPositions[drawn] = mPositions[--left];
        }
    }
}

/// <summary>Gives its entity's renderer any one of its materials.</summary>
public sealed class GameRaceCreateObstacleTexture : Component
{
    public required IReadOnlyList<Material> mMaterials;

    protected override void OnStart() => Entity.Require<Renderer>().Material = Dice.Pick(mMaterials);
}
