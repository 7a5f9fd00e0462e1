namespace Pelmarino.Game;

/// <summary>What the puppy can run into on the track.</summary>
public enum GameRaceObstacleId
{
    Obstacle_Bone,
    Obstacle_Bridge,
    Obstacle_Hurdles,
    Obstacle_Finished,
    Obstacle_Bridge02,
    Obstacle_Tutorial_01,
    Obstacle_Tutorial_02,
    Obstacle_Tutorial_03,
    Obstacle_Tutorial_04,
}

/// <summary>Tells the race that the player's puppy has touched it. A bone then vanishes, and a hurdle falls over.</summary>
public sealed class GameRaceObstacle : Component
{
    public GameRaceObstacleId mObstacleId;

    public static event Action<GameRaceObstacleId>? onTriggerPuppy
    {
        add => Runtime.Current.Shared<Listeners>().All += value;
        remove => Runtime.Current.Shared<Listeners>().All -= value;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Entity.Tag != "Player")
            return;
        Runtime.Current.Shared<Listeners>().All?.Invoke(mObstacleId);
        if (mObstacleId == GameRaceObstacleId.Obstacle_Hurdles)
            Entity.Require<ClipPlayer>().Play();
        else if (mObstacleId == GameRaceObstacleId.Obstacle_Bone)
            Entity.Hidden().Destroy();
    }

    sealed class Listeners
    {
        public Action<GameRaceObstacleId>? All;
    }
}
