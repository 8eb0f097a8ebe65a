namespace Quorrel.Game;

/// <summary>Destroys its node after a time, or when it strays too far from the world's origin. 0 switches a limit off.</summary>
public sealed class AutoDestroy : Component
{
    public float lifeTime = 1;
    public float destroyY = 10;
    public float destroyX = 7;

    public IEnumerator DestroyAfterSeconds()
    {
        yield return Wait.Seconds(lifeTime);
        Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        if (lifeTime > 0)
            StartRoutine(DestroyAfterSeconds());
    }

    protected override void OnFrame()
    {
        if ((destroyY > 0 && Math.Abs(Node.Y) > destroyY) || (destroyX > 0 && Math.Abs(Node.X) > destroyX))
            Node.Destroy();
    }
}
