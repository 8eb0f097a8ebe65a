namespace Brantle;

/// <summary>The glint that crosses finished work, on a material of <see cref="Shaders.Shine"/>.</summary>
public static class ShineSweep
{
    private const string Location = "_ShineLocation", Tint = "_ShineColor";
    private const float Sweep = 1, Fade = 0.1f;

    /// <summary>A material that shows no glint until it is swept.</summary>
    public static Material NewMaterial()
    {
        var material = new Material(Shaders.Shine);
        material.Set(Tint, Color.Black);
        return material;
    }

    /// <summary>Appends the sound and one second of glint.</summary>
    public static TweenSequence AppendShine<TLevel>(this TweenSequence sequence, TLevel level, Material material, Sound sound)
        where TLevel : Component, IBrantleLevel
    {
        var start = sequence.Duration;
        return sequence
            .Append(() => level.PlaySoundOneShot(sound))
            .Append(material.FloatTo(level, Location, 1, Sweep))
            .Insert(start, material.ColorTo(level, Tint, Color.White, Fade))
            .Insert(start + Sweep - Fade, material.ColorTo(level, Tint, Color.Black, Fade));
    }
}
