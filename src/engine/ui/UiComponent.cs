namespace Quorrel.Engine;

/// <summary>A component whose node has a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => Node.Rect;
}
