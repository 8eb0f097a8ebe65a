/*
 * Carries one piece of the wall through its life: set up, picked up, dropped, snapped and finally
 * fixed. SetUp turns the bricks' poses into grid cells and hooks the drag events, and from then on
 * OnStartDrag and OnEndDrag drive everything. The map decides whether a drop holds and owns the
 * record of covered cells, while the composite owns its links to neighbours, its status, its tween
 * and its depth. SetUp has to run before the map's own SetUp, which reads the cells worked out
 * here.
 */
namespace Vantosh.Levels.PlaceBrick;

/// <summary>One piece of the wall: a rigid group of long bricks, loose, on the wall, or fixed.</summary>
public sealed class BrickComposite : Component
{
    public const float Z_OFFSET_STEP = -0.001f;
    public const Ease easeTweenAnim = Ease.OutQuad;

    public required List<BrickLong> _brickLongs;
    /// <summary>
    /// Takes precedence over draggableObject when both are set. The physics body is looked up
    /// through this one alone, so a piece with only a draggableObject changes status without
    /// touching a body.
    /// </summary>
    public DraggableRigidbody2D? draggable;
    public DraggableObject? draggableObject;
    public required SortingGroup sortingGroup;
    /// <summary>
    /// Read by SetUp as the starting status, which decides whether drag handlers are hooked at all.
    /// Later changes go through SetStatus, so that body and visuals follow.
    /// </summary>
    public BrickStatus _brickStatus;
    public int _gratifyPieceIndex;
    public float durationTweenAnim = 0.5f;

    private BrickMap? _brickMap;
    private Tween? _tweenSnap;
    private GeneralConfig _generalConfig = new();

    public List<BrickLong> BrickLongs => _brickLongs;
    /// <summary>
    /// Cells relative to the composite's own cell, before the composite's turn is applied. Entry i
    /// belongs with entry i of CellMaterials, so the two lists must grow together.
    /// </summary>
    public List<Cell> LocalCellPositionInside { get; private set; } = [];
    public List<BrickMaterialSO> CellMaterials { get; private set; } = [];
    /// <summary>
    /// Links run both ways: if A lists B, B lists A. The map walks them to find what still hangs on
    /// a fixed piece.
    /// </summary>
    public List<BrickComposite> attachmentLink { get; private set; } = [];
    public BrickStatus BrickStatus => _brickStatus;
    public int GratifyPieceIndex => _gratifyPieceIndex;

    public void SetUp(GeneralConfig generalConfig, BrickMap brickMap)
    {
        (_generalConfig, _brickMap) = (generalConfig, brickMap);
        LocalCellPositionInside = [];
        CellMaterials = [];
        var cell = brickMap.GridCellSize;
        foreach (var brick in _brickLongs)
        {
            brick.SetUp();
            var local = brick.Node.LocalPosition;
            // Rounding absorbs small placement errors. With cells 0.5 wide, a brick at local x 1.0
            // gets base cell 2, and a two-cell brick there covers cells 2 and 3.
            var baseCell = new Cell(Nearest(local.X / cell.X), Nearest(local.Y / cell.Y));
            var turns = BrickMap.QuarterTurns(brick.Node.LocalAngle);
            foreach (var inside in brick.GetCellPositionsInside())
            {
                LocalCellPositionInside.Add(baseCell + BrickMap.RotateVector2Int(inside, turns));
                CellMaterials.Add(brick.BrickMaterialSO);
            }
        }
        attachmentLink = [];
        SetStatus(_brickStatus);

        // A piece that starts fixed gets a drag block instead of handlers, so it can never reach
        // OnStartDrag and leave the wall.
        var fixedNow = _brickStatus == BrickStatus.StaticEndGame;
        if (draggable is not null)
        {
            if (fixedNow)
            {
                draggable.isPreventDrag.AddModifier(this);
                if (draggable.Node.Find<DraggableObjectFeedback>() is { } feedback)
                    feedback.Enabled = false;
            }
            else
            {
                draggable.OnStartDrag.Add(OnStartDrag);
                draggable.OnEndDrag.Add(OnEndDrag);
            }
        }
        else if (draggableObject is not null)
        {
            if (fixedNow)
                draggableObject.isPreventDrag.AddModifier(this);
            else
            {
                draggableObject.OnStartDrag.Add(OnStartDrag);
                draggableObject.OnEndDrag.Add(OnEndDrag);
            }
        }
        sortingGroup.Enabled = _brickStatus == BrickStatus.Draggable;
        if (_brickStatus == BrickStatus.Draggable)
            ForEach(brick => brick.ShowShadow(), brick => brick.ShowHighlight());
        else
            ForEach(brick => brick.HideShadow(), brick => brick.HideHighlight());
    }

