namespace Quorrel.Levels.TouchGames;

/// <summary>Lets a button give under the finger, whether or not it does anything.</summary>
public sealed class ButtonPress : Component
{
    protected override void OnPointerPressed()
    {
        Node.PunchScale(-0.2f, 0.2f, vibrato: 1);
        AudioManager.PlaySFX(Sounds.Tap);
    }
}
