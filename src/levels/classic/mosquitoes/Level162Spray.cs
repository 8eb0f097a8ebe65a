namespace Quorrel.Levels.Classic;

/// <summary>A can that waits off one side of the screen.</summary>
public sealed class Level162Spray : Component
{
    private const float SlideTime = 0.2f;
    private const float Away = 10;

    /// <summary>The cloud, with the trigger that hits mosquitoes.</summary>
    public required Node sprayEffect;
    public required SoundSource sfxSpray;

    /// <summary>-1 for the left can, 1 for the right.</summary>
    public required int direction;

    public bool IsSpraying { get; private set; }

    public void SlideIn(Vec2 to)
    {
        Node.KillTweens();
        Node.Y = to.Y;
        Node.MoveXTo(to.X, SlideTime).OnComplete(() =>
        {
            IsSpraying = sprayEffect.Active = true;
            sfxSpray.Play();
        });
    }

    public void Park()
    {
        IsSpraying = false;
        Node.KillTweens();
        Node.MoveXTo(direction * Away, SlideTime).Ease(Ease.InQuad).OnComplete(() =>
        {
            (Node.Y, sprayEffect.Active) = (direction * Away, false);
            sfxSpray.Stop();
        });
    }
}
