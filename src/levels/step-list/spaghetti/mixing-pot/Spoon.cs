/*
 * Moves a separately sorted hilt along with the spoon, turns the spoon to a stirring tilt on a
 * press and back on a drop, and asks the level for a step check after the drop.
 */
using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti_Bear;

/// <summary>The wooden spoon of the creamy pot; its point stirs the pot it is moved over.</summary>
public sealed class Spoon : ItemMovingBase
{
    public SortingGroup? sortingHiltSpoon;
    public required Node spoonHilt;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // World position and rotation are copied, so the hilt follows even while PotMix holds the
        // spoon as a child.
        spoonHilt.Position = Node.Position;
        spoonHilt.Rotation = Node.Rotation;
        spoonHilt.LocalScale = Node.LocalScale;
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        OrderLayer = 25;
        Node.RotateTo(150, 0.2f);
        sortingHiltSpoon?.SortingOrder = 40;
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
        Node.RotateTo(-10, 0.2f);
        sortingHiltSpoon?.SortingOrder = 0;
        Level.CheckStep(0.5f);
    }
}
