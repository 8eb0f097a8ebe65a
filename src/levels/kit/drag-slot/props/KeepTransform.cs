namespace Brantle;

/// <summary>Undoes, at the end of each frame, whatever changed the chosen parts of its pose.</summary>
public sealed class KeepTransform : Component
{
    public bool _keepPosition, _keepRotation, _keepScale;

    private Vec3 _originPosition, _originScale;
    private Rotation _originRotation;

    public void UpdateOrigin() =>
        (_originPosition, _originRotation, _originScale) = (Node.Position, Node.Rotation, Node.LocalScale);

    protected override void OnCreated() => UpdateOrigin();

    protected override void OnLateFrame()
    {
        if (_keepPosition)
            Node.Position = _originPosition;
        if (_keepRotation)
            Node.Rotation = _originRotation;
        if (_keepScale)
            Node.LocalScale = _originScale;
    }
}
