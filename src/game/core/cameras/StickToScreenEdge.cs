namespace Quorrel.Game;

/// <summary>Keeps its node at one edge of the view, leaving the other coordinate alone.</summary>
public sealed class StickToScreenEdge : Component
{
    /// <summary>By default the scene's main camera.</summary>
    public Camera? mainCamera;

    /// <summary>The distance from the edge, as a fraction of the view.</summary>
    public float padding = 0.1f;
    public EdgePosition stickToEdge;

    public enum EdgePosition { Left, Right, Top, Bottom }

    protected override void OnLateFrame()
    {
        mainCamera ??= Camera.Main;
        var share = stickToEdge is EdgePosition.Left or EdgePosition.Bottom ? padding : 1 - padding;
        if (stickToEdge is EdgePosition.Left or EdgePosition.Right)
            Node.X = mainCamera.ViewportToWorld((share, 0)).X;
        else
            Node.Y = mainCamera.ViewportToWorld((0, share)).Y;
    }
}
