namespace Fennick;

/// <summary>A part that follows the running level's input gate from its first frame on. With no level it stays shut.</summary>
public abstract class GatedBehaviour : XarBehaviour
{
    protected LevelBase? _level;
    protected bool _canInteract;

    public void OnBlockInteract()
    {
        if (_level is { IsAllowInteract: true })
        {
            _canInteract = true;
            OnAllowed();
        }
        else
        {
            OnBlocked();
            _canInteract = false;
        }
    }

    protected virtual void OnAllowed() { }

    /// <summary>Runs before <see cref="_canInteract"/> is cleared, and again for each further block.</summary>
    protected virtual void OnBlocked() { }

    protected override void OnFirstFrame()
    {
        _level = LevelBase.instance.OrNull();
        _canInteract = _level is { IsAllowInteract: true };
        _level?.onBlockPlayerInteractChanged.Add(OnBlockInteract);
    }
}
