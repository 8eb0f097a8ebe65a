namespace Quorrel.Cooking;

/// <summary>
/// What the book's dishes share: the state of their card, and the checks on loading and showing it. A show asked for while
/// the page is away waits until the card is back in the scene.
/// </summary>
public abstract class BookDishItem : Component
{
    private bool _isPendingShow;

    public UIStateCooking StateUI { get; protected set; }

    public abstract void Show();

    /// <summary>Whether the content may load now: only once the card is set up.</summary>
    protected bool CanLoad()
    {
        if (StateUI == UIStateCooking.Done_Setup)
            return true;
        Log.Error("LoadContent() called in wrong state: " + StateUI);
        return false;
    }

    /// <summary>Whether a show may go on now: away from the scene it waits, and before the content is loaded it is a fault.</summary>
    protected bool CanShow()
    {
        if (!Node.IsActiveInScene)
        {
            _isPendingShow = true;
            return false;
        }
        if (StateUI >= UIStateCooking.Loaded)
            return true;
        Log.Error("Show() called in wrong state: " + StateUI);
        return false;
    }

    /// <summary>Shows the card if a show waited while it was away; false if none did.</summary>
    protected bool ShowPending()
    {
        if (!_isPendingShow)
            return false;
        _isPendingShow = false;
        Show();
        return true;
    }
}
