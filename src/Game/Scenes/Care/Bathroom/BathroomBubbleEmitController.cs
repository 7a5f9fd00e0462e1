namespace Pelmarino.Game;

/// <summary>Lets a soap bubble rise from the floor now and then.</summary>
public sealed class BathroomBubbleEmitController : Component
{
    public required Template targetBubblePrefab;
    public bool creatOnAwake = true;
    public float minDuration = 1,
        maxDuration = 2;
    public float minLifeTime = 5,
        maxLifeTime = 8;
    public float minTargetScale = .1f,
        maxTargetScale = .3f;
    public float minTargetMoveSpeed = .3f,
        maxTargetMoveSpeed = .8f;

    /// <summary>Where bubbles are born: world x from its x to its y, and world z from its z to its w.</summary>
    public Vector4 targetCreatArea;

    float mEmitDuration;

    public void EmitBubble()
    {
        Vector4 area = targetCreatArea;
        Entity bubble = targetBubblePrefab.Instantiate(Entity);
        bubble.Position = new(Dice.Range(area.X, area.Y), 0, Dice.Range(area.Z, area.W));
        bubble.Require<GameObjectLookAtMainCamera>().mMoveSpeed = Dice.Range(minTargetMoveSpeed, maxTargetMoveSpeed);
        bubble.Scaled(Dice.Range(minTargetScale, maxTargetScale)).Destroy(Dice.Range(minLifeTime, maxLifeTime));
    }

    protected override void OnUpdate()
    {
        if (creatOnAwake && Clock.Time > mEmitDuration)
        {
            mEmitDuration = Clock.Time + Dice.Range(minDuration, maxDuration);
            EmitBubble();
        }
        if (Input.WasPressed(Key.W))
            EmitBubble();
    }
}
