namespace Dellamy.Game.Level3;

/// <summary>Lift a hammer and let it fall on a screw: the higher it starts, the deeper the screw goes.</summary>
public sealed class Level3 : PommerLevelBase
{
    public const string HiltName = "Hilt", HeadName = "Rectangle";
    private const float HandleClear = 0.4f;

    /// <summary>By <see cref="HammerSize"/>.</summary>
    public required Level3HammerControll[] hammers;
    public required ParticleEmitter fxFireHit;

    /// <summary>The height from which a blow is measured.</summary>
    public required Node headScrew;

    private HammerSize? hammerSelected;

    public static Level3 Instance => (Level3)instance;

    private Level3HammerControll? Held => hammerSelected is { } size ? hammers[(int)size] : null;

    /// <summary>Lets the held hammer fall.</summary>
    public void DeactiveTouch()
    {
        Held?.ActiveHammerRigid(true);
        hammerSelected = null;
    }

    public void BreakSeleted()
    {
        RemoveSelected();
        hammerSelected = null;
    }

    public void FireHit(Vec2 pos) => fxFireHit.PlayAt(pos);

    public void Jolt(float strength)
    {
        Haptics.Play(HapticPattern.HeavyImpact);
        cam.Node.ShakePosition(MathF.Abs(strength), 0.1f, vibrato: 90, randomness: 10);
    }

    protected override void BeganEvent(Vec2 screenPos)
    {
        base.BeganEvent(screenPos);
        if (gobTouchSelected is not { Name: HiltName or HeadName, Parent: { } parent })
            return;

        var hammer = parent.Get<Level3HammerControll>();
        hammer.ActiveHammerRigid(false);
        hammerSelected = hammer.hammerSize;
    }

    protected override void MoveEvent(Vec2 screenPos)
    {
        base.MoveEvent(screenPos);
        // Let go beyond the side walls, a hammer would be lost; its handle stays clear of the right one, where it could
        // wedge as it falls.
        if (Held is { } hammer)
        {
            var (view, handle) = (cam.View.Grown(-1), hammer.collider2D.Bounds.Rect.Right - hammer.Node.X);
            var reach = Rect.FromCorners(view.Min, (MathF.Max(view.Left, cam.View.Right - HandleClear - handle), view.Top));
            hammer.Node.XY = reach.Clamp(hammer.Node.XY + TakeMove().XY);
        }
    }

    protected override void UpEvent(Vec2 screenPos)
    {
        base.UpEvent(screenPos);
        DeactiveTouch();
    }
}
