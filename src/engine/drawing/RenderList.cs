namespace Quorrel.Engine;

/// <summary>Everything that is ready to draw or be drawn.</summary>
internal sealed class RenderList
{
    public readonly List<Camera> Cameras = [];
    public readonly HashSet<Renderer> Renderers = [];
    public readonly List<SpriteMask> Masks = [];
    public int GroupCount;
    public int PictureCount;
}
