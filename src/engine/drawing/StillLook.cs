using System.Numerics;

namespace Quorrel.Engine;

/// <summary>
/// All that a renderer's picture depends on besides its node's pose and the camera, compared as values: pictures and
/// meshes by reference, with the versions of what changes inside them summed, which only ever grow.
/// </summary>
internal readonly record struct StillLook(
    object? Shape, object? Picture, object? Back, Color Color, Color Second, Color Third, Vector4 Numbers, int Flags, long Versions,
    Vector4 More = default)
{
    // A vector picture drawn from a stand-in changes when the raster for its size comes.
    public static long VersionOf(Sprite? sprite) => sprite is null ? 0 : (sprite.Texture?.Version ?? 0) + sprite.RastersCome;
}
