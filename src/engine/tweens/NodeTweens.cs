/*
 * Builds the tweens that change a node's transform. Nearly all of them hand a getter and a setter
 * over the node to Tween.To, and differ only in which property they touch and how much of it they
 * write. The node is passed as owner each time, which is how the methods in OwnedTweens find these
 * tweens. Whole rotations and jumps go through ShapedTween instead, whose plan reads the start
 * value when the tween starts and returns the function that is run at each progress. NudgeBy alone
 * adds to the position rather than setting it.
 */
namespace Quorrel.Engine;

/// <summary>Moves, turns and scalings. A 2D end value leaves z alone, and a one-axis tween writes only that axis.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        // Writes all three axes at each step, so it cannot share a node with another tween that
        // sets Position: whichever applies last wins. NudgeBy is the one to lay on top.
        public ValueTween<Vec3> MoveTo(Vec3 to, float duration) =>
            Tween.To(node, () => node.Position, v => node.Position = v, to, duration);

        // Reads z afresh at each write instead of keeping the z from the start, so a change of
        // depth made while this runs is not undone.
        public ValueTween<Vec2> MoveTo(Vec2 to, float duration) =>
            Tween.To(node, () => node.Position.XY, v => node.Position = v.WithZ(node.Position.Z), to, duration);

        public ValueTween<float> MoveXTo(float to, float duration) =>
            Tween.To(node, () => node.X, v => node.X = v, to, duration);

        public ValueTween<float> MoveYTo(float to, float duration) =>
            Tween.To(node, () => node.Y, v => node.Y = v, to, duration);

        public ValueTween<float> MoveZTo(float to, float duration) =>
            Tween.To(node, () => node.Z, v => node.Z = v, to, duration);

        public ValueTween<Vec3> LocalMoveTo(Vec3 to, float duration) =>
            Tween.To(node, () => node.LocalPosition, v => node.LocalPosition = v, to, duration);

        public ValueTween<Vec2> LocalMoveTo(Vec2 to, float duration) =>
            Tween.To(node, () => node.LocalPosition.XY, v => node.LocalPosition = v.WithZ(node.LocalPosition.Z), to, duration);

        public ValueTween<float> LocalMoveXTo(float to, float duration) =>
            Tween.To(node, () => node.LocalX, v => node.LocalX = v, to, duration);

        public ValueTween<float> LocalMoveYTo(float to, float duration) =>
            Tween.To(node, () => node.LocalY, v => node.LocalY = v, to, duration);

        public ValueTween<float> LocalMoveZTo(float to, float duration) =>
            Tween.To(node, () => node.LocalZ, v => node.LocalZ = v, to, duration);

        public ValueTween<Vec3> ScaleTo(Vec3 to, float duration) =>
            Tween.To(node, () => node.LocalScale, v => node.LocalScale = v, to, duration);

        // As with the 2D moves, z is read again at each write, so a ScaleZTo may run alongside.
        public ValueTween<Vec2> ScaleTo(Vec2 to, float duration) =>
            Tween.To(node, () => node.LocalScale.XY, v => node.LocalScale = v.WithZ(node.LocalScale.Z), to, duration);

        // Scales z too, unlike the Vec2 overload: 2 ends at (2, 2, 2).
        public ValueTween<Vec3> ScaleTo(float to, float duration) =>
            node.ScaleTo(new Vec3(to, to, to), duration);

        /// <summary>Shrinks the node to nothing and then switches it off, or destroys it, so that it is seen going.</summary>
        public ValueTween<Vec3> ShrinkAway(float duration, Ease ease = Ease.InBack, bool destroy = false) =>
            node.ScaleTo(0, duration).Ease(ease).OnComplete(() =>
            {
                // Runs once the scale has reached 0. Nothing puts the scale back, whereas FadeOut
                // restores its alpha, so whoever switches the node on again must also set its
                // scale.
                if (destroy)
                    node.Destroy();
                else
                    node.Active = false;
            });

        // Copies the present scale and replaces one component, so tweens of x, y and z can run
        // together without overwriting each other.
        public ValueTween<float> ScaleXTo(float to, float duration) =>
            Tween.To(node, () => node.LocalScale.X, v => node.LocalScale = node.LocalScale with { X = v }, to, duration);

        public ValueTween<float> ScaleYTo(float to, float duration) =>
            Tween.To(node, () => node.LocalScale.Y, v => node.LocalScale = node.LocalScale with { Y = v }, to, duration);

        public ValueTween<float> ScaleZTo(float to, float duration) =>
            Tween.To(node, () => node.LocalScale.Z, v => node.LocalScale = node.LocalScale with { Z = v }, to, duration);

        public ValueTween<Vec3> RotateTo(Vec3 angles, float duration, Turn turn = Turn.Shortest) =>
            Turning(Tween.To(node, () => node.Euler, v => node.Euler = v, angles, duration), turn);

        /// <summary>Turns about z.</summary>
        public ValueTween<float> RotateTo(float angle, float duration, Turn turn = Turn.Shortest) =>
            Turning(Tween.To(node, () => node.Angle, v => node.Angle = v, angle, duration), turn);

        // Blends whole rotations rather than three separate angles, so there is no Turn to choose.
        public Tween RotateTo(Rotation to, float duration) =>
            Swing(node, () => node.Rotation, v => node.Rotation = v, to, duration);

        public ValueTween<Vec3> LocalRotateTo(Vec3 angles, float duration, Turn turn = Turn.Shortest) =>
            Turning(Tween.To(node, () => node.LocalEuler, v => node.LocalEuler = v, angles, duration), turn);

        /// <summary>Turns about z.</summary>
        public ValueTween<float> LocalRotateTo(float angle, float duration, Turn turn = Turn.Shortest) =>
            Turning(Tween.To(node, () => node.LocalAngle, v => node.LocalAngle = v, angle, duration), turn);

        public Tween LocalRotateTo(Rotation to, float duration) =>
            Swing(node, () => node.LocalRotation, v => node.LocalRotation = v, to, duration);

        /// <summary>Turns about z by any number of degrees, counter-clockwise.</summary>
        public ValueTween<float> RotateBy(float degrees, float duration) => node.LocalRotateTo(degrees, duration).Relative();

        /// <summary>Moves by an offset in the parent's space, on top of whatever else moves the node meanwhile.</summary>
        public Tween NudgeBy(Vec3 offset, float duration)
        {
            // The progress already paid out. Each step adds only the difference, which leaves
            // other movement intact: with an offset of 10 and progress 0.25, 0.6 and 1, the steps
            // add 2.5, 3.5 and 4. A progress that falls gives a negative difference and takes that
            // part of the move back.
            var done = 0f;
            return Tween.Value(node, 0, 1, duration, progress =>
            {
                node.LocalPosition += offset * (progress - done);
                done = progress;
            });
        }

        /// <summary>
        /// Hops to a point in arcs that rise <paramref name="height"/> above the straight line. Linear unless eased.
        /// </summary>
        public Tween JumpTo(Vec3 to, float height, int jumps, float duration) =>
            Jump(node, () => node.Position, v => node.Position = v, to, height, jumps, duration);

        public Tween LocalJumpTo(Vec3 to, float height, int jumps, float duration) =>
            Jump(node, () => node.LocalPosition, v => node.LocalPosition = v, to, height, jumps, duration);

        /// <summary>Travels from where it is through the points, at an even speed before easing.</summary>
        public PathTween MoveAlong(IEnumerable<Vec3> points, float duration, PathShape shape = PathShape.Straight) =>
            new(node, points, duration, shape, local: false);

        public PathTween LocalMoveAlong(IEnumerable<Vec3> points, float duration, PathShape shape = PathShape.Straight) =>
            new(node, points, duration, shape, local: true);
    }

    /// <summary>
    /// Sets the flag on the tween it is given and returns that same tween, so callers can go on
    /// chaining. Generic because angles come both as one float and as a Vec3.
    /// </summary>
    private static ValueTween<T> Turning<T>(ValueTween<T> tween, Turn turn) where T : struct
    {
        tween.WrapsAround = turn == Turn.Shortest;
        return tween;
    }

    /// <summary>
    /// The blend is unclamped so that eases that leave the range 0 to 1 still show: InBack is at
    /// about -0.088 at half time, which swings the node slightly backwards before it turns.
    /// </summary>
    private static ShapedTween Swing(Node node, Func<Rotation> get, Action<Rotation> set, Rotation to, float duration) =>
        new(node, duration, () =>
        {
            var from = get();
            return progress => set(Rotation.LerpUnclamped(from, to, progress));
        });

    private static ShapedTween Jump(
        Node node, Func<Vec3> get, Action<Vec3> set, Vec3 to, float height, int jumps, float duration) =>
        new(node, duration, () =>
        {
            // Read when the plan runs, not when the tween is made, so a jump that has to wait sets
            // off from where the node is by then.
            var from = get();
            return progress =>
            {
                // How far the present hop has come, from 0 up to but not including 1. With 2
                // jumps, progress 0.25 gives 0.5, where 4 * hop * (1 - hop) is 1 and the node is
                // at full height; progress 0.5 gives 0, back on the line. Fewer than one jump
                // counts as one. The clamp keeps an overshooting ease from starting another hop,
                // though the straight part still overshoots. Progress 1 returns the target itself,
                // free of rounding.
                var hop = Math.Clamp(progress, 0, 1) * Math.Max(1, jumps) % 1;
                set(progress == 1 ? to : from + (to - from) * progress + new Vec3(0, 4 * height * hop * (1 - hop), 0));
            };
        }, Ease.Linear);
}
