namespace Marrowin.Cooking;

/// <summary>
/// A panel for trying a step-list level out: a lock for each hint, the hint of the running step when it is open, buttons to
/// browse and open hints without an advertisement, and the test base's hearts. It changes nothing in the level.
/// </summary>
public sealed class TestUI : Component
{
    public Sprite[] hints = [];
    public required UiImage hintImg;
    public UiImage[] heartImgs = [];
    public required Node hintPanel;
    public required Node lockPanel;
    public required Node adsPanel;
    public required Node previousButton;
    public required Node nextButton;
    public required TestUI_Lock lockPrefab;
    public TestUI_Lock? lockSelecting;
    public List<TestUI_Lock> locks = [];

    public void OnInit(Sprite[] hints)
    {
        this.hints = hints;
        locks.Clear();
        foreach (var _ in hints)
        {
            var lockIcon = lockPrefab.Copy(lockPanel);
            lockIcon.Node.Active = true;
            lockIcon.OnLock();
            locks.Add(lockIcon);
        }
        previousButton.SiblingIndex = 0;
        nextButton.SiblingIndex = 1000;
        SelectLock(0);
    }

    public void SetHint(Sprite? hint)
    {
        var index = Array.FindIndex(hints, candidate => ReferenceEquals(candidate, hint));
        if (index < 0)
        {
            // A tester's panel: a missing hint is worth a line, not a failure.
            Log.Warning("Hint not found in the provided array.");
            return;
        }
        Log.Info($"Hint set: {hint!.Name}");
        SelectLock(index);
    }

    public void SelectLock(int index)
    {
        if (locks.Count == 0)
            return;
        lockSelecting?.Unselect();
        lockSelecting = locks[index];
        lockSelecting.Select();
        CheckHint(lockSelecting);
    }

    public void CheckHint(TestUI_Lock? select)
    {
        if (select is null)
            return;
        adsPanel.Active = select.IsLock;
        hintImg.Node.Active = !select.IsLock;
        if (!select.IsLock)
            hintImg.Sprite = hints[locks.IndexOf(select)];
    }

    public void OpenHintButton() => hintPanel.Active = true;

    public void CloseHintButton() => hintPanel.Active = false;

    public void NextHintButton() => Browse(1);

    public void PreviousHintButton() => Browse(-1);

    /// <summary>Opens the selected hint; a tester's panel shows no advertisement.</summary>
    public void AdsHintButton()
    {
        lockSelecting?.OnUnlock();
        CheckHint(lockSelecting);
    }

    public void SetHeart(int heartLevel)
    {
        if (heartLevel < 1)
            Log.Warning("Lose all hearts!!!");
        foreach (var heart in heartImgs)
        {
            heart.Fill = heartLevel >= 2 ? 1 : heartLevel == 1 ? 0.5f : 0;
            heartLevel -= 2;
        }
    }

    private void Browse(int by)
    {
        if (lockSelecting is null || locks.Count == 0)
            return;
        SelectLock(Maths.Clamp(locks.IndexOf(lockSelecting) + by, 0, locks.Count - 1));
    }
}
