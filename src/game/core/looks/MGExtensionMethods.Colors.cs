namespace Quorrel.Game;

public static partial class MGExtensionMethods
{
    public static void SetAlpha(this SpriteRenderer sprite, float alpha) => sprite.Alpha = alpha;

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    /// <summary>Any colour with this one's alpha, no channel above <paramref name="max"/> and one at least the minimum.</summary>
    public static Color Random(this Color color, float min = 0, float max = 1)
    {
        var bright = Rng.Range(0, 3);
        return new(Channel(0), Channel(1), Channel(2), color.A);

        float Channel(int index) => Rng.Range(index == bright ? min : 0, max);
    }

    /// <summary>RRGGBB without a leading #. A full channel is written as FE.</summary>
    public static string ToHex(this Color color)
    {
        return Digits(color.R * 254) + Digits(color.G * 254) + Digits(color.B * 254);

        static string Digits(float x) => $"{MGUtils.GetHex(Maths.FloorToInt(x / 16))}{MGUtils.GetHex(Maths.RoundToInt(x % 16))}";
    }

    /// <inheritdoc cref="MGUtils.HexToRGB"/>
    public static Color ToColor(this string hex) => MGUtils.HexToRGB(hex);

    public static void SetStartColor(this ParticleEmitter effect, Color color, bool withChildren = false)
    {
        foreach (var emitter in Emitters(effect, withChildren))
            emitter.StartColor = color;
    }

    public static void SetStartColorAlpha(this ParticleEmitter effect, float alpha) =>
        effect.StartColor = effect.StartColor.WithAlpha(alpha);

    /// <summary>Gives new particles the hue of a colour.</summary>
    public static void TintColor(this ParticleEmitter effect, Color color, bool withChildren = false)
    {
        foreach (var emitter in Emitters(effect, withChildren))
            emitter.StartColor = MGUtils.TintColor(emitter.StartColor, color);
    }

    private static IEnumerable<ParticleEmitter> Emitters(ParticleEmitter effect, bool withChildren) =>
        withChildren ? effect.Node.AllBelow<ParticleEmitter>() : [effect];
}
