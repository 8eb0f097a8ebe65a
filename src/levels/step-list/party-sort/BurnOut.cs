namespace Marrowin.NewYear.PartySort;

/// <summary>Puts a firework's object away once its last spark is gone, which frees it for the pool.</summary>
public sealed class BurnOut : Component
{
    protected override void OnCreated()
    {
        base.OnCreated();
        Node.Get<ParticleEmitter>().Finished.Add(() => Node.Active = false);
    }
}
