namespace Quorrel.Levels.DragSlot;

/// <summary>Something on the screen that a finger rubs until it is done: the film, or air under it.</summary>
public abstract class Rubbable : Component
{
    public float _dragSpeed = 1;

    private PointerMove _move;

    /// <summary>True while it is rubbed and the finger moves; false when the rubbing stops.</summary>
    public Callbacks<bool> OnDrag { get; } = [];
    public bool IsCompleted { get; protected set; }

    /// <summary>Sees whether it is done; <paramref name="withAction"/> also lets it act on that.</summary>
    public abstract void CheckCompletion(bool withAction);

    /// <summary>One step of rubbing, the finger having moved in <paramref name="direction"/>.</summary>
    protected abstract void Rub(Vec2 direction);

    /// <summary>What a release does before it is checked for completion.</summary>
    protected virtual void OnReleased()
    {
    }

    protected override void OnPointerPressed()
    {
        if (!IsCompleted)
            _move.Start();
    }

    protected override void OnPointerDragged()
    {
        if (IsCompleted)
            return;

        if (_move.Moved(out var direction))
        {
            Rub(direction);
            OnDrag.Invoke(true);
        }
        else
        {
            OnDrag.Invoke(false);
        }
        CheckCompletion(false);
    }

    protected override void OnPointerReleased()
    {
        OnDrag.Invoke(false);
        OnReleased();
        CheckCompletion(true);
    }
}
