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
    const int MostLatherOnABone = 24;

    /// <summary>All the heaps, and those of them that the sponge has to raise.</summary>
    BathroomBubbleAnimationPlay[] foam = [],
        mbubbles = [];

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
        if (Vector3.Distance(point, Sidestep.MiddleOfFace(Nose)) < ClearOfTheFace)
            return;
        bool isOnHead = point.Y > Coat!.Lather[0].Entity.Position.Y;
        ParticleEmitter lather = Coat.Lather[isOnHead ? 0 : 1];
        if (lather.Particles.Length >= MostLatherOnABone)
            return;
        Vector3 place = BeforeTheCoat(point);
        foreach (ref Particle dab in lather.Particles)
            if (Vector3.Distance(lather.Entity.PointToWorld(dab.Position), place) < LatherSpacing)
                return;
        lather.Emit(1);
        lather.Particles[^1].Position = lather.Entity.PointToLocal(place);
    }

    void FadeLather()
    {
        foreach (ParticleEmitter lather in Coat!.Lather)
        foreach (ref Particle dab in lather.Particles)
        {
            dab.Color = dab.Color with { A = Maths.Clamp01(dab.Color.A - LatherFadeRate * Clock.Delta) };
            if (dab.Color.A == 0)
                dab.Age = dab.Lifetime;
        }
    }
}
