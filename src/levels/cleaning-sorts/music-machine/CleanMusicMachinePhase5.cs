/*
 * Starts the dish and the camera move, then puts the live stick in place of initStick. The
 * callback waits for that stick's OnEndGame, and nothing here stops the dish.
 */
namespace Alvenor;

/// <summary>Play: the record spins and the tone arm is swung onto it.</summary>
public sealed class CleanMusicMachinePhase5 : Component
{
    public required StickRotateController stickRotateController;
    public required Node dish;
    public required Node initStick;
    public required Node cam;
    public Vec3 endPosCam;
    public float durationMoveCam = 1;
    private Action? OnEndPhase;

    public void OnBeginPhase(Action callback)
    {
        OnEndPhase = callback;
        // Linear, so that one five-second turn runs into the next without slowing.
        dish.RotateTo(new Vec3(0, 0, -360), 5, Turn.Full).Linear().Forever();
        stickRotateController.OnEndGame.Add(OnEndGame);
        cam.MoveTo(endPosCam, durationMoveCam);
        stickRotateController.Node.Active = true;
        initStick.Active = false;
    }

    public void OnEndGame() => OnEndPhase?.Invoke();
}
