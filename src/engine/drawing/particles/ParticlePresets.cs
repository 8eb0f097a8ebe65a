namespace Quorrel.Engine;

/// <summary>
/// Everyday effects, sized for a camera of size 5: <c>node.Add(ParticlePresets.Sparkle())</c>. Bursts wait for
/// <see cref="ParticleEmitter.Play"/>; streams loop and run whenever their node is active. Under a canvas, scale the node by 200.
/// </summary>
public static class ParticlePresets
{
    private const int Order = 500;

    private static readonly Curve Twinkle = Curve.Smooth((0, 0), (0.25f, 1), (1, 0));
    private static readonly Curve Swell = Curve.Smooth((0, 0.4f), (0.5f, 0.9f), (1, 1));
    private static readonly Curve Shrink = Curve.Smooth((0, 1), (0.6f, 0.9f), (1, 0.3f));

    private static Color[] Festive => ["#EF5B4C", "#FF8C3B", "#FFC93C", "#7CC05A", "#6FC2C0", "#8EC9EA", "#B79CE0", "#F4978E"];

    /// <summary>A burst of glints over something that has just come clean or right.</summary>
    public static ParticleEmitter Sparkle(float radius = 0.8f) => new()
    {
        Sprites = Pictures("sparkle"),
        Palette = ["#FFFFFF", "#FFE27A", "#FFC93C"],
        SortingOrder = Order,
        Bursts = [5],
        Rate = 20,
        Duration = 0.4f,
        Radius = radius,
        Speed = (0.1f, 0.6f),
        Lifetime = (0.5f, 0.8f),
        Size = (0.35f, 0.7f),
        Spin = (-60, 60),
        SizeOverLifetime = Twinkle,
    };

    /// <summary>A burst of stars that fly apart.</summary>
    public static ParticleEmitter Stars() => new()
    {
        Sprites = Pictures("star-gold"),
        SortingOrder = Order,
        Bursts = [9],
        Duration = 0.1f,
        Speed = (3.5f, 6),
        Drag = 4,
        Gravity = (0, -3),
        Lifetime = (0.5f, 0.8f),
        Size = (0.25f, 0.5f),
        Spin = (-240, 240),
        SizeOverLifetime = Shrink,
    };

    /// <summary>A burst of cloud, as when something lands, appears or vanishes.</summary>
    public static ParticleEmitter Puff(Color? color = null) => new()
    {
        Sprites = Pictures("puff"),
        StartColor = color ?? Color.White,
        SortingOrder = Order,
        Bursts = [8],
        Duration = 0.1f,
        Radius = 0.2f,
        Speed = (1.5f, 3),
        Drag = 4,
        Lifetime = (0.4f, 0.6f),
        Size = (0.5f, 0.85f),
        Angle = (-30, 30),
        SizeOverLifetime = Swell,
    };

    /// <summary>A burst of paper thrown upwards.</summary>
    public static ParticleEmitter Confetti(int count = 60) => new()
    {
        Sprites = Pictures("confetti", "confetti", "streamer"),
        Palette = Festive,
        SortingOrder = Order,
        Bursts = [count],
        Duration = 0.1f,
        Direction = (55, 125),
        Speed = (4, 14),
        Drag = 2.2f,
        Gravity = (0, -6),
        Lifetime = (1.6f, 2.4f),
        Size = (0.2f, 0.36f),
        Angle = (0, 360),
        Spin = (-200, 200),
        Flutter = true,
        Sway = 0.12f,
    };

    /// <summary>A burst of drops.</summary>
    public static ParticleEmitter Splash(Color? color = null) => new()
    {
        Sprites = Pictures("drop-white"),
        StartColor = color ?? "#8EC9EA",
        SortingOrder = Order,
        Bursts = [12],
        Duration = 0.1f,
        Radius = 0.1f,
        Direction = (30, 150),
        Speed = (2.5f, 5),
        Gravity = (0, -12),
        Lifetime = (0.45f, 0.7f),
        Size = (0.16f, 0.3f),
        FacesTravel = true,
        Angle = 180,
        SizeOverLifetime = Shrink,
    };

