namespace Alvenor;

/// <summary>
/// A thing that lies loose, neither floating nor thrown from a box: picked up it jumps to the finger, grows and
/// straightens, follows the finger within the screen, and on release is judged by its own rule.
/// </summary>
public abstract class PimLooseItem : PimEventTriggerBehaviour
{
    public required Collider2D coll2d;
    public Sound? pickSfx;
    public Sound? placeSfx;
    public Vec3 sizeInit = Vec3.One;
    public Vec3 sizeIncrease = Vec3.All(1.1f);
    public float angle1 = -30;
    public float angle2 = 30;

    protected Vec3 mOffset;
    protected bool isBlocked;

    /// <summary>Where it sits from the finger.</summary>
    protected abstract Vec3 HeldOffset { get; }

    /// <summary>The lowest it can be carried.</summary>
    protected abstract float LowestY { get; }

    public override Vec3 GetMouseWorldPos() => Input.PointerInWorld.WithZ(0);

    public override void MouseDown(PointerEvent eventData)
    {
        if (!isBlocked)
            OnHandleMouseDown();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!isBlocked)
            Node.Position = Held(GetMouseWorldPos() + mOffset, clampX: true);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!isBlocked)
            CheckItemPlacement();
    }

    public virtual void OnHandleMouseDown()
    {
        PlaySoundAndVibrate(pickSfx, HapticPattern.MediumImpact);
        var pointer = GetMouseWorldPos();
        mOffset = Node.Position - pointer + HeldOffset;
        Node.Position = Held(pointer + mOffset, clampX: false);
        OnPicked();
        Node.ScaleTo(sizeIncrease, 0.2f);
        Node.RotateTo(0, 0.2f);
    }

    public abstract void CheckItemPlacement();

    public void RandomAngle() => Node.RotateTo(RandomTilt(), 0.3f);

    public void PlaySoundAndVibrate(Sound? clip, HapticPattern type)
    {
        Haptics.Play(type);
        if (clip is not null)
            AudioManager.PlaySFX(clip, 1);
    }

    /// <summary>What else a pick-up does, before it grows.</summary>
    protected virtual void OnPicked()
    {
    }

    protected float RandomTilt() => Rng.Chance(0.5f) ? angle1 : angle2;

    /// <summary>Kept within the screen, the lower bound tested first; the first jump to the finger keeps its x.</summary>
    private Vec3 Held(Vec3 at, bool clampX)
    {
        var view = Camera.Main.View;
        var x = clampX ? Clamp(at.X, view.Min.X, view.Max.X) : at.X;
        return new Vec3(x, Clamp(at.Y, LowestY, view.Max.Y), 0);
    }

    private static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
}
