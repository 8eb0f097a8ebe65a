namespace Fennick.LevelMakeUp;

/// <summary>A contact lens, which has another size while the tweezers hold it.</summary>
public class Len : TweezerObject
{
    public Vec3 onContactScale = Vec3.One;

    private Vec3 _initScale;

    public override void ContactToTweezer(Tweezers tweezers)
    {
        Node.LocalScale = onContactScale;
        base.ContactToTweezer(tweezers);
    }

    public override void UnContactFromTweezer()
    {
        base.UnContactFromTweezer();
        Node.LocalScale = _initScale;
    }

    protected override void OnStart() => _initScale = Node.LocalScale;
}
