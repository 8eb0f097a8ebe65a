namespace Marrowin.Cooking.Spageti;

/// <summary>Keeps a thing's hit area on a part of it that moves within it, such as a sprig raised on the board.</summary>
public sealed class HitAreaOnPart : Component
{
    public required Node part;

    protected override void OnLateFrame() => Node.Get<Collider2D>().Offset = part.LocalPosition.XY;
}
