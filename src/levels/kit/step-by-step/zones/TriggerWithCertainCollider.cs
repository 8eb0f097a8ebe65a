namespace Fennick.LevelMakeUp;

/// <summary>An area that fires once, for good, when one certain collider enters it.</summary>
public class TriggerWithCertainCollider : Component
{
    public required Collider2D triggerWith;

    /// <summary>The area, a trigger. Left out, these are the node's own.</summary>
    public Collider2D col = null!;
    public Body2D? rb;

    public Callbacks onTriggerEvent = [];
    public bool disableTriggerWith;

    private bool _isDone;

    public Callbacks OnTriggerEvent => onTriggerEvent;

    private Collider2D Area => col ??= Node.Get<Collider2D>();

    public void AddTriggerEvent(Action listener) => onTriggerEvent.Add(listener);
    public void RemoveTriggerEvent(Action listener) => onTriggerEvent.Remove(listener);
    public void EnableCol(bool value) => Area.Enabled = value;

    protected override void OnCreated()
    {
        Area.IsTrigger = true;
        rb ??= Node.Find<Body2D>();
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (_isDone || other != triggerWith)
            return;
        onTriggerEvent.Invoke();
        _isDone = true;
        EnableCol(false);
        rb?.Simulated = false;
        if (disableTriggerWith)
            triggerWith.Enabled = false;
    }
}
