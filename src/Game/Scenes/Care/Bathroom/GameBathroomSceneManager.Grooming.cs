using static Pelmarino.Game.GameItemId;

namespace Pelmarino.Game;

// What each tool does to the puppy.
public sealed partial class GameBathroomSceneManager
{
    /// <summary>Where the water lands, in the shower's own units.</summary>
    public static readonly Vector3 SprayPoint = new(-135, -150, 0);

    const int StepsToFinish = 10;
    const float SprayRadius = .2f,
        WaterDistance = 1.1f;

    /// <summary>The circle that the shower keeps out of lies off the face's middle, to leave it the chest.</summary>
    const float ShowerClearance = 175,
        ShowerHeadroom = 55;

    /// <summary>What one step takes off the stain or the water, and what a step of the shower adds to the water.</summary>
    const float FadeStep = .15f,
        SoakStep = .1f;

    /// <summary>The sponge takes the stain down to here, and leaves the rest to the shower.</summary>
    const float SoapedStain = .5f;

    readonly Dictionary<GameItemId, int> stepsDone = [];

    /// <summary>The game times from which the next sound and the next step are due. All tools share them.</summary>
    float mEffectDuration,
        mOperatDuration;

    /// <summary>The shower has reached the puppy, and works on even while it is held still.</summary>
    bool isShower;
    Sidestep showerStep;

    public int leafMessionCompleteNum { get; private set; }

    ParticleEmitter waterParticle => field ??= Emitter(BathEffects.Water);

    ParticleEmitter mShakeWaterParticle => field ??= Emitter(BathEffects.Splashes);

    ParticleEmitter Fluff => field ??= Emitter(BathEffects.Fluff);

    /// <summary>How far a tool's work has come, from 0 to 1.</summary>
    public float ProgressOf(GameItemId tool) => MathF.Min(1, stepsDone.GetValueOrDefault(tool) / (float)StepsToFinish);

    protected override void PlayUpdate()
    {
        if (mCurSelectItem is { mItemId: Bathroom_Showers })
            HoldShower(mCurSelectItem);
        if (isShower && mCurSelectItem is { } shower && Sprayed(shower) is { } hit)
        {
            if (IsEffectDue(shower))
                mShakeWaterParticle.Play();
            GetBathToolHitDataMessage(shower, hit.Point);
        }
        base.PlayUpdate();
    }

    static ParticleEmitter Emitter(Template effect) => Entity.Named(effect.Name).Require<ParticleEmitter>();

    /// <summary>Casts against some colliders alone, so that no passing bubble gets in a tool's way.</summary>
    Hit? Cast(Collider[] colliders, Vector2 screenPoint, float radius = 0)
    {
        Ray ray = mMainCamera.ScreenToRay(screenPoint);
        Hit? nearest = null;
        foreach (Collider collider in colliders)
            nearest = collider.Cast(ray, nearest?.Distance ?? float.PositiveInfinity, radius) ?? nearest;
        return nearest;
    }

    Vector2 SprayScreenPoint(GameUIDragDropItem shower) =>
        GetUIToScreenPos(UICamera, shower.Entity.PointToWorld(SprayPoint));

    Hit? Sprayed(GameUIDragDropItem shower) => Cast(Coat!.Parts, SprayScreenPoint(shower), SprayRadius);

    bool IsEffectDue(GameUIDragDropItem tool)
    {
        if (Clock.Time <= mEffectDuration)
            return false;
        Spread seconds = BathTool.Of(tool).SoundSeconds;
        mEffectDuration = Clock.Time + Dice.Range(seconds.Min, seconds.Max);
        return true;
    }

    void SoundAtWork(GameUIDragDropItem tool)
    {
        if (!IsEffectDue(tool))
            return;
        PlayTargetEffectAudio(BathTool.Of(tool).Sound);
        tool.SelfParticleSystem?.Play();
    }

    void MoveBrush(GameUIDragDropItem brush)
    {
        if (Cast(Leaves, ScreenPointOf(brush)) is { } leaf)
        {
            StopHints();
            LeafFallEffect(leaf.Entity);
            PlayMessionCompleteParticleEffect(SmallBurst, brush.Entity.Position);
            PlayTargetEffectAudio(GameAudioClipType.Shower_BrushDropAudio);
            if (++leafMessionCompleteNum == Leaves.Length)
                Finish(brush);
        }
        else if (Cast(Coat!.Parts, ScreenPointOf(brush)) is not null)
        {
            mTipController.StopFingerTip();
            SoundAtWork(brush);
            EnjoyGrooming();
        }
    }

