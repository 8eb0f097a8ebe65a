namespace QellScripts;

/// <summary>A heavy dial: it turns for three seconds at a time, and then needs a second's rest.</summary>
public sealed class RotateObject : TurnedByHand
{
    private const float TurnsFor = 3, RestsFor = 1;

    /// <summary>Shows <see cref="currentHaptics"/>.</summary>
    public Label? text;

    private int currentHaptics;
    private float timeDrag;

    protected override float HapticIntensity => (currentHaptics + 1) * 0.1f;

    /// <summary>Steps through ten strengths of vibration.</summary>
    public void SetHaptic()
    {
        currentHaptics = (currentHaptics + 1) % 10;
        text?.Text = $"{currentHaptics}";
    }

    protected override void Turn(float step)
    {
        timeDrag += GameTime.Delta;
        if (timeDrag > TurnsFor + RestsFor)
        {
            timeDrag = 0;
            audioSource.Play();
        }
        else if (timeDrag >= TurnsFor)
        {
            Hush();
        }
        else
        {
            audioSource.Volume = MathF.Abs(step);
            Node.Angle += rotationSpeed * step;
            if (step != 0)
                Tremble();
        }
    }

    protected override void Settle()
    {
        timeDrag = 0;
        var level = (Level32)LevelBase.instance;
        WinIfNear(level.endRotate, level.threadhold);
    }
}
