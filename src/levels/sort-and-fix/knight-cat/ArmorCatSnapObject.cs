namespace Fennick.LevelIronCat;

public sealed class ArmorCatSnapObject : SnapObject
{
    /// <summary>Where it flies in to, and goes back to after a failed drop.</summary>
    public required Vec3 initPos;

    /// <summary>The piece that has to be on first.</summary>
    public SnapObject? constraintSnapObject;

    public Vec3 InitPos => initPos;

    protected override bool CanSnap() => constraintSnapObject?.IsSnap ?? true;

    protected override void OnDrop() => _moveBackTween = Node.MoveTo(initPos, 0.3f);
}
