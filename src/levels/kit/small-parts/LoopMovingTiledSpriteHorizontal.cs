namespace Quorrel.Kit;

/// <summary>Scrolls a tiled picture without end, by jumping back one tile at a time.</summary>
public sealed class LoopMovingTiledSpriteHorizontal : Component
{
    public required SpriteRenderer mainSprite;

    /// <summary>Units a second along the local x.</summary>
    public float moveSpeed = 1;

    private float _loopWidth;
    private Vec3 _position;

    protected override void OnFirstFrame()
    {
        _position = Node.LocalPosition;
        _loopWidth = MathF.Abs((mainSprite.Sprite?.Size.X ?? 0) * mainSprite.Node.Scale.X);
    }

    protected override void OnFrame()
    {
        if (_loopWidth == 0)
            return;

        _position.X = Maths.Wrap(_position.X + moveSpeed * GameTime.Delta, _loopWidth);
        Node.LocalPosition = _position;
    }
}
