/*
 * Turns a downward pull into curtain width: MouseDrag lowers the cord, scales both curtains by the
 * distance covered and calls CheckFinishDrag after each step. Once they are narrow enough, the
 * cord blocks itself, raises OnFinish, and a little later flies up while the curtains slide aside.
 */
namespace Alvenor;

/// <summary>The curtains' pull cord: it only goes down, gathering the curtains, and once they are gathered it lets go.</summary>
public sealed class PlovarRopeCurtainController : PimEventTriggerBehaviour
{
    public required SoundSource audioSource;
    public Sound? wipingSfx;
    public required Node leftCurtain, rightCurtain;
    public Vec3 initScale = Vec3.One, increaseScale = Vec3.All(1.15f);
    public float minY, maxY;
    public float minScaleX = 0.31f;
    public float posXLeftCurtain, posXRightCurtain;
    public float initMaxY, deltaPosY;
    private Vec3 mOffset;

    public bool IsBlocked { get; set; }

    /// <summary>A finger holds the cord, from a press that it took to the release.</summary>
    public bool IsHeld { get; private set; }

    public Callbacks OnFinish { get; } = [];

    /// <summary>
    /// Keeps the starting height, because MouseDrag lowers maxY as it goes.
    /// </summary>
    protected override void OnFirstFrame() => initMaxY = maxY;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        IsHeld = true;
        audioSource.PlayOnce(wipingSfx);
        mOffset = Node.Position - GetMouseWorldPos();
        Node.ScaleTo(increaseScale, 0.3f);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        // Cleared even when blocked, since the cord blocks itself while still held.
        IsHeld = false;
        if (!IsBlocked)
            Node.ScaleTo(initScale, 0.3f);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        var y = Math.Min(Math.Max(GetMouseWorldPos().Y + mOffset.Y, minY), maxY);
        // The height reached becomes the new ceiling, so the cord cannot go back up.
        maxY = y;
        Node.Position = Node.Position with { Y = y };
        deltaPosY = maxY - initMaxY;
        // A drop of 5 gives half width. With minScaleX at 0.31 the finish needs a drop of more
        // than 6.8, so minY must leave room for it.
        var gathered = Math.Clamp(deltaPosY / 10 + 1, minScaleX, 1);
        leftCurtain.LocalScale = new Vec3(gathered, 1, 1);
        rightCurtain.LocalScale = new Vec3(gathered, 1, 1);
        CheckFinishDrag();
    }

    public async void CheckFinishDrag()
    {
        if (Math.Abs(leftCurtain.LocalScale.X - minScaleX) >= 0.01f)
            return;
        // Stops later drags from getting here again, so OnFinish is raised once.
        IsBlocked = true;
        _ = Node.ScaleTo(initScale, 0.3f);
        OnFinish.Invoke();
        await this.RealDelay(1);
        _ = Node.MoveYTo(25, 2);
        _ = leftCurtain.MoveXTo(posXLeftCurtain, 2);
        _ = rightCurtain.MoveXTo(posXRightCurtain, 2);
    }
}
