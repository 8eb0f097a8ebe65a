namespace Quorrel.Levels.Classic;

/// <summary>
/// Mend a toy car's remote and dust the car, then drive it with the remote's two sticks onto its parking mark.
/// </summary>
public sealed class Level137 : LevelBase
{
    private const float MapAway = -7, MapTime = 1.6f;

    public required Level137Car car;
    public required Level137CarController controller;
    public required Level137Part[] parts;
    public required Level137JoystickButton[] knobs;

    /// <summary>The dust on the car, which the brush wipes away.</summary>
    public required PaintCounter dust;
    public required Level127DraggableObject brush;

    /// <summary>The cloth that the car is mended on, which goes once it is ready to drive.</summary>
    public required Node map;
    public required EmojiControl emoji;
    public Sound? sfxStart;

    /// <summary>Shows the first push of the throttle, once the car can be driven.</summary>
    public Node? driveHint;

    private bool isCleaned;

    public static Level137 Instance => (Level137)instance;

    public void OnPartPlaced(Level137Part part)
    {
        if (part.Node.Find<Level137JoystickButton>() is { } knob)
            knob.joystick = part.Place!.Find<Level137Joystick>();
        if (Array.TrueForAll(parts, each => each.IsPlaced))
            controller.OnChangeStage();
    }

    public void OnCarClean()
    {
        if (isCleaned)
            return;
        isCleaned = true;
        emoji.ShowPositive();
        brush.LockPosition();
        brush.Node.FadeOut(Level137CarController.ToolFade);
        StartRoutine(MapMovesAway());
    }

    public void OnEndGame()
    {
        emoji.ShowPositive();
        car.IsReady = false;
        car.audioSource.Stop();
        EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        dust.When((0, 0.04f), OnCarClean);
    }

    private IEnumerator MapMovesAway()
    {
        car.audioSource.Volume = 0.6f;
        car.audioSource.Play();
        AudioManager.PlaySFX(sfxStart);
        yield return map.MoveXTo(MapAway, MapTime).Ease(Ease.InOutQuad);
        car.audioSource.Stop();
        Array.ForEach(knobs, knob => knob.Enabled = true);
        car.IsReady = true;
        if (driveHint.IsAlive())
            driveHint.Active = true;
    }
}
