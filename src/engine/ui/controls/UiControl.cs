namespace Quorrel.Engine;

/// <summary>
/// Something to press, hit through any blocking graphic on or under its node. It dips and darkens while held; that is only
/// drawn, so it never fights a tween on the node.
/// </summary>
public abstract class UiControl : UiComponent, IPressListener
{
    private const float DipSeconds = 0.07f;

    private float dip;

    public bool Interactable { get; set; } = true;
    public float PressedScale { get; set; } = 0.93f;
    public Color PressedTint { get; set; } = new(0.92f, 0.92f, 0.92f);

    /// <summary>Multiplies the whole control while <see cref="Interactable"/> is off.</summary>
    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Callbacks Pressed { get; } = [];

    /// <summary>Follows every <see cref="Pressed"/>, wherever and however the press ends.</summary>
    public Callbacks Released { get; } = [];
    public bool IsPressed { get; private set; }

    /// <summary>Running, interactable, and in no group that is not.</summary>
    public bool AcceptsInput
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (UiGroup.On(node) is { Interactable: false })
                    return false;
            }
            return IsRunning && Interactable;
        }
    }

    internal float Squeeze => Maths.Lerp(1, PressedScale, dip);
    internal Color Tint => Interactable ? Color.Lerp(Color.White, PressedTint, dip) : DisabledTint;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!AcceptsInput || IsPressed)
            return;
        IsPressed = true;
        Pressed.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnFrame() => dip = Maths.MoveTowards(dip, IsPressed ? 1 : 0, GameTime.RealDelta / DipSeconds);

    protected override void OnDisabled()
    {
        dip = 0;
        Release();
    }

    private void Release()
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        Released.Invoke();
    }
}
