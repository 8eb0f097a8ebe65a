namespace Orvick.Shoes;

/// <summary>
/// Lace a shoe: drag the lace end over its eyelets in the right order. A pass over a free eyelet threads it, a pass back
/// over the last one unthreads it; a wrong or short lacing is pulled back when the finger lifts.
/// </summary>
public sealed class Level128 : LevelBase
{
    private const float StepSeconds = 0.1f, CarrySeconds = 0.5f, NearLace = 0.01f;

    public required Lace[] winRoad;
    public float sizeShoeLace = 0.2f;
    public required LineRenderer startLineRenderer;
    public required Node startPoint;
    public required int laceLayer;
    public required LaceController laceController;
    public required Node spark;
    public required SpriteRenderer leftShoe;
    public Node? shoeShadow;
    public required Sprite spriteDone;
    public required Node catHand, catHandHolder, underPos;
    public required Sound putSFX, brushSFX;

    /// <summary>The drawing order of the next stretch of lace: each new one lies over the last.</summary>
    public int zIndex;

    private bool isJoinLace;
    private Vec3 initCatHandPos;
    private LineRenderer currentLine = null!;

    public static Level128 Ins => (Level128)instance;

    public bool IsBlocked { get; private set; }
    public bool isResetting { get; private set; }
    public List<Lace> listLaces { get; } = [];

    public float SizeShoeLace => sizeShoeLace * Screen.Aspect / 0.5625f;

    /// <summary>The lace end lies on the start of the stretch it draws.</summary>
    public bool IsNearLace => Vec2.Distance(laceController.pos.XY, currentLine.Node.Position.XY) < NearLace;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        spark.ScaleTo(1.5f, 0.75f).Linear().Forever(LoopMode.Yoyo).Id("Spark");
        startLineRenderer.Width = SizeShoeLace;
        currentLine = startLineRenderer;
        DrawShoeLace(startPoint.Position);
        initCatHandPos = catHand.Position;
        catHand.Position = underPos.Position;
        catHand.Active = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isResetting)
            DrawShoeLace(laceController.pos);
    }

    public void OnDrawShoeLace(Vec3 position)
    {
        var lace = Physics.AtPoint(position.XY, 1 << laceLayer) is { } collider ? Osgar_Cache<Lace>.Get(collider) : null;
        if (!isJoinLace && lace is not null)
        {
            isJoinLace = true;
            Haptics.Play(HapticPattern.MediumImpact);
            if (lace.IsLaced && listLaces.Count > 0 && listLaces[^1] == lace)
                OnRemoveLace(lace);
            else if (!lace.IsLaced)
                OnAddLace(lace);
        }
        else if (isJoinLace && lace is null)
            isJoinLace = false;
        DrawShoeLace(position);
    }

    /// <summary>Stretches the current piece of lace from where it leaves to a point.</summary>
    public void DrawShoeLace(Vec3 position)
    {
        // Both ends as they are, so that a stretch straight up or down stays drawn.
        var v = currentLine.Node.ToLocal(position);
        currentLine.SetPoints(Vec3.Zero, (v.X, v.Y, 0));
    }

    public void OnAddLace(Lace lace)
    {
        if (spark.IsAlive())
        {
            Tween.KillAll("Spark");
            spark.Destroy();
        }
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySfx(brushSFX, 0.2f);
        lace.IsLaced = true;
        listLaces.Add(lace);
        DrawShoeLace(lace.Node.Position);
        currentLine = lace.lineRenderer;
        currentLine.Width = SizeShoeLace;
        currentLine.SortingOrder = zIndex++;
    }

    public void OnRemoveLace(Lace lace)
    {
        Haptics.Play(HapticPattern.MediumImpact);
        lace.IsLaced = false;
        lace.RemoveShoeLace();
        listLaces.Remove(lace);
        currentLine = listLaces.Count > 0 ? listLaces[^1].lineRenderer : startLineRenderer;
        zIndex--;
    }

    public void CheckWin()
    {
        if (listLaces.SequenceEqual(winRoad))
            OnWin();
        else
            OnReset();
    }

    public void OnReset()
    {
        isResetting = true;
        if (listLaces.Count > 0 && IsNearLace)
            OnRemoveLace(listLaces[^1]);
        PullBack();
    }

    /// <summary>Draws the lace back through its eyelets, one a step, and then to where it starts.</summary>
    private void PullBack()
    {
        var end = laceController.Node;
        if (listLaces.Count == 0)
        {
            end.MoveTo(startPoint.Position, StepSeconds).Linear().OnComplete(() => isResetting = false);
            return;
        }
        Tween.Sequence(this)
            .Append(end.MoveTo(currentLine.Node.Position, StepSeconds).Linear())
            .Wait(StepSeconds)
            .Append(() =>
            {
                OnRemoveLace(listLaces[^1]);
                PullBack();
            });
    }

    public void OnWin()
    {
        isEndingGame = true;
        IsBlocked = true;
        var shoe = leftShoe.Node;
        Tween.Sequence(this)
            .Append(catHand.MoveYTo(initCatHandPos.Y, CarrySeconds).Linear())
            .Append(() =>
            {
                catHandHolder.Position = catHand.Position;
                shoe.SetParent(catHandHolder);
                catHand.SetParent(catHandHolder);
                // The lace end and the shadow go with their shoe, not left lying on the rug.
                laceController.Node.SetParent(shoe);
                shoeShadow?.SetParent(catHandHolder);
            })
            .Append(catHandHolder.MoveTo(underPos.Position, CarrySeconds).Linear())
            .Append(() =>
            {
                foreach (var child in shoe.Children.ToList())
                    child.Destroy();
                leftShoe.Sprite = spriteDone;
                shoe.LocalEuler = (0, 180, 0);
                laceController.Node.Active = false;
                startLineRenderer.Node.Active = false;
            })
            .Append(catHandHolder.MoveTo(initCatHandPos, CarrySeconds).Linear())
            .Append(() =>
            {
                AudioManager.PlaySfx(putSFX, 0.5f);
                catHand.SetParent(Node);
            })
            .Append(catHand.MoveTo(underPos.Position, CarrySeconds).Linear())
            .Append(() =>
            {
                isEndingGame = false;
                EndGame();
            });
    }
}
