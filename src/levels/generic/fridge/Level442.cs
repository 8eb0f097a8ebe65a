/*
 * Holds the state the fridge's parts share: the current step, the thing held, the lists of doors,
 * racks, rubbish and holders, and how far the phases and shelves have come. The parts ask IsStep
 * whether it is their turn and report back when done. Each report tests its whole list, so the
 * level moves on only when the last door, rack or piece of rubbish is dealt with. Holders call
 * CheckWin after each food lands, and the full set starts the ending.
 */
namespace Orvick.Plovar.CleanFridge;

/// <summary>
/// A dirty fridge: its doors opened, its rubbish binned and its shelves taken out, cleaned tool by tool as the scene's
/// surfaces call for, then filled with the food again; it is won when every place holds its food.
/// </summary>
public sealed partial class Level442 : PellinLevelBase<Level442>
{
    public LevelStep startStep;
    public float distanceCheck = 1;
    public required EmojiControl emoji;
    public required PellinMoveCam moveCam;
    public List<Door> doors = [];
    public List<Trash> trashes = [];
    public required Node tfAllItem;
    public List<Rack> racks = [];
    public required Node startGo;
    public Node? sprMold;
    public List<Node> itemsClean = [];
    public List<Node> phases = [];
    public List<Node> itemHoseOut = [], itemHoseIn = [];
    public ItemPaint? tfSpray;
    public List<Item> items = [];
    public List<Holder> holders = [];
    public required ParticleEmitter blinkVfx;
    public required Sound tapDoorSfx, rackSfx, putSfx, blinkSfx, trashSfx;
    public List<Sprite> hints = [];
    public LevelStep currentStep;
    public int indexItemClean, indexPhase;

    /// <summary>Raised once a change of item or of phase has come to rest.</summary>
    public Callbacks onChangeItem { get; } = [];
    public Callbacks onChangePhase { get; } = [];

    /// <summary>The sorting order of the next thing picked up; it only grows.</summary>
    public int LAYER_MAX { get; private set; } = 10;

    private ItemDrag? itemDragging;
    private bool isWinning;

    public ItemDrag? ItemDragging
    {
        get => itemDragging;
        // Set through the property rather than the field, so that the camera always knows whether
        // something is held.
        set
        {
            itemDragging = value;
            moveCam.IsDragging = value is not null;
        }
    }

    /// <summary>
    /// Gives the value before the increment: the first pick gets 10, the next 11.
    /// </summary>
    public int NextLayer() => LAYER_MAX++;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ChangeStep(startStep);
        onBlockPlayerInteractChanged.Add(OnBlockInteract);
        SetHint(0);
    }

    /// <summary>
    /// Puts down whatever is held when the block on input changes, because the MouseUp handlers
    /// ignore a release while blocked. It goes straight to OnEndDrag, so a held food is not tried
    /// against its holders.
    /// </summary>
    private void OnBlockInteract()
    {
        IsMouseDown = false;
        if (ItemDragging is not { } held)
            return;
        held.lockObjectInScreen?.Enabled = false;
        held.OnEndDrag();
        ItemDragging = null;
    }

    public void ChangeStep(int i) => ChangeStep((LevelStep)i);

    public void ChangeStep(LevelStep step)
    {
        currentStep = step;
        if (step == LevelStep.Done)
            Log.Info("Win");
    }

    public bool IsStep(LevelStep step) => step == currentStep;

    /// <summary>
    /// An index beyond the list keeps the current hint: with four hints, SetHint(7) changes
    /// nothing.
    /// </summary>
    public void SetHint(int index) => _hint = hints.ElementAtOrDefault(index) ?? _hint;

    public void OnOpenDoor()
    {
        if (!doors.All(door => door.IsOpen))
            return;
        SetHint(1);
        sprMold?.Destroy();
        startGo.Active = true;
        currentStep = LevelStep.Chisel;
    }

    public void OnCheckRack()
    {
        if (!racks.All(rack => rack.IsOut))
            return;
        SetHint(4);
        // Only the first rack's nextStep is read; the value on the others has no effect.
        ChangeStep(racks[0].nextStep);
    }

    public void OnCheckTrash(Node trashBin)
    {
        if (!trashes.All(trash => trash.IsOnTrashBin))
            return;
        trashBin.MoveXTo(-20, 1);
        tfAllItem.LocalMoveXTo(0, 1).OnComplete(() =>
        {
            SetHint(2);
            // The binned pieces have already faded out, and go for good once the food has finished
            // sliding in.
            foreach (var trash in trashes)
                trash.Node.Destroy();
        });
    }

    public void OnEmojiT(Node t) => Emoji(t, positive: true);
    public void OnEmojiF(Node t) => Emoji(t, positive: false);

    private void Emoji(Node t, bool positive)
    {
        var bubble = emoji.Node;
        bubble.SetParent(t);
        bubble.LocalPosition = Vec3.Zero;
        var scale = t.Scale;
        // Cancels the scale of the node it now hangs from: under a scale of 0.5 the bubble gets 2
        // and keeps its size.
        bubble.LocalScale = new Vec3(1 / scale.X, 1 / scale.Y, 1 / scale.Z);
        if (positive)
            emoji.ShowPositive();
        else
            emoji.ShowNegative();
    }

    public void CheckWin()
    {
        // The flag lets the ending start only once, however often this is called with the holders
        // full.
        if (isWinning || !holders.All(holder => holder.ItemInHolder is not null))
            return;
        isWinning = true;
        OnWin();
    }

    /// <summary>
    /// Runs in order: the ending flag, the camera back to x 0 over half a second, the sparkle with
    /// its sound, and WinGame half a second later.
    /// </summary>
    private void OnWin() =>
        Tween.Sequence(this)
            .Append(() => isEndingGame = true)
            .Append(moveCam._cam.Node.MoveXTo(0, 0.5f))
            .Append(() =>
            {
                AudioManager.PlaySFX(blinkSfx);
                blinkVfx.Play();
            })
            .Wait(0.5f)
            .Append(WinGame);
}
