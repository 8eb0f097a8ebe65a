namespace Fennick.LevelChargePhone;

/// <summary>A port that seats its own plug, once.</summary>
public sealed class CableTriggerTabletLcp : XarBehaviour
{
    /// <summary>Where the plug ends, in the world.</summary>
    public Vec3 snapPos;

    public Callbacks onStartTrigger = [];

    /// <summary>Once the plug is seated.</summary>
    public Callbacks onTrigger = [];

    public bool isTrigger;
    public required Node contact;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (isTrigger || other.Node != contact)
            return;
        isTrigger = true;
        contact.Tag = Node.Untagged;
        onStartTrigger.Invoke();
        contact.MoveTo(snapPos, 0.5f).OnComplete(onTrigger.Invoke);
    }
}
