namespace Utilities;

/// <summary>Marks a sample of a <see cref="DemoParticleGroup"/>.</summary>
public sealed class DemoParticleOnStartEditor : Component
{
    /// <summary>Added to the group's own offset for this sample's name.</summary>
    public Vec3 _nameOffset;
}