    public void SetStatus(BrickStatus status)
    {
        _brickStatus = status;
        // Static and kinematic bodies are also stopped, so no speed from the drag carries on once
        // the piece is held.
        if (draggable is not null && draggable.Node.Find<Body2D>() is { } body)
        {
            switch (status)
            {
                case BrickStatus.StaticEndGame:
                    body.Kind = BodyKind.Static;
                    body.Stop();
                    break;
                case BrickStatus.Attached:
                    body.Kind = BodyKind.Kinematic;
                    body.Stop();
                    break;
                default:
                    body.Kind = BodyKind.Dynamic;
                    break;
            }
        }
        foreach (var brick in _brickLongs)
            brick.UpdateBrickVisual(status);
    }

    public void OnStartDrag()
    {
        // The links go first, then the map frees the cells and looks for pieces that lost their
        // support. Detach also lights the glow, which is why the highlight is hidden again
        // afterwards.
        Detach();
        _brickMap!.OnDetachBrickCompositeByDrag(this);
        ForEach(brick => brick.ShowShadow(), brick => brick.HideHighlight());
        // Raised before use, so each newly dragged piece takes a higher order than the last: from
        // 10, the first drag gets 11.
        sortingGroup.SortingOrder = ++_brickMap.SortOrderCounter;
        sortingGroup.Enabled = true;
        _generalConfig.audioSource.PlaySfx(_generalConfig.sfxStartDrag, 1, 0.2f);
        Haptics.Play(_generalConfig.hapticStartDrag);
    }

    public void OnEndDrag()
    {
        // On success the map has already claimed the cells and made the links when this returns,
        // so the tween below only moves the picture to where the piece already counts as being.
        if (_brickMap!.TryAttachBrickComposite(this, out var snapPosition, out var snapRotateAngle))
        {
            SetStatus(BrickStatus.Attached);
            _tweenSnap?.Kill();
            _tweenSnap = Tween.Sequence(this)
                .Join(Node.MoveTo(snapPosition.WithZ(0), durationTweenAnim).Ease(easeTweenAnim))
                .Join(Node.RotateTo((0, 0, snapRotateAngle), durationTweenAnim).Ease(easeTweenAnim));
            sortingGroup.Enabled = false;
            ForEach(brick => brick.HideHighlight());
            _generalConfig.audioSource.PlaySfx(_generalConfig.sfxSnap, 1, 0.2f);
            Haptics.Play(_generalConfig.hapticSnap);
            ForEach(brick => brick.HideShadow());
            return;
        }
        // A refused drop leaves the piece loose where it was released, with its sorting group and
        // shadow still on from the drag.
        StepBack();
        ForEach(brick => brick.ShowHighlight());
        _generalConfig.audioSource.PlaySfx(_generalConfig.sfxEndDrag, 1, 0.2f);
        Haptics.Play(_generalConfig.hapticEndDrag);
    }

    /// <summary>
    /// Frees the composite's side only. The map's slots still name it until the caller clears them,
    /// as both callers in the map's flow do.
    /// </summary>
    public void Detach()
    {
        SetStatus(BrickStatus.Draggable);
        // A snap still running would go on pulling the piece toward the cell it has just left.
        _tweenSnap?.Kill();
        // Both ends of each link are cut. The loop edits the other composites' lists, not the one
        // it walks, because a composite is never linked to itself.
        foreach (var other in attachmentLink)
            other.attachmentLink.Remove(this);
        attachmentLink.Clear();
        StepBack();
        sortingGroup.Enabled = true;
        ForEach(brick => brick.ShowHighlight(), brick => brick.ShowShadow());
    }

    public void MakeStaticOnEndGame()
    {
        if (draggable is not null)
            draggable.isPreventDrag.AddModifier(this);
        else
            draggableObject?.isPreventDrag.AddModifier(this);
        // Jumps a running snap to its end, so the piece is not frozen short of its cell.
        _tweenSnap?.Complete();
        ForEach(brick => brick.HideShadow());
        sortingGroup.Enabled = false;
        SetStatus(BrickStatus.StaticEndGame);
    }

    /// <summary>Each released or detached composite lies a little nearer the camera than the one before.</summary>
    private void StepBack()
    {
        // The depth is shared through the map. From 0, a first step gives -0.001 and the next
        // -0.002, whichever piece takes it.
        _brickMap!.ZOffset += Z_OFFSET_STEP;
        Node.Position = Node.Position with { Z = _brickMap.ZOffset };
    }

    /// <summary>
    /// Finishes one action on all the bricks before starting the next.
    /// </summary>
    private void ForEach(params Action<BrickLong>[] actions)
    {
        foreach (var action in actions)
            foreach (var brick in _brickLongs)
                action(brick);
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static int Nearest(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);

    /// <summary>The sounds and haptics that every composite of a level shares.</summary>
    public sealed class GeneralConfig
    {
        public SoundSource? audioSource;
        public Sound? sfxStartDrag;
        public HapticPattern hapticStartDrag = HapticPattern.Selection;
        public Sound? sfxEndDrag;
        public HapticPattern hapticEndDrag = HapticPattern.Selection;
        public Sound? sfxSnap;
        public HapticPattern hapticSnap = HapticPattern.Selection;
    }
}
