namespace Fennick.LevelSortToyBox;

/// <summary>
/// Toys go into the places of a box's drawers. It is won with every place filled, every drawer shut, the dice and letters
/// allowed, and the cards allowed and paired by suit.
/// </summary>
public sealed class LevelSortToyBox : LevelBase
{
    public required List<BoxDrawer> drawers;

    /// <summary>In pairs: 0 and 1, 2 and 3, and so on.</summary>
    public List<PokerSnapPoint> pokerSnapPoints = [];
    public List<DiceSnapPoint> diceSnapPoints = [];
    public List<WordToySnapPoint> wordToySnapPoints = [];

    /// <summary>The places still counted as open.</summary>
    private readonly HashSet<NSnapPoint> _snapPoints = [];

    public void AddCounter(NSnapPoint place) => _snapPoints.Add(place);

    public void RemoveCounter(NSnapPoint place)
    {
        _snapPoints.Remove(place);
        if (_snapPoints.Count == 0)
            CheckWin();
    }

    /// <summary>Wins if all is in order. Shutting a drawer does not ask by itself: the scene binds it.</summary>
    public void CheckWin()
    {
        if (isEndingGame || _snapPoints.Count > 0 || drawers.Exists(drawer => drawer.IsOpen))
            return;
        if (!wordToySnapPoints.TrueForAll(place => place.IsMatched) || !diceSnapPoints.TrueForAll(place => place.IsMatched))
            return;
        if (!pokerSnapPoints.Index().All(each => each.Item.IsMatched && (each.Index % 2 == 0 || SameSuit(each.Index))))
            return;
        OnWin();
    }

    private bool SameSuit(int index) =>
        pokerSnapPoints[index - 1].SnapObject is PokerToy first && pokerSnapPoints[index].SnapObject is PokerToy second
        && first.PType == second.PType;

    private void OnWin()
    {
        isStopTime = true;
        BlockPlayerInteractModifiers.AddModifier(Node);
        Haptics.Play(HapticPattern.Success);
        this.WaitToDo(EndGame, 0.5f);
    }
}
