/*
 * Moves a match without changing its parent: the dragged one goes home and turns inactive, while
 * the match already waiting in the target place turns active. Trigger callbacks keep the target
 * current during a drag, and the drop handler uses it up. Listeners hear of completed moves only.
 */
namespace QellScripts;

/// <summary>A single match, dragged from its place onto an empty one.</summary>
public sealed class PartMatchNumber : DragObject2D
{
    public const string PlaceTag = "Respawn";

    private const float ReturnTime = 0.3f;
    private const int HeldOrderRise = 100;
    private const float MeantDistance = 0.4f;

    private static readonly Vec3 Home = (0, 0, -1);

    public required SpriteRenderer view;

    public Callbacks onChangeHolder { get; } = [];

    public Collider2D? targetPlaceHolder { get; private set; }

    private bool isRaised;

    protected override void OnCreated()
    {
        base.OnCreated();
        onDragStart.Add(OnStartDrag);
        onDragStop.Add(OnStopDrag);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        // A free place is one whose first child, its own match, is inactive; the match must
        // therefore stay first.
        if (dragging && other.Node.Tag == PlaceTag && other.Node != Node.Parent && other.Node.Children is [{ Active: false }, ..])
            targetPlaceHolder = other;
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        // When places overlap, leaving the earlier one must not clear the one entered since.
        if (other == targetPlaceHolder)
            targetPlaceHolder = null;
    }

    private void OnStartDrag()
    {
        Log.Info("Start Drag");
        Raise(true);
        if (GameTime.Scale == 0)
            OnDragStop();
    }

    private void OnStopDrag()
    {
        Raise(false);
        if (targetPlaceHolder is not { } target)
        {
            // Let go well away from its place, on no free one: it was meant to go there, and is turned down.
            if (Vec3.Distance(Node.LocalPosition, Home) > MeantDistance)
                Refusal.Play(Node, isGoingBack: true);
            Node.LocalMoveTo(Home, ReturnTime);
            return;
        }

        var (from, to) = (Node.FindAbove<MatchHolder>(), target.Node.FindAbove<MatchHolder>());
        // Both matches are switched before the callback, because its listener reads the whole
        // equation at once.
        target.Node.Children[0].Active = true;
        Node.Active = false;
        Node.LocalPosition = Home;
        targetPlaceHolder = null;
        Log.Info($"Number Old: {from?.GetNumber()}");
        Log.Info($"Number New: {to?.GetNumber()}");
        onChangeHolder.Invoke();
    }

    private void Raise(bool isHeld)
    {
        // Acts only on a change, so a repeated stop cannot lower the order twice: 10 goes to 110
        // and back to 10.
        if (isRaised != isHeld)
            view.SortingOrder += isHeld ? HeldOrderRise : -HeldOrderRise;
        isRaised = isHeld;
    }
}
