namespace Quorrel.Levels.DragSlot;

/// <summary>The light of a bulb, and the sparks of a socket with power and no bulb in it.</summary>
public static class BulbEffects
{
    // Each particle is faint, so that a start colour of full alpha is the bulb's ordinary brightness. Three at a time
    // are enough to breathe: each fills a great many pixels.
    private static readonly Gradient Soft = new([(0, Color.White)], [(0, 0), (0.3f, 0.5f), (0.6f, 0.5f), (1, 0)]);

    /// <summary>A soft pool of warm light that breathes while its node is active.</summary>
    public static ParticleEmitter Glow(float size = 3.8f) => new()
    {
        Sprites = [Art.Sheet("effects")["glow"]],
        StartColor = "#FFE27A",
        Loop = true,
        PlayOnEnable = true,
        StartsWarm = true,
        Rate = 4,
        Lifetime = 0.75f,
        Speed = 0,
        Size = (size * 0.9f, size),
        ColorOverLifetime = Soft,
    };

    /// <summary>A spray of crackling sparks, from <see cref="ParticleEmitter.Play"/> until it is stopped.</summary>
    public static ParticleEmitter Sparks() => new()
    {
        Sprites = [Art.Sheet("effects")["sparkle"], Art.Sheet("effects")["streak"]],
        Palette = ["#FFFFFF", "#FFE27A", "#FFC93C", "#8EC9EA"],
        Loop = true,
        Rate = 28,
        Radius = 0.25f,
        Direction = (200, 340),
        Speed = (1.5f, 3.5f),
        Gravity = (0, -6),
        Lifetime = (0.2f, 0.45f),
        Size = (0.14f, 0.3f),
        Spin = (-300, 300),
    };
}
