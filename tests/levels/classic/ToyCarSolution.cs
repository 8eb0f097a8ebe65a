namespace Quorrel.Levels.Classic;

public sealed class ToyCarSolution : Solution<ToyCarScene, Level137>
{
    private const float Drag = 3;

    protected override void Play(Hand hand, Level137 level)
    {
        MendAndDust(hand, level);

        var car = level.car;
        hand.WaitUntil(() => car.IsReady && car.controller.IsFull, seconds: 10);
        var (throttle, steering) = (Knob(level, vertical: true), Knob(level, vertical: false));
        var first = true;
        for (var tries = 0; tries < 6 && Offset(car).Length > 0.08f; tries++)
        {
            var way = Offset(car);
            Steer(hand, steering, car, MathF.Atan2(way.X, -way.Y) * Maths.ToDegrees);
            Drive(hand, throttle, car, first);
            first = false;
        }
        Steer(hand, steering, car, -21);
    }

    /// <summary>Puts the remote's parts in and dusts the car, marking a hint after each.</summary>
    public static void MendAndDust(Hand hand, Level137 level)
    {
        foreach (var part in level.parts)
            hand.Drag(part, to: part.places.First(place => place.FindBelow<Level137Part>() is null));
        hand.MarkHint();

        var brush = level.brush;
        hand.WaitUntil(() => brush.Node.Active);
        hand.Wait(0.3f);
        hand.Press(brush);
        var tip = brush.Node.FindBelow<Brush>()!.Node;
        hand.Scrub(level.car.Node.Get<SpriteRenderer>().Bounds.Rect.Grown(-0.1f), until: () => level.dust.Ratio < 0.04f, tip: tip, spacing: 0.3f);
        hand.Release();
        hand.MarkHint();
    }

    private static Vec2 Offset(Level137Car car) => car.Node.Position.XY - car.target.Position.XY;

    public static Level137JoystickButton Knob(Level137 level, bool vertical) =>
        level.knobs.First(knob => knob.joystick!.IsVertical == vertical);

    /// <summary>Turns the standing car in place, letting go early by as much as it turns while the hand reacts.</summary>
    private static void Steer(Hand hand, Level137JoystickButton knob, Level137Car car, float angle)
    {
        float Left() => Maths.AngleDelta(car.Node.Angle, angle);
        if (MathF.Abs(Left()) < 2)
            return;
        var lead = car.rotateSpeed * (hand.ReactionTime + 2 * GameTime.RealDelta);
        var side = Left() > 0 ? -1 : 1;
        hand.Press(knob);
        hand.MoveBy((side * 0.7f, 0), speed: 3000);
        hand.WaitUntil(() => MathF.Abs(Left()) <= lead || !car.IsReady);
        hand.Release();
        hand.WaitUntil(() => car.rb.Velocity.Length < 0.02f || !car.IsReady);
    }

    /// <summary>Pushes the car nose first and lets go when it would coast the rest of the way.</summary>
    private static void Drive(Hand hand, Level137JoystickButton knob, Level137Car car, bool hint)
    {
        // Pushed that far from where the knob rests, not from where the finger came down on it, which may be low on it.
        var push = Math.Clamp(Offset(car).Length, 0.35f, 0.9f);
        var rest = knob.Node.Position.XY;
        hand.Press(knob);
        hand.MoveTo(rest + (0, push), speed: 3000);
        if (hint)
            hand.MarkHint();
        hand.WaitUntil(() =>
        {
            var speed = car.rb.Velocity.Length;
            return Offset(car).Length <= speed / Drag + speed * (hand.ReactionTime + 2 * GameTime.RealDelta) || !car.IsReady;
        });
        hand.Release();
        hand.WaitUntil(() => car.rb.Velocity.Length < 0.02f || !car.IsReady);
    }
}
