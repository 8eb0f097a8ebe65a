namespace Fennick;

/// <summary>Tells when the node enters or leaves a world rectangle. It counts as outside at first.</summary>
public class OnTransformGoToAffectZone : XarBehaviour
{
    public required Rect affectZone;
    public Callbacks onEnterZone = [];
    public Callbacks onOutZone = [];

    private bool _isInZone;

    public void SetInZone(bool isIn)
    {
        if (isIn == _isInZone)
            return;
        _isInZone = isIn;
        (isIn ? onEnterZone : onOutZone).Invoke();
    }

    protected override void OnLateFrame() => SetInZone(affectZone.Contains(Node.XY));
}
