/*
 * Gives the base toggle a turn about local z. The base sets isOpen before it calls Glide, Jump or
 * Report, so these read the new state.
 */
namespace Fennick;

/// <summary>A hinged lid, which turns about its pivot.</summary>
public class TapOpenerRotation : TapToggle
{
    public float zRotOnClose;
    public required float zRotOnOpen;
    public Action? onOpen;
    public Action? onClose;

    private Vec3 Angles => (0, 0, isOpen ? zRotOnOpen : zRotOnClose);

    protected override Tween Glide() => Node.LocalRotateTo(Angles, MoveTime);
    protected override void Jump() => Node.LocalEuler = Angles;
    protected override void Report() => (isOpen ? onOpen : onClose)?.Invoke();
}
