namespace Quorrel.Engine;

/// <summary>
/// Layers' pictures at their textures' sizes, shared by the layers that show one sprite at one size, as the copies of a
/// template do: each is slow to rasterise and large to keep. A picture is made again once no layer holds it.
/// </summary>
internal sealed class LayerPictures
{
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), WeakReference<Texture>> made = [];

    /// <summary>Read only: others may hold the same texture.</summary>
    public Texture Of(Sprite sprite, int width, int height)
    {
        // A sprite made from a texture changes with it.
        if (sprite.Texture is not null)
            return Texture.From(sprite, width, height);

        if (made.TryGetValue((sprite, width, height), out var kept) && kept.TryGetTarget(out var texture))
            return texture;
        texture = Texture.From(sprite, width, height);
        made[(sprite, width, height)] = new(texture);
        return texture;
    }
}
