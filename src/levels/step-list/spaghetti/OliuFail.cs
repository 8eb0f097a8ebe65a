namespace Marrowin.Cooking.Spageti;

/// <summary>A small piece picked off a holder: let go, it hops to its own place and settles there.</summary>
public sealed class OliuFail : ItemMovingBase
{
    public Callbacks<OliuFail> OnDoneEvent { get; } = [];
    public required Node target;
    public float jumpForce = 1;
    public Sound? clip;

    public override bool IsCanMove => true;

    public void OnInit()
    {
        if (collider is not null)
            collider.Enabled = true;
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        if (clip is not null)
            SoundControl.Ins?.PlayFX(clip, false);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        Node.JumpTo(target.Position, jumpForce, 1, 0.5f).OnComplete(OnDone);
        Node.RotateTo(target.Rotation, 0.5f);
        Node.ScaleTo(target.LocalScale, 0.5f);
        base.OnDone();
    }

    public override void OnDone()
    {
        base.OnDone();
        target.Active = true;
        Node.Active = false;
        OnDoneEvent.Invoke(this);
    }

    /// <summary>A piece starts out of reach, until its holder switches it on.</summary>
    public void Editor()
    {
        collider ??= Node.Find<Collider2D>();
        collider?.Enabled = false;
    }
}
