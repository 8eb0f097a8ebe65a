namespace Fennick.LevelCleanShoe;

/// <summary>Let go near a free point it sits there, and after <see cref="OnDry"/> it dries the glue and goes home.</summary>
public abstract class ShoeDryer : ReturningTool
{
    private const float FadeTime = 0.5f, DryTime = 1;

    public int[] useInSteps = [];
    public Rect triggerFaceZone = new(-1, -1, 2, 2);

    /// <summary>Tried in order. The one that it uses stays taken.</summary>
    public SnapPoint[] snapPoint = [];

    /// <summary>A squared length.</summary>
    public float distanceToAcceptSnap = 0.25f;

    /// <summary>The hot air, unseen at rest.</summary>
    public SpriteRenderer? dryFx;
    public AudioData snapSound, drySound;
    public Callbacks onSnapEvent = [];

    private bool _isSnap;

    protected override bool IsInZone => triggerFaceZone.Contains(Node.XY);

    public void OnDry() => StartRoutine(Dry());

    public override void OnBlockInteract()
    {
        if (!_isSnap)
            base.OnBlockInteract();
    }

    protected abstract void OnGlueReached();

    protected abstract void OnDried();

    /// <summary>After a release that found no point.</summary>
    protected abstract void OnMissed();

    protected override void OnLetGo()
    {
        if (Array.Find(snapPoint, each => !each.isSnap && DistanceToInSqrVec2(each.Node) < distanceToAcceptSnap) is not { } point)
        {
            GoHome();
            onMouseUpEvent.Invoke();
            OnMissed();
            return;
        }
        _isSnap = point.isSnap = true;
        onSnapEvent.Invoke();
        snapSound.Play();
        Node.MoveTo(point.Node.XY, moveBackTime);
        Node.SetParent(point);
    }

    private IEnumerator Dry()
    {
        SetInteract(false);
        dryFx?.FadeTo(1, FadeTime);
        yield return Wait.Seconds(FadeTime);
        drySound.Play();
        OnGlueReached();
        yield return Wait.Seconds(DryTime);
        GoHome();
        // The hot air is gone halfway home, before the dryer comes over the tool tray.
        dryFx?.FadeTo(0, Math.Min(FadeTime, moveBackTime / 2));
        yield return Wait.Seconds(Math.Max(FadeTime, moveBackTime));
        _isSnap = false;
        SetInteract(LevelBase.instance.IsAllowInteract);
        OnDried();
    }
}
