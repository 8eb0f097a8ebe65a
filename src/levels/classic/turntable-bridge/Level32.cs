namespace QellScripts;

/// <summary>Turn a dial to its one right angle, and a car drives through.</summary>
public sealed class Level32 : LevelBase
{
    public required Node objectTarget, car;
    public required float startRotate, endRotate;

    /// <summary>The car's sound.</summary>
    public required SoundSource audioSource;

    /// <summary>Degrees that the dial may be off.</summary>
    public float threadhold = 0.1f;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (objectTarget.Angle, car.Position) = (startRotate, (5.5f, 20));
        onBeforeEndDelay.Add(() =>
        {
            car.MoveYTo(-20, 3);
            audioSource.Play();
        });
    }
}
