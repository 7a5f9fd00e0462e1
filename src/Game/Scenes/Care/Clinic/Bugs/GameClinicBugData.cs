/*
 * Animates one bug, steers it through the fur and takes the tap that ends it. Each update first
 * turns the frames over, then, while mIsCanMove holds, either picks a new direction or eases
 * toward moveTargetPos, and last pushes the bug away from its neighbours. Position and heading are
 * set on the parent, which leaves this entity's own scale and turn to the vanishing motions. A tap
 * stops the movement for good and reports the kill to the clinic.
 */
namespace Pelmarino.Game;

/// <summary>A bug that crawls about in the fur until it is tapped. Its parent is what moves.</summary>
public sealed class GameClinicBugData : Component, IPointerHandler
{
    const int Kinds = 5,
        Frames = 4;
    const float animDuration = .2f,
        ElbowRoom = 150,
        Shyness = 5;

    /// <summary>Half the box to whose edges it crawls.</summary>
    static readonly Vector2 Reach = new(252, 162);

    string[] frames = [];
    int selfSpriteIndex;
    /// <summary>
    /// The first two are moments on Clock.Time, when the next frame and the next change of
    /// direction are due, not lengths of time.
    /// </summary>
    float timeDuration,
        moveDirChangeDuration,
        bugMoveSpeed = .5f;
    bool isNeedRotate,
        keepsTarget;
    Vector3 moveTargetPos;

    public bool mIsCanMove { get; private set; } = true;

    SpriteWidget selfUISprite => field ??= Entity.Require<SpriteWidget>();

    Entity moveParentTrans => Entity.Parent!;

    /// <summary>
    /// Gathered once, at first use. It includes this bug, and those already tapped, so KeepApart
    /// has to sort them out.
    /// </summary>
    List<GameClinicBugData> Swarm => field ??= moveParentTrans.Parent!.GetAllBelow<GameClinicBugData>();

    protected override void OnWake() => RandomBugType();

    protected override void OnUpdate()
    {
        // Stands before the check of mIsCanMove, so the frames go on changing while a tapped bug
        // vanishes.
        if (Clock.Time > timeDuration)
        {
            selfUISprite.SpriteName = frames[selfSpriteIndex = (selfSpriteIndex + 1) % Frames];
            timeDuration = Clock.Time + animDuration;
        }
        if (!mIsCanMove)
            return;
        // Covers a share of the remaining way, so the bug slows down as it gets nearer: at speed
        // .5 and 200 units away it starts at about 100 units a second.
        if (Clock.Time > moveDirChangeDuration)
            ChangeDirection();
        else
            moveParentTrans.At(Maths.Lerp(moveParentTrans.LocalPosition, moveTargetPos, Clock.Delta * bugMoveSpeed));
        KeepApart();
    }

    void IPointerHandler.OnClick()
    {
        GameClinicSceneManager clinic = GameClinicSceneManager.ClinicSharedController;
        if (!clinic.IsMiniGamePlaying)
            return;
        // Clearing mIsCanMove also stops the other bugs from giving way to this one.
        mIsCanMove = Entity.Require<Collider>().Enabled = false;
        Entity.Require<MotionPlayer>().Play();
        moveParentTrans.Require<ParticleEmitter>().Play();
        clinic.MagnifierKillBugsProgress();
    }

    /// <summary>All their ways cross in the middle, where they would end up in one heap.</summary>
    void KeepApart()
    {
        Vector2 place = moveParentTrans.LocalPosition.XY(),
            push = Vector2.Zero;
        foreach (GameClinicBugData other in Swarm)
        {
            Vector2 away = place - other.moveParentTrans.LocalPosition.XY();
            // The lower bound leaves out the bug itself and avoids a division by zero. The push is
            // as long as the room that is missing: at 50 apart, away is multiplied by 150 / 50 - 1
            // = 2, which makes 100.
            if (other.mIsCanMove && away.Length() is > 0 and < ElbowRoom and var distance)
                push += away * (ElbowRoom / distance - 1);
        }
        // Applies the push gradually, 5 times its length per second, and keeps the bug inside the
        // box even when its neighbours press it outwards.
        place = Vector2.Clamp(place + push * (Shyness * Clock.Delta), -Reach, Reach);
        moveParentTrans.At(place.X, place.Y);
    }

    void RandomBugType()
    {
        int kind = Dice.Range(1, Kinds + 1);

        // The first kind is round, and has no front.
        isNeedRotate = kind != 1;
        frames = [.. Enumerable.Range(1, Frames).Select(frame => $"bugs/puppy_clinic_bugs_0{kind}_0{frame}")];
        selfUISprite.SpriteName = frames[selfSpriteIndex];
        selfUISprite.UseNaturalSize();
    }

    /// <summary>Every second change picks a new target.</summary>
    void ChangeDirection()
    {
        moveDirChangeDuration = Clock.Time + Dice.Range(.4f, .7f);
        // The point lies on the edge of a box from -1 to 1, so (1, .5) becomes (252, 81).
        if (!keepsTarget)
            moveTargetPos = new(PointOnEdge() * Reach, 0);
        keepsTarget = !keepsTarget;
        // A round bug leaves here and so keeps its first speed of .5; the others draw a new one at
        // each change.
        if (!isNeedRotate)
            return;
        Vector3 way = moveTargetPos - moveParentTrans.LocalPosition;
        // The pictures face up, so a way of (0, 1) gives 0 degrees and a way of (1, 0) gives -90.
        moveParentTrans.TurnTo(new(0, 0, float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y))), animDuration);
        bugMoveSpeed = Dice.Range(.4f, .7f);
    }

    /// <summary>
    /// Picks one of the four sides first and then a place along it.
    /// </summary>
    static Vector2 PointOnEdge() =>
        Dice.Range(0, 4) switch
        {
            0 => new(Dice.Range(-1f, 1), -1),
            1 => new(Dice.Range(-1f, 1), 1),
            2 => new(-1, Dice.Range(-1f, 1)),
            _ => new(1, Dice.Range(-1f, 1)),
        };
}
