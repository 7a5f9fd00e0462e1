namespace Pelmarino.Game;

// The heaps of foam, which lie in the UI, and the lather, which the sponge leaves on the coat itself.
public sealed partial class GameBathroomSceneManager
{
    /// <summary>How near the sponge has to come to a heap along each axis, in world units.</summary>
    const float SpongeReach = .2f;

    const float LatherLift = .1f,
        LatherSpacing = .035f,
        LatherFadeRate = .8f,
        ClearOfTheFace = .175f;
    const int MostLather = 48;

    /// <summary>From the nose to the point between the eyes.</summary>
    static readonly Vector3 BetweenTheEyes = new(-.03f, .04f, -.06f);

    /// <summary>All the heaps, and those of them that the sponge has to raise.</summary>
    BathroomBubbleAnimationPlay[] foam = [],
        mbubbles = [];

    ParticleEmitter mShampooParticle => field ??= Emitter(BathEffects.Lather);

    Entity Nose => field ??= mTempPuppyRole!["bizi"];

    public int OpenBubbleCount()
    {
        int count = 0;
        foreach (BathroomBubbleAnimationPlay bubble in mbubbles)
            count += bubble.IsOpen ? 1 : 0;
        return count;
    }

    void InitFoam()
    {
        foam = [.. mUiRootTrans[BathroomLayout.FoamName].GetAllBelow<BathroomBubbleAnimationPlay>()];
        mbubbles = Array.FindAll(foam, bubble => bubble.Entity.Name == BathroomLayout.NeededFoamName);
        foreach (BathroomBubbleAnimationPlay bubble in foam)
            bubble.Entity.Hidden().LocalScale = BathroomBubbleAnimationPlay.Speck;
    }

    void isNearBubble(Vector3 pItemPosition)
    {
        foreach (BathroomBubbleAnimationPlay bubble in foam)
        {
            if (Vector3.Abs(bubble.Entity.Position - pItemPosition) is not { X: < SpongeReach, Y: < SpongeReach })
                continue;
            if (!bubble.Entity.Active)
            {
                bubble.PlayStartAnimation();
                continue;
            }
            if (bubble.IsAtRest)
                bubble.PlayToBigAnimation();
            return;
        }
    }

    void RinseFoam(Vector2 screenPoint)
    {
        Ray ray = UICamera.ScreenToRay(screenPoint);
        foreach (BathroomBubbleAnimationPlay bubble in foam)
            if (bubble.IsAtRest && bubble.Entity.Require<Collider>().Cast(ray, radius: SprayRadius) is not null)
                bubble.PlayToSmallAnimation();
    }

    void DestoryAllBubble() => Array.ForEach(foam, bubble => bubble.PlayToSmallAnimation());

    /// <summary>Towards the eye rather than along the surface's normal, so that it stays under the tool.</summary>
    Vector3 BeforeTheCoat(Vector3 point) => point + (mMainCamera.Entity.Position - point).Normalized() * LatherLift;

    /// <summary>Leaves a dab of suds, unless there is one already or it would get in the puppy's eyes.</summary>
    void Lather(Vector3 point)
    {
        bool isOnFace = Vector3.Distance(point, Nose.PointToWorld(BetweenTheEyes)) < ClearOfTheFace;
        if (isOnFace || mShampooParticle.Particles.Length >= MostLather)
            return;
        Vector3 place = BeforeTheCoat(point);
        foreach (ref Particle dab in mShampooParticle.Particles)
            if (Vector3.Distance(dab.Origin, place) < LatherSpacing)
                return;
        mShampooParticle.Entity.Position = place;
        mShampooParticle.Emit(1);
    }

    void FadeLather()
    {
        foreach (ref Particle dab in mShampooParticle.Particles)
        {
            dab.Color = dab.Color with { A = Maths.Clamp01(dab.Color.A - LatherFadeRate * Clock.Delta) };
            if (dab.Color.A == 0)
                dab.Age = dab.Lifetime;
        }
    }
}
