namespace Alvenor;

/// <summary>The toy: bubbles move one at a time into the one empty pocket, and once sorted they are popped.</summary>
public sealed class PopController : Component
{
    public required PopItObject[] popObjects;
    public required Sound pickSfx, placeSfx;

    public PopItObject? selectedPop { get; private set; }
    public int maxLayer { get; private set; }

    public Callbacks OnLoseGame { get; } = [];
    public Callbacks OnWinGame { get; } = [];

    public void SetUp()
    {
        maxLayer = popObjects.Length;
        foreach (var pocket in popObjects)
        {
            pocket.OnPick.Add(OnPick);
            pocket.OnPress.Add(OnPress);
        }
    }

    public void OnPick(PopItObject pocket)
    {
        Haptics.Play(HapticPattern.MediumImpact);
        if (pocket.PopNode is { } node)
        {
            AudioManager.PlaySFX(pickSfx);
            selectedPop?.DoAnimUnSelectNode();
            selectedPop = pocket;
            node.SetLayer(++maxLayer);
            pocket.DoAnimSelectNode();
            return;
        }

        AudioManager.PlaySFX(placeSfx);
        if (selectedPop is not { PopNode: { } lifted } selected)
            return;
        if (lifted.NodeColor == pocket.popColor)
        {
            selected.SetNewNode(null);
            pocket.SetNewNode(lifted);
        }
        else
        {
            selected.DoAnimUnSelectNode();
            Refusal.Play(pocket.Node);
        }
        // The selection is let go before the check, so that an ending's blocks are the last word.
        selected.IsBlocked = false;
        selectedPop = null;
        CheckWinAndStuck();
    }

    public void OnPress(PopItObject pocket)
    {
        AudioManager.PlaySFX(pickSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        if (pocket.PopNode is { } node)
            node.Node.Active = false;
        if (popObjects.Count(each => each.IsDone) + 1 == popObjects.Length)
            OnWinGame.Invoke();
    }

    public void BlockPopObjects(bool block)
    {
        foreach (var pocket in popObjects)
            pocket.IsBlocked = block;
    }

    public void EnablePopObjects(bool block, bool allowMouseEnter)
    {
        foreach (var pocket in popObjects)
            (pocket.IsBlocked, pocket.IsAllowMouseEnter) = (block, allowMouseEnter);
    }

    /// <summary>Sorted, the toy opens for popping; stuck, when no bubble is left that may go into the hole and is out of place.</summary>
    private void CheckWinAndStuck()
    {
        if (popObjects.Count(each => each.IsCorrect) + 1 == popObjects.Length)
        {
            EnablePopObjects(true, true);
            return;
        }
        var hole = popObjects.First(each => each.IsEmpty);
        if (popObjects.Where(each => each.PopNode?.NodeColor == hole.popColor).All(each => each.IsCorrect))
            OnLoseGame.Invoke();
    }
}
