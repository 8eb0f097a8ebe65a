namespace Alvenor;

/// <summary>A giraffe whose neck is pulled up to the leaves it cries for; near the top it snaps up and eats.</summary>
public sealed class GiraffeController : PromoItem
{
    public const string Cry = "huou_cry", TreeIdle = "tree_idle", Eat = "huou_eat", BeEaten = "beEAT", EatIdle = "huou_eat_idle";

    /// <summary>How near the top the head must come to reach the leaves.</summary>
    private const float ReachWithin = 0.3f;

    private const float ChewFor = 1;

    public required float minY, maxY;
    public required Skeleton skeGiraffe, skeLeaf;
    public required Sound pickSfx, dropSfx, eatSfx;

    public Callbacks OnEndGame { get; } = [];

    public bool IsBlocked { get; set; }

    protected override bool Blocked => IsBlocked;

    protected override void OnFirstFrame()
    {
        skeGiraffe.Play(Cry, loop: true);
        skeLeaf.Play(TreeIdle, loop: true);
    }

    protected override void OnPress()
    {
        AudioManager.PlaySFX(pickSfx, 1);
        Haptics.Play(HapticPattern.MediumImpact);
    }

    protected override void OnRelease()
    {
        AudioManager.PlaySFX(dropSfx, 1);
        Haptics.Play(HapticPattern.MediumImpact);
    }

    protected override void OnDrag()
    {
        var y = Math.Clamp(Held.Y, minY, maxY);
        Tf.Position = (Tf.Position.X, y, 0);
        if (maxY - y > ReachWithin)
            return;

        IsBlocked = true;
        Tf.Position = (Tf.Position.X, maxY, 0);
        AudioManager.PlaySFX(eatSfx, 1);
        skeGiraffe.Play(Eat, loop: false);
        skeLeaf.Play(BeEaten, loop: false);
        StartRoutine(ChewOn());
        OnEndGame.Invoke();
    }

    private IEnumerator ChewOn()
    {
        yield return Wait.Seconds(ChewFor);
        skeGiraffe.Play(EatIdle, loop: true);
    }
}
