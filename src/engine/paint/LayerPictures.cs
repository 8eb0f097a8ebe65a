using System.Runtime.CompilerServices;

namespace Quorrel.Engine;

/// <summary>
/// Layers' pictures at their layers' sizes, shared by the layers that show one sprite at one size, as the copies of a
/// template do: each is slow to rasterise and large to keep. A picture is made again once no layer holds it.
/// </summary>
internal sealed class LayerPictures
{
    // Held by the sprite, not for it: a finished level's sprites, with their sheet and vector art, are let go.
    private readonly ConditionalWeakTable<Sprite, Dictionary<(int Width, int Height, TexelWindow Window), WeakReference<Texture>>> made = [];

    // Where a picture holds pixels at a size, found once from the whole of it.
    private readonly ConditionalWeakTable<Sprite, Dictionary<(int Width, int Height), TexelWindow>> holding = [];

    /// <summary>Read only: others may hold the same texture.</summary>
    public Texture Of(Sprite sprite, int width, int height) => Of(sprite, width, height, TexelWindow.Whole(width, height));

    /// <summary>The texels of the picture at a size that lie in a window of them. Read only: others may hold the same texture.</summary>
    public Texture Of(Sprite sprite, int width, int height, TexelWindow window)
    {
        // A sprite made from a texture changes with it.
        if (sprite.Texture is not null)
            return Cut(Texture.From(sprite, width, height), window);

        var sizes = made.GetOrCreateValue(sprite);
        if (sizes.TryGetValue((width, height, window), out var kept) && kept.TryGetTarget(out var texture))
            return texture;
        var whole = Texture.From(sprite, width, height);
        holding.GetOrCreateValue(sprite).TryAdd((width, height), TexelWindow.Holding(whole));
        texture = Cut(whole, window);
        sizes[(width, height, window)] = new(texture);
        return texture;
    }

    /// <summary>
    /// The window's part of a picture made for it alone. The whole is let go at once: left to the collector, a sparse
    /// layer's whole picture would stay in memory until the next collection, as large as the layer's part is small.
    /// </summary>
    internal static Texture Cut(Texture whole, TexelWindow window)
    {
        var part = window.Of(whole);
        if (!ReferenceEquals(part, whole))
            whole.Free();
        return part;
    }

    /// <summary>Where the picture at a size holds any pixel, with the margin.</summary>
    public TexelWindow Holding(Sprite sprite, int width, int height)
    {
        if (sprite.Texture is not null)
            return TexelWindow.Holding(Texture.From(sprite, width, height));
        if (holding.GetOrCreateValue(sprite).TryGetValue((width, height), out var found))
            return found;
        _ = Of(sprite, width, height);
        return holding.GetOrCreateValue(sprite)[(width, height)];
    }

    /// <summary>The part of the picture that a layer of a size keeps, and where it lies.</summary>
    public (Texture Picture, TexelWindow Window) Kept(Sprite sprite, int width, int height)
    {
        TexelWindow window;
        if (sprite.Texture is null && holding.GetOrCreateValue(sprite).TryGetValue((width, height), out var found))
        {
            window = TexelWindow.Kept(found, width, height);
            return (Of(sprite, width, height, window), window);
        }
        // Rasterised once, and cut.
        var whole = Texture.From(sprite, width, height);
        var holds = TexelWindow.Holding(whole);
        window = TexelWindow.Kept(holds, width, height);
        var picture = Cut(whole, window);
        if (sprite.Texture is null)
        {
            holding.GetOrCreateValue(sprite)[(width, height)] = holds;
            made.GetOrCreateValue(sprite)[(width, height, window)] = new(picture);
        }
        return (picture, window);
    }

    /// <summary>Keeps a picture made ahead, unless one of its size and part is kept already, and answers the one kept.</summary>
    public Texture Keep(Sprite sprite, Texture picture, int width, int height, TexelWindow window, TexelWindow holds)
    {
        holding.GetOrCreateValue(sprite).TryAdd((width, height), holds);
        var sizes = made.GetOrCreateValue(sprite);
        if (sizes.TryGetValue((width, height, window), out var kept) && kept.TryGetTarget(out var texture))
            return texture;
        sizes[(width, height, window)] = new(picture);
        return picture;
    }
}
