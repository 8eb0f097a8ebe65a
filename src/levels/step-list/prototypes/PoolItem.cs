namespace Marrowin.Pet;

/// <summary>Something that a pool hands out, which sets itself up each time it is.</summary>
public class PoolItem : Component
{
    public virtual void OnInit() { }
}
