/*
 * Checks what a drag or a knock does to an item's looks and haptics. The effects sit beside a
 * draggable on the same node and follow its drag, so the tests only press, move and lift, then
 * read the child nodes. The knock test swaps the haptic motor for a recording one.
 */
using static Quorrel.Game.Tests.Finger;

namespace Quorrel.Game.Tests;

public sealed class DragEffectTests
{
    [Fact]
    public void ALiftedPartComesBackExactlyEvenOnATurnedObject()
    {
        using var world = new TestWorld();
        Camera.Create();
        var item = Square().Add(new DraggableObject()).Node;
        // A turned parent shows whether the effect adds its tilt to the starting angle or
        // overwrites it.
        item.Angle = 40;
        var (art, shadow) = (item.AddChild(), item.AddChild().Add(new SpriteRenderer { Alpha = 0.4f }));
        item.Add(new DraggableObjectEffectLiftShadow
        {
            _liftTransform = art,
            _rotateTransform = art,
            _scaleTransform = art,
            _shadowRenderer = shadow,
        });

        world.PressAt((0, 0));
        world.Run(0.9f);
        var tilt = Maths.AngleDelta(40, art.Angle);
        world.Run(0.3f);
        Assert.InRange(MathF.Abs(tilt), 5, 10);
        // The tilt has settled, so another 0.3 seconds must not change it.
        Assert.Equal(tilt, Maths.AngleDelta(40, art.Angle), 0.01f);
        AssertAt((0.5f, 1.05f, 0), (art.LocalY, art.LocalScale.X, shadow.Alpha));

        world.Lift();
        // One frame after the lift the part is on its way down, neither held at 0.5 nor dropped at
        // once.
        Assert.InRange(art.LocalY, 0.1f, 0.4f);
        world.Run(1.1f);
        AssertAt((0, 1, 0.4f), (art.LocalY, art.LocalScale.X, shadow.Alpha));
        Assert.Equal(40, art.Angle, 0.01f);
    }

    [Fact]
    public void TheSpriteStartsPlacedAndBlendsToTheDraggingLook()
    {
        using var world = new TestWorld();
        Camera.Create();
        var item = Square().Add(new DraggableObject());
        var shadow = item.Node.AddChild().Add(new SpriteRenderer());
        item.Node.Add(new DraggableObjectEffect
        {
            _draggableObject = item,
            spriteRenderer = shadow,
            offsetPlaced = (0, -0.1f),
            offsetDragging = (0, -0.5f),
            colorDragging = Color.Clear,
        });
        // No frame has run yet, so the offset is applied as the effect is added.
        AssertAt((0, -0.1f), shadow.Node.Position);

        world.PressAt((0, 0));
        world.DragTo((1, 1));
        world.Run(0.5f);
        AssertAt((1, 0.5f), shadow.Node.Position, 0.05f);
        Assert.InRange(shadow.Alpha, 0, 0.1f);
    }

    [Theory]
    [InlineData(0.5f, HapticPattern.None)]
    [InlineData(4, HapticPattern.MediumImpact)]
    [InlineData(7, HapticPattern.HeavyImpact)]
    public void KnocksAreGradedBySpeed(float speed, HapticPattern expected)
    {
        using var world = new TestWorld();
        var motor = new Motor();
        Haptics.Motor = motor;
        // The gap to the floor is 1.3 - 1 = 0.3, which even a speed of 0.5 crosses in 0.6 seconds.
        // Without gravity the box hits at the speed it starts with.
        Square((0, -1.3f));
        var box = Square().Add(new Body2D { GravityScale = 0, Velocity = (0, -speed) }).Node.Add(new DraggableRigidbody2D());
        var feedback = box.Node.Add(new DraggableObjectFeedback
        {
            box = box,
            collideSpeedStartTriggerHaptics = [1, 3, 6],
            hapticCollides = [HapticPattern.LightImpact, HapticPattern.MediumImpact, HapticPattern.HeavyImpact],
        });

        world.Run(1);

        Assert.Equal(speed, feedback._lastCollideSpeedAtHitPoint, 0.3f);
        // Speed 4 lies between the thresholds 3 and 6 and gives the second pattern; 0.5 stays
        // under the first and plays nothing.
        Assert.Equal(expected, motor.Last);
    }

    private sealed class Motor : IHapticMotor
    {
        public HapticPattern Last { get; private set; }
        public bool CanPlayContinuous => false;

        public void Play(HapticPattern pattern) => Last = pattern;
        public void PlayContinuous(float intensity, float sharpness, float duration) { }
        public void StopContinuous() { }
    }
}
