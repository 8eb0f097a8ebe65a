namespace Quorrel.Cooking.Pizza;

/// <summary>A copy that the <see cref="ObjectPooler"/> hands out and takes back under its template's key.</summary>
public class PoolingObject : Component
{
    public string poolingKey = "";
    public readonly Callbacks _OnSpawn = [];
    public readonly Callbacks _OnDespawn = [];

    protected bool activing;

    public virtual void OnSpawn()
    {
        Node.Active = true;
        activing = true;
        _OnSpawn.Invoke();
    }

    public virtual void Despawn()
    {
        activing = false;
        Node.Active = false;
        ObjectPooler.Despawn(this);
        _OnDespawn.Invoke();
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        Node.KillTweens();
    }
}
