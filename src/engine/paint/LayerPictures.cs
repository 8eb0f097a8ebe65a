using System.Runtime.CompilerServices;

namespace Quorrel.Engine;

/// <summary>
/// Layers' pictures at their textures' sizes, shared by the layers that show one sprite at one size, as the copies of a
/// template do: each is slow to rasterise and large to keep. A picture is made again once no layer holds it.
/// </summary>
internal sealed class LayerPictures
{
    // Held by the sprite, not for it: a finished level's sprites, with their sheet and vector art, are let go.
    private readonly ConditionalWeakTable<Sprite, Dictionary<(int Width, int Height), WeakReference<Texture>>> made = [];

    /// <summary>Read only: others may hold the same texture.</summary>
    public Texture Of(Sprite sprite, int width, int height)
    {
        // A sprite made from a texture changes with it.
        if (sprite.Texture is not null)
            return Texture.From(sprite, width, height);

        var sizes = made.GetOrCreateValue(sprite);
        if (sizes.TryGetValue((width, height), out var kept) && kept.TryGetTarget(out var texture))
            return texture;
        texture = Texture.From(sprite, width, height);
        sizes[(width, height)] = new(texture);
        return texture;
    }

    /// <summary>Keeps a picture made ahead, unless one of its size is kept already, and answers the one kept.</summary>
    public Texture Keep(Sprite sprite, Texture picture)
    {
        var sizes = made.GetOrCreateValue(sprite);
        if (sizes.TryGetValue((picture.Width, picture.Height), out var kept) && kept.TryGetTarget(out var texture))
            return texture;
        sizes[(picture.Width, picture.Height)] = new(picture);
        return picture;
    }
}
