/*
 * Remembers how a portion's sprite looked and sat at rest, so that it can be put back after a trip
 * to the bowl or the bin. Setup has to run while the portion is still at home, because
 * ReturnToParent restores just what Setup stored.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>One portion of the cleaner, and the home it goes back to when the bowl is emptied.</summary>
public sealed class MixtureIngredient : Component
{
    public required MixtureIngredientType _ingredientType;
    public required Node _parentTF;
    public required Draggable _draggable;

    private Vec3 _originLocalPosition, _originScale = Vec3.One;
    private Color _originColor = Color.White;

    public MixtureIngredientType IngredientType => _ingredientType;
    public Draggable Draggable => _draggable;

    public bool IsDry => _ingredientType is MixtureIngredientType.BakingSoda or MixtureIngredientType.Salt or MixtureIngredientType.Sugar;

    public void Setup()
    {
        var node = _draggable.Node;
        (_originLocalPosition, _originScale, _originColor) = (node.LocalPosition, node.LocalScale, _draggable.GetSpriteRenderer().Color);
    }

    public void ReturnToParent()
    {
        var sprite = _draggable.GetSpriteRenderer();
        (sprite.SortingOrder, sprite.Color) = (_draggable.OriginSortingOrder, _originColor);
        var node = _draggable.Node;
        // The parent comes first: the position, scale and rotation set next are local, so they
        // only mean home under this node.
        node.SetParent(_parentTF);
        (node.LocalPosition, node.LocalScale, node.LocalRotation) = (_originLocalPosition, _originScale, Rotation.None);
        _draggable.Collider2D.Enabled = true;
    }
}
