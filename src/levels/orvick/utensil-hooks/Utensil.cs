namespace Orvick.Campain.KitchenUtensil;

/// <summary>A utensil with a loop at its top: held, it follows the finger above the worktop; let go by a free hook, it hangs.</summary>
public sealed class Utensil : Component, IPressListener, IDragListener
{
    public const float minZ = -5, maxZ = 1000, HangReach = 0.3f;
    private const float MoveSeconds = 0.15f, DepthStep = 0.1f;

    public static float currentMinZ, currentMaxZ = 1;
    public static int maxLayer = 2, minLayer = -2;

    public required Body2D rb;
    public required SpriteRenderer utensilImg;

    /// <summary>The loop that goes onto a hook.</summary>
    public required Node point;
    public Hanger? hanger;
    public Hanger? currentHanger;

    /// <summary>Added to the finger while held; its z is the depth it is held at.</summary>
    public Vec3 offset;
    public bool isSfxOn;

    public bool IsCorrect { get; private set; }

    private static Level271 Level => Level271.Ins;

    public void SetOrder(int i) => utensilImg.SortingOrder = i;

    public void SetZ(float z)
    {
        Node.Z = z;
        currentMinZ = MathF.Min(currentMinZ, z);
        if (z > maxZ || currentMinZ < minZ)
            Level.ResetZ();
    }

    public static Vec3 GetMouseWorldPos() => Input.PointerInWorld.WithZ(0);

    /// <summary>Hangs it on its own hook at once.</summary>
    public void SetTrue()
    {
        rb.Kind = BodyKind.Kinematic;
        rb.Stop();
        if (hanger is not null)
            Node.XY += hanger.Node.XY - point.XY;
    }

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        var level = Level;
        if (level.IsBlocked || level.IsMouseDown)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(level.audioClips[1]);
        level.IsMouseDown = true;
        Node.MoveTo(GetMouseWorldPos(), MoveSeconds);
        Node.RotateTo(Vec3.Zero, MoveSeconds);
        SetOrder(maxLayer++);
        SetZ(currentMinZ - DepthStep);
        rb.Kind = BodyKind.Kinematic;
        rb.Stop();
        currentHanger?.IsPlaced = false;
        // Off its hook it hangs nowhere: a right hook left behind must not still count.
        IsCorrect = false;
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var level = Level;
        if (level.IsBlocked || !level.IsMouseDown)
            return;
        var cam = Camera.Main;
        var (s, w) = (cam.Size, cam.Size * Screen.Aspect);
        var p = GetMouseWorldPos() + offset;
        Node.Position = p.Y < 2 - s ? new Vec3(Node.X, 2 - s, offset.Z) : new Vec3(Math.Clamp(p.X, -w, w), MathF.Min(p.Y, s - 1), offset.Z);
    }

    void IPressListener.OnPointerUp(PointerEvent pointer)
    {
        var level = Level;
        if (level.IsBlocked || !level.IsMouseDown)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        level.IsMouseDown = false;
        currentHanger = level.GetNearHanger(point);
        if (currentHanger is not { } found)
        {
            rb.Kind = BodyKind.Dynamic;
            return;
        }
        AudioManager.PlaySFX(level.audioClips[0]);
        rb.Stop();
        Node.KillTweens();
        Node.MoveTo((Node.XY + found.Node.XY - point.XY).WithZ(Node.Z), MoveSeconds).Linear().OnComplete(() =>
        {
            SetZ(currentMaxZ);
            currentMaxZ += DepthStep;
            SetOrder(minLayer);
            found.IsPlaced = true;
            level.IsMouseDown = false;
            IsCorrect = currentHanger == hanger;
            level.CheckWin();
        });
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (isSfxOn || contact.OtherNode.Name != "Ground")
            return;
        isSfxOn = true;
        AudioManager.PlaySFX(Level.audioClips[1]);
    }
}
