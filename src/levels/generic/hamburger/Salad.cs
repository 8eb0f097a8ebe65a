namespace Orvick.Cooking.RM_Hamburger;

/// <summary>A salad on the board: cut stroke by stroke along its path, then carried piece by piece into the bowl.</summary>
public class Salad : PellinUnit
{
    public List<Node> posCuts = [];
    public SaladType type;
    public required SpriteRenderer spr;
    public List<Node> steps = [];
    public List<SpriteRenderer?> sprs = [];
    public List<Node> lineCuts = [];
    public required Node line;
    public List<SaladPiece> pieces = [];
    public required Node min, max;

    protected int indexStep;
    protected SpriteRenderer? preSpr;

    /// <summary>Set once its pieces are all in the bowl, so that a piece put back in does not hand the salad over again.</summary>
    private bool isDone;

    protected static Level479 Level => Level479.Ins;

    public bool IsCut => indexStep >= steps.Count;

    public virtual void OnInit(Node tf) => Hop(tf).OnComplete(ShowLine);

    /// <summary>The salad grows in as it jumps from its place beside the board onto the middle of the board.</summary>
    protected TweenSequence Hop(Node tf)
    {
        Node.Active = true;
        Node.SetParent(tf);
        Node.LocalScale = Vec3.Zero;
        var local = Node.LocalPosition;
        preSpr = spr;
        return Tween.Sequence(this)
            .Append(Node.ScaleTo(1, 0.75f))
            .Join(Node.LocalMoveTo(new Vec3(0.5f * local.X, local.Y + 1.5f, 0), 0.25f))
            .Insert(0.25f, Node.LocalMoveTo(Vec3.Zero, 0.5f).Ease(Ease.InQuad));
    }

    public void ShowLine()
    {
        Level.CanUseKnife = true;
        line.Active = true;
    }

    public bool IsInZone(Vec3 position) =>
        min.X < position.X && position.X < max.X && min.Y < position.Y && position.Y < max.Y;

    public void OnCut()
    {
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(Level.cutSfx, 1);
        preSpr?.Enabled = false;
        foreach (var guide in lineCuts.Take(steps.Count))
            guide.Active = false;
        preSpr = sprs.ElementAtOrDefault(indexStep);
        Part(steps[indexStep]);
        indexStep++;
        if (indexStep < steps.Count)
            lineCuts[indexStep].Active = true;
    }

    /// <summary>
    /// What a stroke leaves shows as the salad parting along the cut: the pieces slide apart from where they lay
    /// together, and a salad cut once widens from its middle.
    /// </summary>
    private void Part(Node cut)
    {
        cut.Active = true;
        var pieces = cut.Children.Where(child => child.LocalPosition.X != 0).ToList();
        if (pieces.Count == 0)
        {
            cut.LocalScale = (1 - HalvesShare, 1, 1);
            cut.ScaleTo(Vec3.One, PartSeconds).Ease(Ease.OutBack);
            return;
        }
        foreach (var piece in pieces)
        {
            var place = piece.LocalPosition;
            piece.LocalPosition = place with { X = place.X * PartShare };
            piece.LocalMoveTo(place, PartSeconds).Ease(Ease.OutBack);
        }
    }

    private const float PartSeconds = 0.22f, PartShare = 0.3f, HalvesShare = 0.12f;

    public void CheckPiece()
    {
        if (isDone || !pieces.All(piece => piece.IsOnBowl))
            return;
        isDone = true;
        Level.CuttingBoardAct(false, 0);
    }
}
