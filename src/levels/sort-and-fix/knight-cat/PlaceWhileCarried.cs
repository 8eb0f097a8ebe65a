namespace Fennick.LevelIronCat;

/// <summary>
/// Shows a place on the cat's fur only while its piece is carried: printed there from the start, the places overlapped
/// into a blur of shades over the cat and spilled past its outline onto the wall.
/// </summary>
public sealed class PlaceWhileCarried : Component
{
    public required SpriteRenderer Print { get; init; }
    public required SnapObject Piece { get; init; }

    protected override void OnLateFrame() => Print.Enabled = Piece.IsDragging && !Piece.IsSnap;
}
