namespace Quorrel.Levels.DragSlot;

/// <summary>Shows the damage to the trunk on its node: cracks that deepen, and a burst when a layer breaks.</summary>
internal sealed class TrunkWear : Component
{
    public required SpriteRenderer Cracks { get; init; }
    public required ParticleEmitter Burst { get; init; }

    protected override void OnCreated()
    {
        var trunk = Node.Get<Trunk>();
        trunk.OnTakeDamage.Add(Deepen);
        trunk.OnChangeLayer.Add(Mend);
        trunk.OnEndResetAll.Add(Mend);
    }

    protected override void OnEnabled() => Mend();

    private void Deepen(Trunk trunk, Knife knife)
    {
        Cracks.Alpha = 1 - (float)trunk.CurrentLayerHealth / trunk.CurrentLayerMaxHealth;
        if (trunk.CurrentLayerHealth == 0)
            Burst.Play();
    }

    private void Mend() => Cracks.Alpha = 0;
}
