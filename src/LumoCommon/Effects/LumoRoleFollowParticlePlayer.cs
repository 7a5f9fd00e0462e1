namespace LumoCommon.GlobalCommon;

/// <summary>A spot under the middle of a group of characters, where one of several particle effects plays.</summary>
public sealed class LumoRoleFollowParticlePlayer : Component
{
    public Entity[] rolePivotTranses = [];

    /// <summary>Its height in the world.</summary>
    public float emittPosY;
    public Template[] particleEffectPrefabObjects = [];

    Entity? mCurrPlayingParticleEffectObject;

    /// <summary>An effect that is playing already goes on.</summary>
    public void PlayParticleEffect()
    {
        if (particleEffectPrefabObjects.Length == 0)
            return;
        mCurrPlayingParticleEffectObject = LumoGlobalDefs.AddChild(Entity, Dice.Pick(particleEffectPrefabObjects));
        mCurrPlayingParticleEffectObject.GetAllBelow<ParticleEmitter>().ForEach(emitter => emitter.Play());
    }

    public void StopParticleEffect()
    {
        mCurrPlayingParticleEffectObject?.Destroy();
        mCurrPlayingParticleEffectObject = null;
    }

    protected override void OnUpdate()
    {
        if (rolePivotTranses.Length == 0)
            return;
        Vector3 sum = default;
        foreach (Entity pivot in rolePivotTranses)
            sum += pivot.Position;
        Entity.Position = (sum / rolePivotTranses.Length) with { Y = emittPosY };
    }

    protected override void OnDestroyed() => StopParticleEffect();
}
