namespace Pelmarino.Game;

/// <summary>A star that drops into a slot, waits there, and flies to the meter when it is pressed or has waited long enough.</summary>
public sealed class GameUIStatusValueButton : Component
{
    const float DropSeconds = .3f,
        RestSeconds = 8,
        FlightSeconds = .6f;

    public required Entity mStatusValueSpr;
    public required ParticleEmitter shineParticle;
    public string starDropAudio = "star_drop";
    public Template mStrengthStarEffectPerfab = StarLayout.PlusValue;

    int mStatusValue;
    Vector3 mKey;
    bool mIsFinished,
        mIsCanPress;

    /// <summary>A star has reached the meter: its value, its slot, and whether that slot has been given away.</summary>
    public static event Action<int, Vector3, bool>? sendStatusValue
    {
        add => Runtime.Current.Shared<Listeners>().All += value;
        remove => Runtime.Current.Shared<Listeners>().All -= value;
    }

    /// <summary>Its slot belongs to a newer star.</summary>
    public bool IsRemoved { get; set; }

    public bool IsWaiting => mIsCanPress;

    public void init(Vector3 pInitPos, Vector3 pKey, Vector3 pStartPos, int starValue)
    {
        (mKey, mStatusValue) = (pKey, starValue);
        Entity.At(pInitPos);
        Run(moveStatusValueSpr(pStartPos));
    }

    /// <summary>Sends it to the meter; only the first call does.</summary>
    public void showFinishAni()
    {
        if (!mIsFinished)
            Run(moveStatusValueSprFinished());
    }

    protected override void OnStart() => PointerListener.On(mStatusValueSpr).Pressed = onButtonPress;

    void onButtonPress(Entity pressed, bool isDown)
    {
        Log.Warning($"onButtonPress !!!{isDown} mIsCanPress:{mIsCanPress} mIsFinished:{mIsFinished}");
        if (isDown && mIsCanPress)
            showFinishAni();
    }

    Steps moveStatusValueSpr(Vector3 restingPoint)
    {
        shineParticle.Play();
        Audio.Play(starDropAudio);
        if (restingPoint.X == 0)
            Entity.MoveLocalTo(restingPoint, .5f, Ease.OutQuad);
        else
            Swoop(Entity.Parent!.PointToWorld(restingPoint), swerve: -.2f, passingY: -.4f, DropSeconds);
        yield return Wait.Seconds(DropSeconds);

        // The sprite takes the bumps, so that they can't disturb the star's own path.
        mStatusValueSpr.Punch(new(0, .05f, 0), .5f);
        mIsCanPress = true;
        Run(playShakePosition());
        yield return Wait.Seconds(RestSeconds);
        showFinishAni();
    }

    Steps playShakePosition()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(3, 5));
            mStatusValueSpr.Punch(new(0, .01f, 0), .5f);
        }
    }

    Steps moveStatusValueSprFinished()
    {
        Stop(nameof(moveStatusValueSpr));
        Stop(nameof(playShakePosition));
        (mIsFinished, mIsCanPress) = (true, false);
        mStatusValueSpr.Require<Collider>().Enabled = false;
        Swoop(Entity.Tagged(StarLayout.IconTag).Position, swerve: -.3f, passingY: 0, FlightSeconds);
        yield return Wait.Seconds(FlightSeconds);

        Runtime.Current.Shared<Listeners>().All?.Invoke(mStatusValue, mKey, IsRemoved);
        LumoGlobalDefs
            .AddChild(Entity.Tagged(StarLayout.MeterTag), mStrengthStarEffectPerfab)
            .Require<GameStrengthStarEffect>()
            .init(mStatusValue);
        Entity.Destroy();
    }

    /// <summary>Flies to a point of the world by way of one beside the middle of the way.</summary>
    void Swoop(Vector3 goal, float swerve, float passingY, float seconds)
    {
        Vector3 start = Entity.Position;
        Entity.MoveAlong([new((start.X + goal.X) / 2 + swerve, passingY, start.Z), goal], seconds, Ease.Linear);
    }

    sealed class Listeners
    {
        public Action<int, Vector3, bool>? All;
    }
}