    void LeafFallEffect(Entity pLeafTrans)
    {
        mTipController.Entity.FindBelow($"tip{pLeafTrans.Name}")?.Destroy();
        FurLeaf.Drop(pLeafTrans);
    }

    /// <summary>The sponge, the towel and the perfume work wherever their middle is on the puppy.</summary>
    void Rub(GameUIDragDropItem tool)
    {
        if (tool.mItemId == Bathroom_Sponge)
            isNearBubble(tool.Entity.Position);
        if (Cast(Coat!.Parts, ScreenPointOf(tool)) is not { } hit)
            return;
        mTipController.StopTipEffect();
        SoundAtWork(tool);
        if (tool.mItemId != Bathroom_Perfume)
            EnjoyGrooming();
        GetBathToolHitDataMessage(tool, hit.Point);
    }

    /// <summary>Held over the face, its picture backs away along its own jet. What it rinses stays the same.</summary>
    void HoldShower(GameUIDragDropItem shower)
    {
        Vector2 hand = ScreenPointOf(shower),
            face = mMainCamera.WorldToScreen(Sidestep.MiddleOfFace(Nose)),
            back = -Vector2.Normalize(SprayPoint.XY()),
            shift = showerStep.Glide(hand - face - back * ShowerHeadroom, back);
        SpriteWidget head = shower.SelfUISprite;
        head.Pivot = new Vector2(.5f) - shift / (head.Size * shower.Entity.LocalScale.X);
        waterParticle.Entity.Position = mMainCamera.ScreenToWorld(hand + shift, WaterDistance);
    }

    void MoveShower(GameUIDragDropItem shower)
    {
        RinseFoam(SprayScreenPoint(shower));
        if (isShower || Sprayed(shower) is null)
            return;
        isShower = true;
        mTipController.StopTipEffect();
        EnjoyGrooming();
    }

    /// <summary>A tool's touch on the body. It may finish the tool, so it is the last thing that a move does.</summary>
    void GetBathToolHitDataMessage(GameUIDragDropItem pTargetType, Vector3 pHitPos)
    {
        GameItemId id = pTargetType.mItemId;
        if (id == Bathroom_Sponge)
            Lather(pHitPos);
        else if (id == Bathroom_Showers)
            FadeLather();
        if (Clock.Time < mOperatDuration)
            return;

        mOperatDuration = Clock.Time + BathTool.Of(pTargetType).StepSeconds;
        bool isGoalMet = id switch
        {
            Bathroom_Sponge => Soap(Coat!),
            Bathroom_Showers => Rinse(Coat!),
            Bathroom_Tower => Dry(Coat!, pHitPos),
            _ => Advance(id),
        };
        if (isGoalMet)
            Finish(pTargetType);
    }

    // Each of these is one step of a tool, and tells whether its goal is met.
    bool Advance(GameItemId tool) => (stepsDone[tool] = stepsDone.GetValueOrDefault(tool) + 1) >= StepsToFinish;

    bool Soap(BathCoat coat)
    {
        if (!IsFinished(Bathroom_Sponge))
            coat.Stain = MathF.Max(coat.Stain - FadeStep, SoapedStain);
        Advance(Bathroom_Sponge);
        return OpenBubbleCount() == mbubbles.Length;
    }

    bool Rinse(BathCoat coat)
    {
        coat.Water += SoakStep;
        bool isFoamGone = OpenBubbleCount() == 0;
        if (isFoamGone)
            DestoryAllBubble();
        if (!IsFinished(Bathroom_Sponge))
            return false;
        coat.Stain -= FadeStep;
        return Advance(Bathroom_Showers) && isFoamGone;
    }

    bool Dry(BathCoat coat, Vector3 point)
    {
        coat.Water -= FadeStep;
        Fluff.Entity.Position = BeforeTheCoat(point);
        Fluff.Emit(3);
        if (!IsFinished(Bathroom_Showers) || !Advance(Bathroom_Tower))
            return false;
        if (coat.Water == 0)
            coat.Fluff();
        return true;
    }
}
