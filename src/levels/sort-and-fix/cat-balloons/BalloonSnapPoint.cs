namespace Fennick.LevelSortBalloon;

/// <summary>Ties a string to any balloon, but counts only one that it accepts.</summary>
public sealed class BalloonSnapPoint : NSnapPoint
{
    public List<BalloonSnapObject> acceptedBalloons = [];
    public required SpriteRenderer rope;

    /// <summary>Marks the empty place. It needs a node of its own.</summary>
    public required SpriteRenderer shadow;

    private LevelSortBalloon? _level;

    public bool IsMatched => SnapObject is BalloonSnapObject balloon && acceptedBalloons.Contains(balloon);

    public override void OnSnap(NSnapObject snapObject)
    {
        base.OnSnap(snapObject);
        rope.Color = snapObject.Sprite.Color;
        ShowTied(true);
        if (IsMatched)
            _level?.RemoveCounter(this);
    }

    public override void ForceChangeSnap(bool snap)
    {
        base.ForceChangeSnap(snap);
        if (snap || _level is null)
            return;
        ShowTied(false);
        _level.AddCounter(this);
    }

    protected override void OnFirstFrame()
    {
        _level = LevelBase.instance.OrNull() as LevelSortBalloon;
        _level?.AddCounter(this);
    }

    private void ShowTied(bool isTied) => (rope.Node.Active, shadow.Node.Active) = (isTied, !isTied);
}
