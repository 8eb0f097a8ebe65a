namespace Orvick.Plovar.Freezer;

/// <summary>The tray that slides in over the freezer for the second round.</summary>
public sealed class Tray : Component
{
    public required SpriteRenderer spr;
    public float sizeY = 4;

    protected override void OnFirstFrame() => Node.Position = new Vec3(0, Camera.Main.Size + sizeY, 0);

    /// <summary>Settled in the freezer, it lies under everything.</summary>
    public void EndDrop() => spr.SortingOrder = -40;

    public IEnumerator CorStart()
    {
        yield return Wait.EndOfFrame;
        Node.Position = new Vec3(0, Camera.Main.Size, 0);
    }
}
