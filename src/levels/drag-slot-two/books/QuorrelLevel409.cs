namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// Books that tumble about in a box the size of the screen, unless they are put in a place: carried, they pass through
/// the others, and let go anywhere else they fall again. What wins the level is the scene's to say.
/// </summary>
public sealed class QuorrelLevel409 : BrantleLevelBase
{
    public required ObjectDragController _dragController;
    public required Camera _camera;
    public required List<Draggable> _draggables;
    public required EdgeShape _wallEdgeCollider2D;

    /// <summary>Where the books come to rest: the floor's height, and how far either wall stands from the middle.</summary>
    public required float _floorY, _wallX;

    /// <summary>How long the books take to land from where they start, so that the cover lifts on them standing.</summary>
    public float _tumbleSeconds;

    public override void SetControls(bool active) => _dragController.Node.Active = active;

    /// <summary>A left wall, a floor and a right wall, open at the top; on a narrow screen the walls keep to its sides.</summary>
    public void SetupWall()
    {
        var view = _camera.View;
        var inset = Math.Max(0, Math.Min(view.Right - _wallX, _wallX + view.Left));
        ScreenContainer.Build(_wallEdgeCollider2D, _camera, _floorY, inset);
    }

    public void PrepareEndGame()
    {
        SetControls(false);
        isStopTime = isEndingGame = true;
        Tween.Sequence(this).OnComplete(() =>
        {
            isEndingGame = false;
            EndGame();
        });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var book in _draggables)
        {
            book.OnBeginDrag.Add(() => Hold(book));
            book.OnBeginDrop.Add(() =>
            {
                if (book.CurrentSlot is null)
                    Let(book);
            });
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetupWall();
        TransitionManager.OpeningSetsIn(_tumbleSeconds);
    }

    private static void Hold(Draggable book)
    {
        var body = book.Rigidbody2D!;
        (body.Velocity, body.AngularVelocity, body.Kind) = (Vec2.Zero, 0, BodyKind.Kinematic);
        book.Collider2D.IsTrigger = true;
    }

    private static void Let(Draggable book)
    {
        book.Rigidbody2D!.Kind = BodyKind.Dynamic;
        book.Collider2D.IsTrigger = false;
    }
}
