namespace Dellamy.Game.Level22;

/// <summary>A leaf that sways in the breeze, and wiggles when it is tapped.</summary>
public class Level22Leaf : Component
{
    public required Sound leafDrop;
    public required Sound leafChild;

    protected Vec3 originRotate;

    /// <summary>The leaf is old, and a tap takes it off.</summary>
    public bool leafOld { get; protected set; }

    public virtual void LeafTouch() => Wiggle();

    protected void Wiggle()
    {
        AudioManager.PlaySFX(leafChild, 0.1f);
        Node.KillTweens();
        Node.PunchRotation(10, 1, vibrato: 10).Ease(Ease.InOutQuad).OnComplete(() =>
            Node.LocalRotateTo(originRotate, 0.1f).OnComplete(Sway));
    }

    protected override void OnFirstFrame()
    {
        originRotate = Node.Euler;
        Sway();
    }

    private void Sway() => Node.Sway(5).Ease(Ease.InOutQuad).Forever();
}
