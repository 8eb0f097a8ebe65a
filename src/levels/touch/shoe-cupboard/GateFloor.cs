/*
 * Slides a floor's gates apart or together, mirrored about the middle, and times the closing
 * sounds through Level80Controller.
 */
namespace Dellamy.Game.Level80;

/// <summary>The two sliding gates of one floor.</summary>
public sealed record GateFloor(Node gateLeft, Node gateRight)
{
    public const float ShutX = 2.75f;
    private const float OpenX = 8.7f;

    public void GateOpen()
    {
        gateLeft.LocalZ = gateRight.LocalZ = -2;
        Slide(OpenX, 0.4f);
    }

    public void GateClose()
    {
        var level = Level80Controller.Instance;
        Slide(ShutX, 0.5f);
        // The stop sound comes at 0.5 s, just as the slide ends; change both times together.
        Tween.Sequence(level).Insert(0.05f, level.PlayAudioGateMoving).Insert(0.5f, level.PlayAudioGateMoveEnd);
    }

    private void Slide(float x, float seconds)
    {
        gateLeft.LocalMoveXTo(-x, seconds);
        gateRight.LocalMoveXTo(x, seconds);
    }
}
