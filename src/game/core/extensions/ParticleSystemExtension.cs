/*
 * Starts and stops emitters, singly or as a group, without the caller checking them first. The
 * overloads that take a position all end in PlayPlaced, which moves the emitter's own node and
 * then plays it. The group methods hand each entry to the single-effect versions, so a missing
 * entry does not stop the rest.
 */
namespace Utilities;

/// <summary>Plays effects that a scene may have left out. Nothing happens for one that is null or destroyed.</summary>
public static class ParticleSystemExtension
{
    public static void PlayIfExisted(this ParticleEmitter? effect) => effect.OrNull()?.Play();

    public static void PlayIfExisted(this ParticleEmitter? effect, Vec3 position, float? scale = null) =>
        PlayPlaced(effect, position, null, scale);

    /// <summary>Turns the effect's up axis along <paramref name="lookDirection"/>.</summary>
    public static void PlayIfExisted(this ParticleEmitter? effect, Vec3 position, Vec2 lookDirection, float? scale = null) =>
        PlayPlaced(effect, position, Rotation.FromAngle(Vec2.SignedAngle(Vec2.Up, lookDirection)), scale);

    public static void PlayIfExisted(this ParticleEmitter? effect, Vec3 position, Rotation rotation, float? scale = null) =>
        PlayPlaced(effect, position, rotation, scale);

    public static void StopIfExisted(this ParticleEmitter? effect) => effect.OrNull()?.Stop();

    public static void PlayParticlesGroup(this IEnumerable<ParticleEmitter?>? effects)
    {
        // Goes from the last entry to the first; a null sequence becomes an empty loop.
        foreach (var effect in effects?.Reverse() ?? [])
            effect.PlayIfExisted();
    }

    public static void StopParticlesGroup(this IEnumerable<ParticleEmitter?>? effects)
    {
        foreach (var effect in effects?.Reverse() ?? [])
            effect.StopIfExisted();
    }

    private static void PlayPlaced(ParticleEmitter? effect, Vec3 position, Rotation? rotation, float? scale)
    {
        if (!effect.IsAlive())
            return;
        effect.Node.Position = position;
        // A null rotation or scale leaves the node as it is, so a reused emitter keeps the values
        // an earlier call gave it.
        if (rotation is { } turn)
            effect.Node.Rotation = turn;
        if (scale is { } size)
            effect.Node.LocalScale = Vec3.All(size);
        effect.Play();
    }
}
