/*
 * Keeps two sprite sets at opposite opacities: alpha 0 shows only the raws, 1 only the ripes, at
 * once or over a time.
 */
namespace Marrowin;

/// <summary>Cross-fades two sets of sprites, such as the raw and the cooked look of a food.</summary>
public sealed class ItemsChangeAlpha2D : Component
{
    public SpriteRenderer[] raws = [];
    public SpriteRenderer[] ripes = [];

    public void SetAlpha(float alpha)
    {
        foreach (var raw in raws)
            raw.Alpha = 1 - alpha;
        foreach (var ripe in ripes)
            ripe.Alpha = alpha;
    }

    public void DoAlpha(float alpha, float time)
    {
        foreach (var raw in raws)
            raw.FadeTo(1 - alpha, time);
        foreach (var ripe in ripes)
            ripe.FadeTo(alpha, time);
    }

    public void SetRaws(string name) => raws = Named(name);

    public void SetRipes(string name) => ripes = Named(name);

    /// <summary>
    /// Inactive sprites match too; a name that matches nothing leaves an empty set, and later fades
    /// then skip that set.
    /// </summary>
    private SpriteRenderer[] Named(string name) =>
        [.. Node.AllBelow<SpriteRenderer>(includeInactive: true).Where(sprite => sprite.Node.Name == name)];
}
