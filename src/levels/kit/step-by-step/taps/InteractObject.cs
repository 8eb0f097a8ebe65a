/*
 * Passes a tap on its node to the listeners in onMouseUp, provided that there is a level and it
 * allows interaction. The haptic follows the listeners, and the node is destroyed last if
 * isDestroyAfterUse is set.
 */
namespace Fennick;

/// <summary>Raises an event when tapped.</summary>
public class InteractObject : XarBehaviour
{
    /// <summary>Left out, it is the node's own.</summary>
    public Collider2D? col;

    public Callbacks onMouseUp = [];
    public bool isDestroyAfterUse;

    /// <summary>
    /// Looked up at the first read and then kept in col.
    /// </summary>
    public Collider2D Col => col ??= Node.Get<Collider2D>();

    public void AddListener(Action action) => onMouseUp.Add(action);
    public void RemoveListener(Action action) => onMouseUp.Remove(action);
    public void RemoveAllListener() => onMouseUp.ClearListeners();

    protected override void OnPointerClicked()
    {
        if (LevelBase.instance.OrNull() is not { IsAllowInteract: true })
            return;
        onMouseUp.Invoke();
        Haptics.Play(HapticPattern.MediumImpact);
        if (isDestroyAfterUse)
            Node.Destroy();
    }
}
