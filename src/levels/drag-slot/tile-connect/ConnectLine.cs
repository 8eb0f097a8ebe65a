/*
 * Shows one path as the points of its line renderer, and goes back to its pool through a callback.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>The drawn path of one match.</summary>
public sealed class ConnectLine : Component, IPoolable<ConnectLine>
{
    public required LineRenderer _lineRenderer;

    private Action<ConnectLine>? _onReturn;

    public void Initialize(Action<ConnectLine> onReturn) => _onReturn = onReturn;
    /// <summary>
    /// Does nothing if Initialize has not supplied the callback.
    /// </summary>
    public void ReturnToPool() => _onReturn?.Invoke(this);
    public void SetPositions(IEnumerable<Vec3> positions) => _lineRenderer.Points = [.. positions];
}
