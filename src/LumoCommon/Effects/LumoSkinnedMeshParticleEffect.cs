using System.Runtime.InteropServices;

namespace LumoCommon.GlobalCommon;

/// <summary>Makes the skinned mesh above it glitter, with particles that ride on its vertices and are drawn by the emitter beside it.</summary>
public sealed class LumoSkinnedMeshParticleEffect : Component
{
    /// <summary>Bursts again after a pause, rather than destroying its entity.</summary>
    public bool isLooped;
    public float loopIntervalMin = 7,
        loopIntervalMax = 14;
    public float emitDurationMin = 2,
        emitDurationMax = 3;
    public float emitIntervalMin,
        emitIntervalMax = 1;

    /// <summary>The share of the mesh's vertices that one emission lights.</summary>
    public float emitCountRatioMin = .01f,
        emitCountRatioMax = .025f;
    public float particleLifetimeMin = 2,
        particleLifetimeMax = 5;
    public float particleSizeMin = .1f,
        particleSizeMax = .6f;

    /// <summary>A factor on size and opacity.</summary>
    public Curve particleSizeCurveOverLifetime = ParticleEmitter.Pop;

    // Three parallel lists, in which dead particles keep their places for the next emission.
    readonly List<Particle> mParticles = [];
    readonly List<float> mParticleSizes = [];
    readonly List<int> mParticleVerticeIndexes = [];
    SkinnedMeshRenderer? mSkinnedRenderer;
    float mLoopInterval,
        mEmitDuration,
        mEmitInterval;

    protected override void OnStart()
    {
        mSkinnedRenderer = LumoGlobalDefs.FindInParents<SkinnedMeshRenderer>(Entity);
        BeginBurst();
    }

    // After the clips have posed the mesh, and after the emitter has had its turn.
    protected override void OnLateUpdate()
    {
        if (mSkinnedRenderer is not { Mesh.Positions.Length: int vertices } renderer)
            return;
        if ((mEmitDuration -= Clock.Delta) > 0 && (mEmitInterval -= Clock.Delta) <= 0)
        {
            Emit(vertices);
            mEmitInterval = Between(emitIntervalMin, emitIntervalMax);
        }
        if (RefreshParticles(renderer, vertices))
            return;
        if (!isLooped)
            Entity.Destroy();
        else if ((mLoopInterval -= Clock.Delta) <= 0)
            BeginBurst();
    }

    void BeginBurst() =>
        (mLoopInterval, mEmitDuration) = (
            Between(loopIntervalMin, loopIntervalMax),
            Between(emitDurationMin, emitDurationMax)
        );

    void Emit(int vertices)
    {
        int count = Math.Min(Math.Max((int)(Between(emitCountRatioMin, emitCountRatioMax) * vertices), 1), vertices);
        for (int i = 0; count > 0; i++)
        {
            if (i == mParticles.Count)
            {
                mParticles.Add(default);
                mParticleSizes.Add(0);
                mParticleVerticeIndexes.Add(0);
            }
            if (IsAlive(mParticles[i]))
                continue;
            mParticles[i] = new()
            {
                Lifetime = Between(particleLifetimeMin, particleLifetimeMax),
                Rotation = Between(-180, 180),
            };
            mParticleSizes[i] = Between(particleSizeMin, particleSizeMax);
            mParticleVerticeIndexes[i] = Math.Min((int)Between(0, vertices), vertices - 1);
            count--;
        }
    }

    /// <summary>Skins only the vertices that carry a particle, and tells whether there was any.</summary>
    bool RefreshParticles(SkinnedMeshRenderer renderer, int vertices)
    {
        Span<Particle> particles = CollectionsMarshal.AsSpan(mParticles);
        Matrix4x4 meshToOwn = renderer.Entity.LocalToWorld * Entity.WorldToLocal;
        bool anyAlive = false;
        for (int i = 0; i < particles.Length; i++)
        {
            ref Particle particle = ref particles[i];
            if (!IsAlive(particle))
            {
                particle.Size = 0;
                continue;
            }
            if (mParticleVerticeIndexes[i] < vertices)
                particle.Position = Vector3.Transform(renderer.PosedVertex(mParticleVerticeIndexes[i]), meshToOwn);
            float strength = particleSizeCurveOverLifetime.Evaluate(particle.Age / particle.Lifetime);
            (particle.Size, particle.Color) = (strength * mParticleSizes[i], Color.White with { A = strength });
            particle.Age += Clock.Delta;
            anyAlive = true;
        }
        if (anyAlive)
            Entity.Get<ParticleEmitter>()?.SetParticles(particles);
        return anyAlive;
    }

    static bool IsAlive(in Particle particle) => particle.Age < particle.Lifetime;

    static float Between(float min, float max) => new Spread(min, max).Draw();
}
