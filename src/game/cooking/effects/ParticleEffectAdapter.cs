namespace Quorrel.Cooking;

/// <summary>Lets the cooking screens start and stop the particles of their own object as a shared effect.</summary>
public sealed class ParticleEffectAdapter : Component, IParticleEffect
{
    public Node Transform => Node;

    private ParticleEmitter? Emitter => Node.Find<ParticleEmitter>();

    public void Play() => Emitter?.Play();

    public void Stop() => Emitter?.Stop();

    public void Clear() => Emitter?.Clear();
}
