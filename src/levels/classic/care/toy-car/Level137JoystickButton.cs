namespace Quorrel.Levels.Classic;

/// <summary>
/// The knob of a stick. Held, it leans towards the finger along its own x, up to 0.3 units, and drives its stick while the
/// finger is more than 0.2 units away; let go, it springs back.
/// </summary>
public sealed class Level137JoystickButton : Component
{
    private const float DeadZone = 0.2f, Travel = 0.3f, SpringTime = 0.5f;

    public Level137Joystick? joystick;
    public required SoundSource audioSource;
    public required LineRenderer line;
    public required Node goBG;
    public bool isDragging;
    public bool isCanPlaySound = true;
    public bool isActive;
    public int dir = 1;
    public float rate;

    public void OnButtonMove() => joystick?.OnButtonMove(rate, dir);

    public void PlaySound()
    {
        if (!isCanPlaySound)
            return;
        audioSource.Play();
        isCanPlaySound = false;
    }

    protected override void OnEnabled()
    {
        line.Enabled = true;
        isActive = true;
        goBG.Active = true;
    }

    protected override void OnFrame()
    {
        if (!isActive || joystick is null)
            return;

        line.SetPoints(Node.Position, joystick.Node.Position);
        if (!isDragging)
            return;

        var pointer = Input.PointerInWorld;
        var t = joystick.IsVertical ? pointer.Y - Node.Y : pointer.X - Node.X;
        (rate, dir) = (t, t < 0 ? -1 : 1);
        if (MathF.Abs(t) > DeadZone)
        {
            rate = MathF.Min(MathF.Abs(t), 1);
            Node.LocalPosition = (rate * Travel * dir, 0, 0);
            OnButtonMove();
            PlaySound();
        }
        else
        {
            isCanPlaySound = true;
        }
    }

    protected override void OnPointerPressed()
    {
        if (isActive && joystick is not null)
            isDragging = true;
    }

    protected override void OnPointerReleased()
    {
        if (!isDragging)
            return;
        isDragging = false;
        Node.LocalMoveXTo(0, SpringTime);
    }
}
