namespace Quorrel.Kit;

public static class Emitting
{
    /// <summary>
    /// Lets a stream such as steam or smoke run while <paramref name="on"/>. Switched off, it stops and its wisps fade out as
    /// they rise, rather than vanish with its node.
    /// </summary>
    public static void Emits(this ParticleEmitter emitter, bool on)
    {
        if (!on)
        {
            emitter.Stop();
            return;
        }
        emitter.Node.Active = true;
        emitter.Play();
    }
}
