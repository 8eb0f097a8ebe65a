namespace Level11;

/// <summary>Throws a bottle away once it has been poured out and let go, and tells the level.</summary>
public sealed class BottleToss : Component
{
    private const float FlightTime = 0.8f;

    public required MGWaterContainer2D bottle;
    public required Stage stage;
    public required Vec2 away;
    public Sound? throwSfx;

    private bool isThrown;

    protected override void OnFrame()
    {
        if (isThrown || bottle.waterLevel > 0 || bottle.isPouring || Input.PointerHeld)
            return;

        isThrown = true;
        stage.OnThrowBottle();
        if (throwSfx is { } sound)
            AudioManager.PlaySFX(sound);
        bottle.Node.MoveTo(away, FlightTime).Ease(Ease.InBack);
        bottle.Node.RotateBy(-300, FlightTime).OnComplete(() => bottle.Node.Active = false);
    }
}
