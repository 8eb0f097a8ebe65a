using Quorrel.PetGame;

namespace Orvick.PetGame.CapyJump;

/// <summary>Turns the chosen controls into one steering value, from -1 (left) to 1 (right).</summary>
public sealed class MovementController : Component
{
    public const string HORIZONTAL = "Horizontal";

    /// <summary>What a tilt of the device gives, in steering for each unit of acceleration.</summary>
    private const float TiltGain = 2.5f;

    /// <summary>The sideways acceleration that a held arrow key stands for: a phone tilted well over.</summary>
    private const float KeyTilt = 0.4f;

    public GameControl gameControl;
    public float tilt;

    public static MovementController Ins => World.Get<InstanceSlot<MovementController>>().Value!;

    public bool CanMoveRight { get; private set; }
    public bool CanMoveLeft { get; private set; }
    public float X => tilt;

    protected override void OnCreated() => World.Get<InstanceSlot<MovementController>>().Value = this;

    protected override void OnDestroyed() => World.Get<InstanceSlot<MovementController>>().Release(this);

    protected override void OnFrame()
    {
        if (LevelPetBase.instance is not { IsAllowInteract: true })
            return;
        switch (gameControl)
        {
            case GameControl.Keyboard:
                OnKeyboard();
                break;
            case GameControl.Tilt:
                OnTilt();
                break;
            default:
                OnMobile();
                break;
        }
    }

    public void SetMode(GameControl control) => gameControl = control;

    public void SetR(bool on)
    {
        CanMoveRight = on;
        if (on)
            tilt = 1;
        if (on == CanMoveLeft)
            Stop();
    }

    public void SetL(bool on)
    {
        CanMoveLeft = on;
        if (on)
            tilt = -1;
        if (on == CanMoveRight)
            Stop();
    }

    public void Check()
    {
        if (CanMoveLeft == CanMoveRight)
            Stop();
    }

    private void Stop() => (CanMoveLeft, CanMoveRight, tilt) = (false, false, 0);

    private void OnKeyboard() => tilt = MathF.Sign(Input.Axes.X);

    // A desktop has no accelerometer: its stand-in, the arrow keys, feeds the tilt.
    private void OnTilt() => tilt = Input.Axes.X * KeyTilt * TiltGain;

    private static void OnMobile() { }
}
