namespace Quorrel.Cooking.Pizza;

/// <summary>The shape of a touch object's zone.</summary>
public enum EInteractionZone
{
    Circle = 0,
    Rectangle = 1,
}
