/*
 * Tracks whether the basin holds water and washes dirty food lying in it. Tap changes arrive
 * through OnOpenWater, while dropped food and the plug arrive through OnTake. Both lead to
 * CheckWash, which works out isWater from the tap flag and the plug's distance, then washes what
 * overlaps the basin. Until waterCover is set, the plug counts as out and the basin cannot fill.
 */
using static Marrowin.Turkey.TurkeySound;

namespace Marrowin.Turkey;

/// <summary>A basin that holds water while the tap runs with the plug in, and washes what lies in it.</summary>
public sealed class WaterSink : ItemIdleBase
{
    private const float CoverReach = 0.35f, FadeTime = 0.4f;
    private static readonly Vec2 Basin = new(2.2f, 1.8f);

    public required SpriteRenderer water;
    public required Node waverFall;
    public ParticleEmitter? waveVFX;
    public Node[] fruitPoints = [];
    public WaterCover? waterCover;
    public bool waterTapOn;
    public bool isWater;

    /// <summary>
    /// Measured flat from the plug's current position: an offset of (0.2, 0.2) is about 0.28 and
    /// closes the drain, (0.3, 0.2) is about 0.36 and leaves it open.
    /// </summary>
    public bool waterCoverClose => waterCover is not null && (waterCover.Node.Position - Node.Position).XY.Length < CoverReach;

    /// <summary>
    /// Shutting the tap is not enough, since the water stays until the plug is out.
    /// </summary>
    public override bool IsDone => !isWater && !waterTapOn;

    public void OnOpenWater(bool isOn)
    {
        waterTapOn = isOn;
        CheckWash();
        Level.CheckStep();
        waverFall.Active = isOn;
        if (isOn)
            Play(LevelStep_1.FX.Water, loop: true);
        else
            Stop(LevelStep_1.FX.Water);
    }

    public void CheckWash()
    {
        // This only ever fills: with the tap off and the plug in, isWater keeps its earlier value.
        if (waterTapOn && waterCoverClose)
            isWater = true;
        if (!waterCoverClose)
        {
            isWater = false;
            water.FadeTo(0, FadeTime);
        }
        else if (isWater)
        {
            water.FadeTo(0.3f, FadeTime);
            foreach (var hit in Level.OverlapBox(Node.Position, Basin))
            {
                // The state tests let CheckWash run repeatedly, because food that has already
                // moved on to Water is passed over.
                if (hit.Node.Find<Chicken>() is { } chicken && chicken.IsState(Chicken.State.NeedWash))
                {
                    chicken.ChangeState(Chicken.State.Water);
                    chicken.OnSavePoint();
                }
                else if (hit.Node.Find<Fruit>() is { } fruit && fruit.IsState(Fruit.State.Dirty))
                {
                    fruit.ChangeState(Fruit.State.Water);
                    fruit.OnSavePoint();
                }
            }
        }
    }

    public void OnCloseCover()
    {
        CheckWash();
        Level.CheckStep();
    }

    public override bool OnTake(IItemMoving item)
    {
        switch (item)
        {
            case Chicken chicken:
                chicken.OnMove(Node.Position, Rotation.None, 0.2f);
                Tween.After(this, 0.2f, () => chicken.OrderLayer = 10, realTime: false);
                CheckWash();
                PlayWave(chicken.Node.Position);
                return true;
            case Fruit fruit:
                var spot = GetFruitPoint(fruit);
                fruit.OnMove(spot.WithZ(0), Rotation.None, 0.2f);
                // Counts the spots lying higher, so with heights 0.32, 0.28 and -0.32 the orders
                // are 1, 2 and 3.
                fruit.SetOrder(FrontOrder(spot));
                CheckWash();
                PlayWave(fruit.Node.Position);
                return true;
            case WaterCover cover:
                waterCover = cover;
                if ((cover.Node.Position - Node.Position).XY.Length < CoverReach)
                {
                    cover.OnMove(Node.Position, Rotation.None, 0.2f);
                    // The check waits out the 0.2 s glide; a plug dropped beyond reach does not
                    // glide, so the basin drains at once.
                    Tween.After(this, 0.2f, OnCloseCover, realTime: false);
                    cover.OrderLayer = 0;
                }
                else
                    OnCloseCover();
                return true;
            default:
                return false;
        }
    }

    /// <summary>The free spot nearest the fruit; the world's middle when every spot is taken.</summary>
    public Vec2 GetFruitPoint(Fruit fruit) =>
        fruitPoints.Where(spot => !Level.IsHaveObjectOther(fruit, spot.Position, 0.01f))
            .OrderBy(spot => (spot.Position - fruit.Node.Position).XY.Length)
            .Select(spot => spot.Position.XY)
            .DefaultIfEmpty(Vec2.Zero)
            .First();

    /// <summary>
    /// Fruits in the basin overlap: the lower one lies in front, so the fruit drawn on top is the one a press takes.
    /// </summary>
    private int FrontOrder(Vec2 spot) => 1 + fruitPoints.Count(other => other.Position.Y > spot.Y + 0.001f);

    public void PlayWave(Vec3 point)
    {
        // Callers run CheckWash first, so this sees the current water state, and a dry basin takes
        // food without bubbles or splash.
        if (!isWater)
            return;
        Play(LevelStep_1.FX.Bubble);
        waveVFX?.PlayAt(point.XY);
    }
}
