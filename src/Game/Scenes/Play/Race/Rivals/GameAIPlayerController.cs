namespace Pelmarino.Game;

/// <summary>A rival: it keeps to its lane at a slightly unsteady pace, climbs the bridges and clears every hurdle.</summary>
public sealed class GameAIPlayerController : Component
{
    public const float Min_Speed = GameRaceSceneManager.Min_Speed,
        Init_Speed = GameRaceSceneManager.Init_Speed;

    const float SlowestTop = 4,
        JumpHeight = .7f;

    float mCurSpeed = Init_Speed,
        mRealSpeed = Min_Speed;
    LumoSceneObjectShadow? mShadow;
    AIStatus mCurStatus;

    /// <summary>The player's puppy has bumped into this one, or this one into it.</summary>
    public event Action<GameAIPlayerController>? onTriggerPuppy;

    public enum AIStatus
    {
        AIStatus_None,
        AIStatus_Play,
        AIStatus_Finished,
    }

    /// <summary>The puppy's model, a child of this entity.</summary>
    public Entity AIPlayer { get; private set; } = null!;

    public float RealSpeed => mRealSpeed;

    public float CurSpeed => mCurSpeed;

    public void init(Entity pAIPlayer)
    {
        (AIPlayer, mCurStatus) = (pAIPlayer, AIStatus.AIStatus_None);
        Stand();
    }

    /// <summary>Has the dressed model and its shadow drawn bent, like the track.</summary>
    public void initDress(Vector4 pQOffset)
    {
        mShadow = AIPlayer.GetBelow<LumoSceneObjectShadow>();
        mShadow?.NeedUpdate = false;
        mShadow?.Entity.At(Vector3.Zero);
        foreach (MeshRenderer renderer in AIPlayer.GetAllBelow<MeshRenderer>())
        {
            var (shader, brightness) =
                renderer.Entity == mShadow?.Entity ? ("Custom/CurvedShadow", .75f) : ("Custom/Curved", 3.2f);
            renderer.DrawDistance = RaceTrack.SightOfLowThings;
            if (renderer is SkinnedMeshRenderer)
                renderer.Entity.Add<RunnerDetail>();
            renderer.Materials = Array.ConvertAll(
                renderer.Materials,
                worn =>
                {
                    // A copy keeps a garment's tint, decal and offset as well as its texture.
                    Material curved = worn.Copy();
                    curved.Shader = Resources.Shader(shader)!;
                    curved.SetFloat("_Brightness", brightness);
                    curved.SetVector(RaceCurvedTool.Property, pQOffset);
                    return curved;
                }
            );
        }
    }

    /// <summary>
    /// A rival is seen no nearer than at the line-up, so the pictures that it alone wears go to the card with half
    /// their width and height, until it goes. Those that the player's puppy wears too stay whole.
    /// </summary>
    public void SeenOnlyFromAfar(IReadOnlySet<Texture> shared) =>
        Entity.Add(
            new SmallCopies(
                AIPlayer
                    .GetAllBelow<MeshRenderer>()
                    .SelectMany(renderer => renderer.Textures)
                    .Where(texture => !shared.Contains(texture)),
                SmallCopies.Half
            )
        );

    public void Stand() => Play("Standby");

    public void startRace()
    {
        Play(Runner.RunClip);
        mCurStatus = AIStatus.AIStatus_Play;
    }

    public void endRace() => mCurStatus = AIStatus.AIStatus_None;

    public void reset() => Entity.At(Entity.LocalPosition with { Z = 0 });

    /// <summary>It has run into the player's puppy, and must pick up speed again.</summary>
    public void AITriggerPuppy() => (mCurSpeed, mRealSpeed) = (Min_Speed, 0);

    protected override void OnUpdate()
    {
        if (mCurStatus == AIStatus.AIStatus_Play)
            SetAITransform();
        else if (mCurStatus == AIStatus.AIStatus_Finished)
            Runner.Advance(Entity, AIPlayer, mRealSpeed);
    }

    protected override void OnLateUpdate() =>
        mShadow?.Entity.Position = mShadow.Entity.Position with { Y = Entity.Position.Y };

    protected override void OnTriggerEntered(Collider other)
    {
        Log.Warning(other.Entity.Name);
        switch (other.Entity.Name)
        {
            case RaceObstacles.HurdleName:
                Run(Jump());
                break;
            case "puppy":
                onTriggerPuppy?.Invoke(this);
                break;
            case RaceObstacles.FinishLineName:
                mCurStatus = AIStatus.AIStatus_Finished;
                Run(GameOverEffect());
                break;
        }
    }

    void SetAITransform()
    {
        Runner.Advance(Entity, AIPlayer, mRealSpeed);
        var (surface, deck) = Runner.GroundAt(Entity.Position);
        Entity.At(Entity.LocalPosition with { Y = surface == Surface.Ground ? 0 : deck + Runner.Clearance });
        setSpeed();
    }

    // In the first race it waits until the child has been shown the ropes.
    void setSpeed() =>
        Runner.Accelerate(
            ref mCurSpeed,
            ref mRealSpeed,
            GameData.SharedData.IsFristEnterRace == 1 ? 0 : Dice.Range(SlowestTop, GameRaceSceneManager.Max_Speed)
        );

    Steps Jump()
    {
        Play("jump");
        yield return Wait.For(Runner.Leap(AIPlayer, JumpHeight, Runner.HalfJumpSeconds));
        Play(Runner.RunClip);
    }

    Steps GameOverEffect()
    {
        Entity.TweenValue(mRealSpeed, 0, Runner.StoppingSeconds, CollideSpeedDown);
        yield return Wait.Seconds(Runner.StoppingSeconds);
        Stand();
    }

    void CollideSpeedDown(float pSpeed)
    {
        if (mRealSpeed > 0)
            mRealSpeed = pSpeed;
    }

    void Play(string clip) => AIPlayer.Require<ClipPlayer>().CrossFade(clip, .1f);
}
