namespace Fennick;

/// <summary>
/// Sits on a dragged tool, and turns another object while the tool circles within a ring round it. Bind the tool's pick-up and
/// release to <see cref="StartDetect"/> and <see cref="EndDetect"/>.
/// </summary>
public class MakeContactObjectRotateAround : GatedBehaviour
{
    private const float TOLERANCE = 0.0001f;

    public required Node contactObject;

    /// <summary>Left out, it is <see cref="contactObject"/>.</summary>
    public Node aroundPoint = null!;

    /// <summary>The ring's outer radius.</summary>
    public float distanceToAcceptContact = 0.5f;

    public float rotateSensitive = 1;

    /// <summary>The ring's inner radius.</summary>
    public float ignoreInputAtCenterRadius = 0.5f;

    /// <summary>Called with each frame's turn, in degrees counter-clockwise.</summary>
    public Action<float>? OnRotationDiffChanged;

    private bool _isDragging;
    private Vec2 _lastMouseInput;

    public void StartDetect()
    {
        if (!_canInteract || _isDragging)
            return;
        _isDragging = true;
        _lastMouseInput = Node.XY;
    }

    public void EndDetect() => _isDragging = false;
    public void ForceSetInteract(bool value) => _canInteract = value;

    protected override void OnCreated() => aroundPoint ??= contactObject;
    protected override void OnBlocked() => EndDetect();

    protected override void OnFrame()
    {
        if (!_canInteract || !_isDragging)
            return;
        var arm = Node.XY - aroundPoint.XY;
        var turn = Vec2.SignedAngle(_lastMouseInput - aroundPoint.XY, arm) * rotateSensitive;
        _lastMouseInput = Node.XY;
        if (arm.Length < ignoreInputAtCenterRadius || arm.Length > distanceToAcceptContact || MathF.Abs(turn) <= TOLERANCE)
            return;
        contactObject.RotateAround(aroundPoint.Position, Vec3.Forward, turn);
        OnRotationDiffChanged?.Invoke(turn);
    }
}
