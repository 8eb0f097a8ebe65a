namespace Level11;

/// <summary>A cup. In the normal form a press has the bottle, or once that is empty the other cup, pour into it while held.</summary>
public sealed class Cup : MGWaterContainer2D
{
    /// <summary>Set by the scene once the level, which needs the cups first, is made.</summary>
    public Stage stage = null!;

    /// <summary>Shown when the drink is drunk.</summary>
    public Node? straw;

    /// <summary>Where a container that pours into this cup goes; its x follows the cup's centre.</summary>
    public Vec2 bottlePourPos;
    public float suckDur = 3.8f;
    public float suckDelay = 1.2f;

    public Cup? otherCup { get; set; }

    /// <summary>What pours into it during a press.</summary>
    public MGWaterContainer2D? pouringContainer { get; private set; }

    public void Suck() => StartRoutine(CorSuck());

    /// <summary>How far above its place the straw comes from, and how long it takes to slide in.</summary>
    private const float StrawDrop = 0.6f, StrawIn = 0.3f;

    public IEnumerator CorSuck()
    {
        if (straw is not null)
        {
            var rest = straw.LocalY;
            straw.LocalY = rest + StrawDrop;
            straw.FadeIn(StrawIn);
            straw.LocalMoveYTo(rest, StrawIn).Ease(Ease.OutQuad);
        }
        yield return Wait.Seconds(suckDelay);
        Tween.To(this, () => waterLevel, level => waterLevel = level, 0, suckDur).Linear();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        bottlePourPos.X = center.X;
    }

    protected override void OnPointerPressed()
    {
        if (stage.isSpecialLevel || stage.isEndingGame || stage.isThrowingBottle)
            return;

        pouringContainer = stage.bottle is { waterLevel: > 0 } bottle ? bottle : otherCup is { waterLevel: > 0 } cup ? cup : null;
        pouringContainer?.Pour(bottlePourPos.WithZ(0), this);
    }

    protected override void OnPointerReleased()
    {
        pouringContainer?.StopPour();
        pouringContainer = null;
    }
}
