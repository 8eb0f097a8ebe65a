namespace Fennick.LevelSortValentine;

/// <summary>Items go onto trays in a set order, and others onto the table; the level is won when all of it is in place.</summary>
public sealed class LevelSortValentine : XarLevelBase
{
    /// <summary>Every draggable item; all are switched off at the win.</summary>
    public required List<NSnapObject> snapObjects;

    public List<Tray> trays = [];

    /// <summary>Each leaves the list as it snaps.</summary>
    public List<NSnapObject> onTableSnapObjects = [];

    public required ParticleEmitter onTableCompleteEffect;
    public required ParticleEmitter endCompleteEffect;
    public Sound? completeTraySound;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var tray in trays)
            tray.InitTray(() =>
            {
                if (tray.activeSnapPoints.Count > 0 || !tray.IsCorrectOrder())
                    return;
                tray.completeEffect?.Play();
                AudioManager.PlaySFX(completeTraySound);
                CheckWin();
            });
        foreach (var item in onTableSnapObjects)
            item.AddSnapEvent(() => OnSnapItemOnTable(item));
    }

    private void OnSnapItemOnTable(NSnapObject item)
    {
        if (!onTableSnapObjects.Remove(item) || onTableSnapObjects.Count > 0)
            return;
        onTableCompleteEffect.Play();
        AudioManager.PlaySFX(completeTraySound);
        CheckWin();
    }

    private void CheckWin()
    {
        Log.Info("Check Win Game");
        if (onTableSnapObjects.Count > 0 || !trays.TrueForAll(tray => tray.IsCorrectOrder()))
            return;
        foreach (var item in snapObjects)
            item.Enabled = item.Col.Enabled = false;
        endCompleteEffect.Play();
        StopTimeCounterModifiers.AddModifier(Node);
        BlockPlayerInteractModifiers.AddModifier(Node);
        this.WaitToDo(EndGame, 1.5f);
    }

    /// <summary>Places that want their items in one order, left to right.</summary>
    public sealed class Tray
    {
        public required List<MatchedObjectSnapPoint> snapPoints;

        /// <summary>The item for each place, in the same order.</summary>
        public required List<NSnapObject> snapObjectsOrder;

        public ParticleEmitter? completeEffect;

        /// <summary>The order read from the right counts too.</summary>
        public bool checkReverseOrder;

        public Action? callbackAfterRemoveCounter;

        /// <summary>The places that do not yet hold an item matched to them.</summary>
        public HashSet<NSnapPoint> activeSnapPoints = [];

        public void InitTray(Action callback)
        {
            foreach (var place in snapPoints)
            {
                AddCounter(place);
                place.onSnapMatchedEvent += RemoveCounter;
                place.onForceChangeSnapEvent += TryAddCounter;
            }
            callbackAfterRemoveCounter = callback;
        }

        public void AddCounter(NSnapPoint place) => activeSnapPoints.Add(place);

        public void TryAddCounter(NSnapPoint place, bool snapped)
        {
            if (!snapped)
                AddCounter(place);
        }

        public void RemoveCounter(NSnapPoint place)
        {
            activeSnapPoints.Remove(place);
            callbackAfterRemoveCounter?.Invoke();
        }

        public bool IsCorrectOrder()
        {
            var count = snapObjectsOrder.Count;
            if (Enumerable.Range(0, snapPoints.Count).All(i => snapPoints[i].SnapObject == snapObjectsOrder[i]))
                return true;
            return checkReverseOrder
                && Enumerable.Range(0, snapPoints.Count).All(i => snapPoints[i].SnapObject == snapObjectsOrder[count - 1 - i]);
        }
    }
}