    /// <summary>A burst of bits, as from chopping, chipping or biting.</summary>
    public static ParticleEmitter Crumbs(Color? color = null) => new()
    {
        Sprites = Pictures("shard", "dot"),
        StartColor = color ?? "#C98F5A",
        SortingOrder = Order,
        Bursts = [10],
        Duration = 0.1f,
        Radius = 0.15f,
        Direction = (20, 160),
        Speed = (1.5f, 4),
        Gravity = (0, -12),
        Lifetime = (0.45f, 0.75f),
        Size = (0.12f, 0.26f),
        Angle = (0, 360),
        Spin = (-360, 360),
    };

    /// <summary>A burst of hearts that float up.</summary>
    public static ParticleEmitter Hearts() => new()
    {
        Sprites = Pictures("heart"),
        SortingOrder = Order,
        Bursts = [2],
        Rate = 8,
        Duration = 0.5f,
        Radius = 0.5f,
        Direction = (65, 115),
        Speed = (1, 1.8f),
        Sway = 0.1f,
        Lifetime = (0.9f, 1.2f),
        Size = (0.3f, 0.55f),
        Angle = (-20, 20),
        SizeOverLifetime = Swell,
    };

    /// <summary>A stream of rising wisps.</summary>
    public static ParticleEmitter Steam(float width = 1) => Rising("steam", Color.White.WithAlpha(0.8f), width, (0.7f, 1.1f), 4);

    /// <summary>A stream of rising clouds.</summary>
    public static ParticleEmitter Smoke(float width = 0.4f) =>
        Rising("smoke", Color.White.WithAlpha(0.8f), width, (0.6f, 1.1f), 6);

    /// <summary>A stream of rising bubbles.</summary>
    public static ParticleEmitter Bubbles(float width = 1) => Rising("bubble", Color.White, width, (0.18f, 0.45f), 9);

    /// <summary>A stream of musical notes, as from something that plays.</summary>
    public static ParticleEmitter Notes(float width = 0.6f) => Rising("note", Color.White, width, (0.3f, 0.45f), 3);

    /// <summary>A stream of a sleeper's letters.</summary>
    public static ParticleEmitter Snores() => Rising("zzz", Color.White, 0.1f, (0.45f, 0.6f), 1.2f);

    /// <summary>A stream of drops, as from a shower head or a watering can.</summary>
    public static ParticleEmitter Spray(float direction = 270, Color? color = null) => new()
    {
        Sprites = Pictures("drop-white"),
        StartColor = color ?? "#8EC9EA",
        SortingOrder = Order,
        Loop = true,
        PlayOnEnable = true,
        Rate = 60,
        Radius = 0.15f,
        Direction = (direction - 14, direction + 14),
        Speed = (3, 4.5f),
        Gravity = (0, -6),
        Lifetime = (0.35f, 0.5f),
        Size = (0.14f, 0.24f),
        FacesTravel = true,
        Angle = 180,
    };

    /// <summary>A stream of flakes, petals or leaves that drift down across the screen from a node above its top.</summary>
    public static ParticleEmitter Falling(Sprite? picture = null) => new()
    {
        Sprites = picture is null ? Pictures("snowflake", "dot") : [picture],
        SortingOrder = Order,
        Loop = true,
        PlayOnEnable = true,
        StartsWarm = true,
        Rate = 6,
        Area = (7, 0),
        Direction = (260, 280),
        Speed = (1.1f, 1.7f),
        Sway = 0.15f,
        Lifetime = 10,
        Size = (0.12f, 0.32f),
        Angle = (0, 360),
        Spin = (-50, 50),
    };

    private static ParticleEmitter Rising(string picture, Color color, float width, Spread size, float rate) => new()
    {
        Sprites = Pictures(picture),
        StartColor = color,
        SortingOrder = Order,
        Loop = true,
        PlayOnEnable = true,
        Rate = rate,
        Area = (width, 0.1f),
        Direction = (80, 100),
        Speed = (0.7f, 1.1f),
        Sway = 0.08f,
        Lifetime = (1.2f, 1.7f),
        Size = size,
        SizeOverLifetime = Swell,
        ColorOverLifetime = Gradient.FadeInOut,
    };

    private static Sprite[] Pictures(params string[] names) => [.. names.Select(name => Art.Sheet("effects")[name])];
}
