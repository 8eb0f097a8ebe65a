using System.Diagnostics.CodeAnalysis;

namespace Utilities;

/// <summary>A pool's operations for particle effects and lines, the same for every pool.</summary>
public static class TemplatePoolForms
{
    [return: NotNullIfNotNull(nameof(prefab))]
    public static ParticleEmitter? GetParticle(this ITemplatePool pool, ParticleEmitter? prefab, bool forceInstantiate = false) =>
        pool.GetGameObject<ParticleEmitter>(prefab, forceInstantiate);

    /// <param name="rotation">The template's own when left out.</param>
    [return: NotNullIfNotNull(nameof(prefab))]
    public static ParticleEmitter? GetParticle(
        this ITemplatePool pool, ParticleEmitter? prefab, Vec3 position, Rotation? rotation = null, bool forceInstantiate = false) =>
        prefab is null
            ? null
            : pool.GetGameObject<ParticleEmitter>(prefab, position, rotation ?? prefab.Node.Rotation, forceInstantiate);

    [return: NotNullIfNotNull(nameof(prefab))]
    public static LineRenderer? GetLine(this ITemplatePool pool, LineRenderer? prefab, bool forceInstantiate = false) =>
        pool.GetGameObject<LineRenderer>(prefab, forceInstantiate);

    [return: NotNullIfNotNull(nameof(prefab))]
    public static LineRenderer? GetLine(
        this ITemplatePool pool, LineRenderer? prefab, Vec3 position, Rotation rotation, bool forceInstantiate = false) =>
        pool.GetGameObject<LineRenderer>(prefab, position, rotation, forceInstantiate);

    /// <summary>Plays a copy. To free it afterwards, give the template <see cref="AfterParticles.Deactivate"/>.</summary>
    /// <param name="scale">Multiplies the template's scale; 0 or less leaves the copy's as it is.</param>
    public static void PlayParticleOnce(this ITemplatePool pool, ParticleEmitter? prefab, Vec3 position, float scale = 0) =>
        pool.PlayParticleOnce(prefab, position, null, scale);

    /// <inheritdoc cref="PlayParticleOnce(ITemplatePool, ParticleEmitter?, Vec3, float)"/>
    public static void PlayParticleOnce(
        this ITemplatePool pool, ParticleEmitter? prefab, Vec3 position, Rotation? rotation, float scale = 0)
    {
        if (!prefab.IsAlive())
            return;
        var effect = pool.GetParticle(prefab, position, rotation);
        if (scale > 0)
            effect.Node.LocalScale = prefab.Node.LocalScale * scale;
        effect.Play();
    }
}
