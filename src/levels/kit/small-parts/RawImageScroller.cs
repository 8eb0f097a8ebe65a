namespace Quorrel.Kit;

/// <summary>Scrolls a repeating picture without end.</summary>
public sealed class RawImageScroller : Component
{
    public required UiTexture _img;

    /// <summary>Pictures a second.</summary>
    public float _x, _y;

    protected override void OnFrame() =>
        _img.Window = _img.Window with { X = _img.Window.X + _x * GameTime.Delta, Y = _img.Window.Y + _y * GameTime.Delta };
}
