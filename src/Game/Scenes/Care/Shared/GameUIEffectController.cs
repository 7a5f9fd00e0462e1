namespace Pelmarino.Game;

/// <summary>Plays some motions and swings a target through two turning points on each axis, each leg timed by its length.</summary>
public sealed class GameUIEffectController : Component
{
    static readonly Ease[] LegEases = [Ease.OutQuad, Ease.InOutQuad, Ease.InQuad];

    /// <summary>Those on its own entity unless they are set.</summary>
    public MotionPlayer[] targetPlayTween = [];
    public required Entity targetObj;
    public float fromX,
        leftLimitX,
        rightLimitX,
        toX,
        fromY,
        upLimtY,
        downLimitY,
        toY;
    public float durationTime = 1;

    /// <summary>Lets the key Q play it.</summary>
    public bool testEffectInUpdate;

    public void PlayTargetEffect()
    {
        foreach (MotionPlayer player in targetPlayTween)
            player.Play();
        Swing(SetPosX, [fromX, leftLimitX, rightLimitX, toX]);
        Swing(SetPosY, [fromY, upLimtY, downLimitY, toY]);
    }

    public void SetPosX(float pValue) => targetObj.LocalPosition = targetObj.LocalPosition with { X = pValue };

    public void SetPosY(float pValue) => targetObj.LocalPosition = targetObj.LocalPosition with { Y = pValue };

    protected override void OnStart()
    {
        if (targetPlayTween.Length == 0)
            targetPlayTween = [.. Entity.GetAll<MotionPlayer>()];
    }

    protected override void OnUpdate()
    {
        if (testEffectInUpdate && Input.WasPressed(Key.Q))
            PlayTargetEffect();
    }

    // An axis with no way to go stays put.
    void Swing(Action<float> set, float[] points, int leg = 0)
    {
        float total = points.Zip(points.Skip(1), (from, to) => MathF.Abs(to - from)).Sum();
        if (total == 0 || leg == LegEases.Length)
            return;
        float seconds = durationTime * MathF.Abs(points[leg + 1] - points[leg]) / total;
        Entity
            .TweenValue(points[leg], points[leg + 1], seconds, set, LegEases[leg])
            .Then(() => Swing(set, points, leg + 1));
    }
}
