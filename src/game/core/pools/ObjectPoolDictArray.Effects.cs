using System.Diagnostics.CodeAnalysis;

namespace Utilities;

// Particle effects and lines. For several at once, use GetGameObjects<T> or GetGameObjectsIterate<T>.
public partial class ObjectPoolDictArray
{
    [return: NotNullIfNotNull(nameof(prefab))]
    public ParticleEmitter? GetParticle(ParticleEmitter? prefab, bool forceInstantiate = false) =>
        GetGameObject(prefab, forceInstantiate);

    /// <param name="rotation">The template's own when left out.</param>
    [return: NotNullIfNotNull(nameof(prefab))]
    public ParticleEmitter? GetParticle(
        ParticleEmitter? prefab, Vec3 position, Rotation? rotation = null, bool forceInstantiate = false) =>
        prefab is null ? null : GetGameObject(prefab, position, rotation ?? prefab.Node.Rotation, forceInstantiate);

    [return: NotNullIfNotNull(nameof(prefab))]
    public LineRenderer? GetLine(LineRenderer? prefab, bool forceInstantiate = false) => GetGameObject(prefab, forceInstantiate);

    [return: NotNullIfNotNull(nameof(prefab))]
    public LineRenderer? GetLine(LineRenderer? prefab, Vec3 position, Rotation rotation, bool forceInstantiate = false) =>
        GetGameObject(prefab, position, rotation, forceInstantiate);

    /// <summary>Plays a copy. To free it afterwards, give the template <see cref="AfterParticles.Deactivate"/>.</summary>
    /// <param name="scale">Multiplies the template's scale; 0 leaves the copy's as it is.</param>
    public void PlayParticleOnce(ParticleEmitter? prefab, Vec3 position, float scale = 0) =>
        PlayParticleOnce(prefab, position, null, scale);

    /// <inheritdoc cref="PlayParticleOnce(ParticleEmitter?, Vec3, float)"/>
    public void PlayParticleOnce(ParticleEmitter? prefab, Vec3 position, Rotation? rotation, float scale = 0)
    {
        if (!prefab.IsAlive())
            return;
        var effect = GetParticle(prefab, position, rotation);
        if (scale > 0)
            effect.Node.LocalScale = prefab.Node.LocalScale * scale;
        effect.Play();
    }
}
