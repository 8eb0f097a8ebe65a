namespace AlvenorLvExtra;

/// <summary>
/// A part of a themed object that lies tilted where it was dropped: picked up it straightens and grows a little, and let go
/// on its place it settles in. Unless it locks there, a placed part can be picked up again, and then counts as out of place.
/// </summary>
public abstract class TiltedAssemblyPart : SnapDragItem
{
    private const float SettleTime = 0.15f;

    /// <summary>How many reaches from its place a drop still reads as meant for it.</summary>
    private const float NearMiss = 2;

    public required Node placeholder;
    public Vec3 sizeInit = Vec3.One, sizeIncrease = Vec3.All(1.1f);
    public required SpriteRenderer spriteRenderer;
    public Sound placeSfx = Sounds.PutSoft, pickSfx = Sounds.Pick;
    public float dropDistance = 0.5f;
    public int minLayer = 1;

    /// <summary>The places of the other parts: let go on one of them, it is turned down and goes back to where it was taken.</summary>
    public Node[] otherPlaces = [];

    private Vec3 liftedFrom;

    public Callbacks OnCheckWin { get; } = [];

    public bool IsBlocked { get; set; }

    public bool IsCorrect { get; private set; }

    protected override float FloorY => -3.5f;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 25;

    /// <summary>How far either way it may lie tilted, in whole degrees.</summary>
    protected virtual int Tilt => 10;

    /// <summary>Whether a placed part stays where it is for good.</summary>
    protected virtual bool LocksWhenPlaced => false;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Answer(pickSfx);
        Grip();
        liftedFrom = Node.Position;
        spriteRenderer.SortingOrder = RaiseLayer();
        Node.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
        Node.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        if (IsWithin(placeholder, dropDistance))
        {
            AudioManager.PlaySFX(placeSfx, 1);
            Haptics.Play(HapticPattern.MediumImpact);
            Node.MoveTo(placeholder.Position, SettleTime).Ease(Ease.OutBounce);
            Node.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
            Settle();
            return;
        }
        spriteRenderer.SortingOrder = MaxLayer;
        IsCorrect = false;
        if (IsOnOtherPlace())
        {
            // Left there it would hide that outline and lie as if it were that part: it goes back, and says why. Taken
            // from its own place, it goes back into it and counts as placed again.
            var home = new Callbacks();
            var backInPlace = Vec2.Distance(liftedFrom.XY, placeholder.XY) < dropDistance;
            Node.MoveTo(backInPlace ? placeholder.Position : liftedFrom, SettleTime * 2).Ease(Ease.OutBack).OnComplete(home.Invoke);
            Node.RotateTo(backInPlace ? 0 : Rng.Range(-Tilt, Tilt), SettleTime * 2).Ease(Ease.OutBounce);
            Refusal.Play(Node, home);
            if (backInPlace)
                Settle();
            return;
        }
        var tilt = Node.RotateTo(Rng.Range(-Tilt, Tilt), SettleTime).Ease(Ease.OutBounce);
        // Let go just off its place, it would lie there looking placed: say that it was not taken.
        if (IsWithin(placeholder, dropDistance * NearMiss))
        {
            Refusal.Play(Node, tilt);
            return;
        }
        AudioManager.PlaySFX(placeSfx, 1);
        Haptics.Play(HapticPattern.MediumImpact);
    }

    /// <summary>Counts it as in its place, drawn beneath the parts that lie over it there.</summary>
    private void Settle()
    {
        spriteRenderer.SortingOrder = minLayer;
        IsCorrect = true;
        IsBlocked = LocksWhenPlaced;
        OnCheckWin.Invoke();
    }

    /// <summary>Whether it lies within reach of another part's place, and nearer to it than to its own.</summary>
    private bool IsOnOtherPlace()
    {
        var own = Vec2.Distance(Node.XY, placeholder.XY);
        return otherPlaces.Any(place => IsWithin(place, dropDistance * NearMiss) && Vec2.Distance(Node.XY, place.XY) < own);
    }

    protected override void OnFirstFrame()
    {
        MaxLayer = FirstLayer;
        Node.Angle = Rng.Range(-Tilt, Tilt);
    }
}
