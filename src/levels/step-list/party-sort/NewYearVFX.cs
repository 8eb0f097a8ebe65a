namespace Marrowin.NewYear.PartySort;

/// <summary>A string of fireworks along a path, ending in a burst at this object's place.</summary>
public sealed class NewYearVFX : Component
{
    public Node[] point = [];
    public float space = 1;
    public Vec3 offset;
    public required ParticleEmitter mainVFX;
    public required ParticleEmitter sparkVFX;
    public required Node pointParent;
    public required VFX vfx;

    protected override void OnCreated()
    {
        base.OnCreated();
        Fix();
    }

    public void Play() => vfx.Play(point, () =>
    {
        mainVFX.Play();
        sparkVFX.Node.Position = Node.Position;
        sparkVFX.Play();
    });

    /// <summary>The path is the children of its parent, in order.</summary>
    public void Fix() => point = [.. pointParent.Children];
}
