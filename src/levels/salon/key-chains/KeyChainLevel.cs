namespace Alvenor;

/// <summary>
/// What the key-hanging levels share: a chain let go near a hook glides onto it, one let go elsewhere falls, and each
/// chain that comes to hang asks whether the keys are now in order.
/// </summary>
public abstract class KeyChainLevel : LevelBase
{
    private const float HangDrop = 0.3f, GlideTime = 0.25f, TwinDistance = 0.1f;

    public required KeyChain[] keyChains;
    public required SpriteRenderer[] hangers;
    public float dropDistance = 0.5f;
    public required Sound pickSfx, dropSfx;

    public void PlayPickSfx() => AudioManager.PlaySFX(pickSfx);

    public void PlayDropSfx() => AudioManager.PlaySFX(dropSfx);

    /// <summary>Hangs a chain on the first hook within reach, or lets it fall.</summary>
    public void HangKey(KeyChain keyChain)
    {
        var body = keyChain.Node.Get<Body2D>();
        var hook = hangers.FirstOrDefault(hanger => Vec2.Distance(hanger.Node.XY, keyChain.Node.XY) <= dropDistance);
        if (hook is null)
        {
            keyChain.Hanged = false;
            body.IsKinematic = false;
            return;
        }
        body.IsKinematic = true;
        Vec2 hangPoint = (hook.Node.X, hook.Node.Y - HangDrop);
        hook.SortingOrder = KeyChainController.Layer + 1;
        PlayDropSfx();
        keyChain.Node.MoveTo(hangPoint.WithZ(0), GlideTime).OnComplete(() =>
        {
            keyChain.Hanged = true;
            keyChain.SetInitPosition(hangPoint);
            CheckWinLevel();
        });
    }

    /// <summary>Whether two chains that are neighbours in the list share a hook.</summary>
    public bool IsSamePosition() =>
        keyChains.Zip(keyChains.Skip(1)).Any(pair => Vec2.Distance(pair.First.Node.XY, pair.Second.Node.XY) <= TwinDistance);

    public void BlockDrag()
    {
        foreach (var chain in keyChains)
            chain.Node.Get<KeyChainController>().IsBlock = true;
    }

    public abstract void CheckWinLevel();

    /// <summary>Whether every chain hangs, each on a hook of its own among its neighbours.</summary>
    protected bool AllHangApart() => keyChains.All(chain => chain.Hanged) && !IsSamePosition();

    protected void Finish() => StartRoutine(Ending());

    private IEnumerator Ending()
    {
        BlockDrag();
        isStopTime = true;
        yield return Wait.Seconds(1);
        EndGame();
    }
}
