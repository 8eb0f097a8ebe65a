namespace Quorrel.Levels.Classic;

/// <summary>A seed on its way down; it goes back to the pool after a second.</summary>
public sealed class Level111Seed : Component
{
    public void OnInit()
    {
        Node.MoveYTo(Node.Y - 0.4f, 0.3f).Ease(Ease.OutBounce);
        this.WaitToDo(() => ObjectPoolDictArray.Instance.ReleaseGameObject(this), 1);
    }
}

/// <summary>Drops a seed on whatever it is dragged over. It is out of sight until the second round.</summary>
public sealed class Level111SeedPackets : Component
{
    public required Level111Seed seedPrefabs;
    public required Level127DraggableObject draggable;
    public required Sound sfx;

    public void EnableDragging() => draggable.isActive = true;

    public void DisableDragging()
    {
        draggable.CancelDragging();
        draggable.isActive = false;
    }

    public void OnAppear()
    {
        Node.LocalX = -1.6f;
        draggable.CancelDragging();
        Tween.Sequence(this).Append(Node.ScaleTo(1.05f, 0.1f).From(Vec3.Zero)).Append(Node.ScaleTo(0.9f, 0.2f)).Append(Node.ScaleTo(1, 0.1f));
        AudioManager.PlaySFX(sfx);
    }

    protected override void OnFirstFrame() => Node.LocalScale = Vec3.Zero;

    protected override void OnTriggerEntered(Collider2D other)
    {
        ObjectPoolDictArray.Instance.GetGameObject(seedPrefabs, Node.Position, Rotation.None)!.OnInit();
        AudioManager.PlaySFX(sfx);
        other.Node.Find<Level111SunFlower>()?.SowSeed();
    }
}
