/*
 * Decides on release whether the tool goes home or takes a snap point. Taking one marks both the
 * tool and the point, and from then on the tool passes no press on to its base class.
 */
using System.Diagnostics.CodeAnalysis;

namespace Fennick.LevelMakeUp;

/// <summary>Let go near a free place in one of its steps, it stays there for good.</summary>
public class AccessoryObject : HeldTool
{
    /// <summary>Tried in order.</summary>
    public SnapPoint[] snapPoint = [];

    /// <summary>A squared length.</summary>
    public float distanceToAcceptSnap = 0.25f;

    public AudioData snapSound;
    public Callbacks onSnapEvent = [];

    public bool IsSnap { get; private set; }

    public bool NearSnapPoint([NotNullWhen(true)] out SnapPoint? place)
    {
        // The first match in the array wins, even if a later one is nearer. A limit of 0.25 means
        // less than half a unit.
        place = Array.Find(snapPoint, point => !point.isSnap && DistanceToInSqrVec2(point.Node) < distanceToAcceptSnap);
        return place is not null;
    }

    public override void OnBlockInteract()
    {
        if (!IsSnap)
            base.OnBlockInteract();
    }

    protected override void OnPointerPressed()
    {
        if (!IsSnap)
            base.OnPointerPressed();
    }

    protected override void OnLetGo()
    {
        if (!IsItsStep || !NearSnapPoint(out var place))
        {
            GoHome();
            onMouseUpEvent.Invoke();
            return;
        }
        // Set ahead of the event and the step check, so that both find the place already taken.
        IsSnap = place.isSnap = true;
        onSnapEvent.Invoke();
        snapSound.Play();
        Node.MoveTo(place.Node.Position, moveBackTime);
        Node.SetParent(place);
        _levelBase?.TryNextStep();
    }
}
