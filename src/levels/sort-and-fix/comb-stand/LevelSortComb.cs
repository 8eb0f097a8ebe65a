namespace Fennick.LevelSortComb;

/// <summary>A drawer of combs slides up, and every comb goes into a place of the stand; then they shine.</summary>
public sealed class LevelSortComb : XarLevelBase
{
    private const string ShineLocation = "_ShineLocation";

    /// <summary>Not draggable until the drawer has shown.</summary>
    public required List<NSnapObject> comb;

    /// <summary>One a comb, in the same order.</summary>
    public required List<LockObjectInsideScreen> lockObjects;

    public required Node drawer;
    public float drawerMoveTime = 0.5f;

    /// <summary>The drawer's local height once it has shown.</summary>
    public float drawerMoveLocalY = 65;

    public AudioData moveDrawerSound;

    /// <summary>Where the raised drawer lies, in world x and y.</summary>
    public required Rect upDrawerZone;

    public AudioData endGameSound;

    private readonly HashSet<NSnapPoint> _snapPoints = [];

    public void ShowUpDrawer() => drawer.LocalMoveYTo(drawerMoveLocalY, drawerMoveTime)
        .Delay(0.2f)
        .OnStart(() => AudioManager.PlaySFX(moveDrawerSound.clip))
        .OnComplete(() =>
        {
            foreach (var (index, item) in comb.Index())
                item.Enabled = lockObjects[index].Enabled = true;
        });

    /// <summary>Brings a comb let go over the raised drawer in front of it.</summary>
    public void IsObjectOnUpDrawer(Node obj)
    {
        if (upDrawerZone.Contains(obj.XY))
            obj.Z = -1;
    }

    public void AddCounter(NSnapPoint place) => _snapPoints.Add(place);

    public void RemoveCounter(NSnapPoint place)
    {
        _snapPoints.Remove(place);
        if (_snapPoints.Count == 0 && !isEndingGame)
            OnEndGame();
    }

    private void OnEndGame()
    {
        Tween.Value(this, 1, 0, 1, value =>
        {
            foreach (var item in comb)
                item.Sprite.OwnMaterial[ShineLocation] = value;
        });
        endGameSound.Play();
        isEndingGame = true;
        this.WaitToDo(EndGame, 1.25f);
    }
}
