/*
 * Adds two notifications to the base point: one when the object it holds after a snap is listed in
 * matchedSnapObject, and one at each forced change. An unlisted object still goes through the base
 * snap, but raises no match event.
 */
namespace Fennick;

/// <summary>Takes any object that lists it, and knows which of them belong.</summary>
public class MatchedObjectSnapPoint : NSnapPoint
{
    public List<NSnapObject> matchedSnapObject = [];
    public Action<MatchedObjectSnapPoint>? onSnapMatchedEvent;
    public Action<MatchedObjectSnapPoint, bool>? onForceChangeSnapEvent;

    public bool IsMatched => SnapObject is not null && matchedSnapObject.Contains(SnapObject);

    public override void OnSnap(NSnapObject snapObject)
    {
        // Comes first because IsMatched looks at SnapObject and not at the argument.
        base.OnSnap(snapObject);
        if (IsMatched)
            onSnapMatchedEvent?.Invoke(this);
    }

    public override void ForceChangeSnap(bool snap)
    {
        base.ForceChangeSnap(snap);
        onForceChangeSnapEvent?.Invoke(this, snap);
    }
}
