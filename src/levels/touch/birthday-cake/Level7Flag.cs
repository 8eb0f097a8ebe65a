using System.Collections;

namespace Dellamy.Game.Level7;

/// <summary>The birthday banner, hanging above the screen until it is pulled down.</summary>
public sealed class Level7Flag : Level7Object
{
    private const float X = 0.5f, DropX = -0.5f, Drop = 3, PullFar = 2;

    public required Sound? sfxTextDrop;
    public required BoxShape boxCollider2D;

    /// <summary>The lettering, which wiggles now and then while the banner hangs.</summary>
    public required Node transBirthday;

    /// <summary>The cord's ring, which goes as soon as it has been pulled, so it never hangs over the cake.</summary>
    public required IFading pullRing;

    /// <summary>The banner's starting height by the screen's aspect.</summary>
    public required Curve curveYStart;

    private float startY;
    private Routine? wiggle;

    public float initYPos { get; private set; }

    public override void MoveEvent(Vec3 delta)
    {
        Node.MoveTo(Node.Position with { Y = Node.Y + delta.Y }, 0.05f);
        if (Node.Y >= startY - PullFar)
            return;

        boxCollider2D.Enabled = false;
        Level7.Instance.RemoveSelected();
        MoveFlag();
    }

    public override void UpEvent() => MoveFlag();

    /// <summary>Drops the banner into place.</summary>
    public void MoveFlag()
    {
        wiggle?.Stop();
        transBirthday.KillTweens();
        transBirthday.LocalRotateTo(Vec3.Zero, 0.05f);
        Node.MoveTo((DropX, startY - Drop, 0), 0.2f).Ease(Ease.OutBounce);
        pullRing.FadeTo(0, 0.1f);
        AudioManager.PlaySfx(sfxTextDrop);
        Level7.Instance.CompleteFlag();
    }

    protected override void OnCreated()
    {
        startY = curveYStart.At(Screen.Aspect);
        Node.Position = (X, startY, 0);
    }

    protected override void OnFirstFrame() => Level7.stateChange += OnStateChange;

    protected override void OnDestroyed() => Level7.stateChange -= OnStateChange;

    private void OnStateChange(LevelState state)
    {
        if (state != LevelState.InstallCake)
            return;
        initYPos = Node.Y;
        wiggle = StartRoutine(Wiggle());
    }

    private IEnumerator Wiggle()
    {
        yield return Wait.Seconds(105);
        while (true)
        {
            yield return transBirthday.PunchRotation(5, 2, vibrato: 5);
            yield return Wait.Seconds(3);
        }
    }
}
