namespace Fennick.Level74;

public sealed class Config74 : IShared
{
    /// <summary>How near its place an item must be dropped: a squared length.</summary>
    public float dropDistanceOffset = 0.2f;
}

/// <summary>Things lie in a heap, and each must go to a place of its size.</summary>
public sealed class Level74 : XarLevelBase
{
    /// <summary>How far the floor is above the bottom of the screen.</summary>
    public const float OFFSET_Y = 1.5f;

    public Config74 config = new();
    public required Node endGameObject;
    public required Sound endGameAudio, endGameAudio2;
    public float colThickness = 4;
    public float zPosition;

    private readonly List<bool> placedObjectNums = [];
    private readonly Dictionary<int, List<ItemPlacement74>> itemPlacements = [];

    public static Level74 Instance => (Level74)instance;

    /// <summary>Enrols an item, and answers its id.</summary>
    public int SetPlacedObject(bool isPlaced)
    {
        placedObjectNums.Add(isPlaced);
        return placedObjectNums.Count - 1;
    }

    public void SetPlacedObject(int id, bool isPlaced)
    {
        placedObjectNums[id] = isPlaced;
        OnCheckWinLevel();
    }

    /// <summary>The free places of a size class.</summary>
    public List<ItemPlacement74> GetPlacementItems(int size) =>
        itemPlacements.TryGetValue(size, out var places) ? places : itemPlacements[size] = [];

    public void AddPlacementItem(ItemPlacement74 place) => GetPlacementItems(place.Size).Add(place);

    public void RemovePlacementItem(ItemPlacement74 place) => GetPlacementItems(place.Size).Remove(place);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        XarUtilities.CreateBoundCollider(Node, colThickness, zPosition, Camera, xyScale: 20, OFFSET_Y);
    }

    private void OnCheckWinLevel()
    {
        if (isEndingGame || placedObjectNums.Contains(false))
            return;

        endGameObject.Active = true;
        Camera.SendsPointerEvents = false;
        AudioManager.PlaySFX(endGameAudio);
        this.WaitToDo(() => AudioManager.PlaySFX(endGameAudio2, 0.5f), 0.75f);
        this.WaitToDo(Win, 1.5f);
    }

    private void Win()
    {
        Haptics.Play(HapticPattern.Success);
        EndGame();
    }
}
