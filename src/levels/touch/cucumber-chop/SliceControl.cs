namespace Dellamy.Game.LevelMKT;

/// <summary>The knife. It drifts to the right by itself, and chops at each tap that finds it raised.</summary>
public sealed class SliceControl : Component
{
    private const float StartX = -4.98f, EndX = 4.25f;
    private const float DriftSpeed = 0.5f;

    public required Sound sfxSlice;
    public float maxY;
    public float minY = -4.6f;

    private bool isMoveDown;

    /// <summary>It is stopped: coming in, or at the end of its way.</summary>
    public bool isEndGame { get; private set; } = true;

    public void RestartSlice() => GoToStart(0.5f);

    protected override void OnFirstFrame() => GoToStart(1);

    protected override void OnFrame()
    {
        // A chop moves by whole frames, so it would go on through a pause.
        if (isEndGame || GameTime.Scale == 0)
            return;

        if (Input.PointerPressed && !Input.IsPointerOverUi && CucumberMove.Instance.IsAllowInteract && Node.Y > maxY)
            isMoveDown = true;
        Chop();

        Node.X += DriftSpeed * GameTime.Delta;
        if (Node.X > EndX)
        {
            isEndGame = true;
            CucumberMove.Instance.EndLevel();
        }
    }

    private void Chop()
    {
        if (isMoveDown)
        {
            Node.Y -= Maths.Clamp(100 * GameTime.Delta, 1, 20);
            if (Node.Y > minY)
                return;

            isMoveDown = false;
            AudioManager.PlaySfx(sfxSlice, 1.2f);
        }

        if (Node.Y <= maxY)
            Node.Y = Maths.MoveTowards(Node.Y, maxY + 0.01f, 1);
    }

    private void GoToStart(float seconds) => Node.MoveXTo(StartX, seconds).OnComplete(() => isEndGame = false);
}
