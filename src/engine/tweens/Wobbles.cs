namespace Quorrel.Engine;

/// <summary>
/// Punches and shakes, in local space. Both end where they began. <c>vibrato</c> is swings a second.
/// A punch springs along one direction, and back past rest by the share <c>elasticity</c>. A shake turns about after each
/// swing, straying by up to <c>randomness</c> degrees.
/// </summary>
public static class Wobbles
{
    extension(Tween)
    {
        /// <summary>
        /// Punches any vector. Wobbles of one owner that name the same <paramref name="property"/> share its resting value.
        /// </summary>
        public static Tween Punch(Entity owner, string property, Func<Vec3> get, Action<Vec3> set,
            Vec3 punch, float duration, int vibrato = 10, float elasticity = 1)
        {
            var legs = Legs(vibrato, duration);
            var offsets = new Vec3[legs - 1];
            for (var i = 0; i < offsets.Length; i++)
                offsets[i] = punch * ((1 - (float)i / legs) * (i % 2 == 0 ? 1 : -Math.Clamp(elasticity, 0, 1)));
            return new WobbleTween(owner, property, get, set, offsets, slowsDown: true, duration);
        }

        /// <summary>Shakes any vector, each axis by at most its <paramref name="strength"/>.</summary>
        public static Tween Shake(Entity owner, string property, Func<Vec3> get, Action<Vec3> set,
            Vec3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true)
        {
            var legs = Legs(vibrato, duration);
            var offsets = new Vec3[legs - 1];
            var heading = Rng.Range(0f, 360f);
            for (var i = 0; i < offsets.Length; i++)
            {
                heading = (heading + 180 + Rng.Range(-randomness, randomness)) % 360;
                var (y, x) = MathF.SinCos(float.DegreesToRadians(heading));
                // A lone axis would barely move whenever the heading lay across it.
                var side = i % 2 == 0 ? 1 : -1;
                (x, y) = strength.X != 0 && strength.Y != 0 ? (x, y) : (side, side);
                offsets[i] = new Vec3(strength.X * x, strength.Y * y, strength.Z * side) * (fadeOut ? 1 - (float)i / legs : 1);
            }

            return new WobbleTween(owner, property, get, set, offsets, slowsDown: fadeOut, duration);
        }
    }

    extension(Node node)
    {
        public Tween PunchPosition(Vec3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(node, nameof(Node.LocalPosition), () => node.LocalPosition, v => node.LocalPosition = v,
                punch, duration, vibrato, elasticity);

        public Tween ShakePosition(Vec3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Tween.Shake(node, nameof(Node.LocalPosition), () => node.LocalPosition, v => node.LocalPosition = v,
                strength, duration, vibrato, randomness, fadeOut);

        /// <summary>Shakes in x and y.</summary>
        public Tween ShakePosition(
            float strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            node.ShakePosition(new Vec3(strength, strength, 0), duration, vibrato, randomness, fadeOut);

        public Tween PunchRotation(Vec3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(node, nameof(Node.LocalEuler), () => node.LocalEuler, v => node.LocalEuler = v,
                punch, duration, vibrato, elasticity);

        /// <summary>Punches about z.</summary>
        public Tween PunchRotation(float punch, float duration, int vibrato = 10, float elasticity = 1) =>
            node.PunchRotation(new Vec3(0, 0, punch), duration, vibrato, elasticity);

        public Tween ShakeRotation(Vec3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Tween.Shake(node, nameof(Node.LocalEuler), () => node.LocalEuler, v => node.LocalEuler = v,
                strength, duration, vibrato, randomness, fadeOut);

        /// <summary>Shakes about z.</summary>
        public Tween ShakeRotation(
            float strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            node.ShakeRotation(new Vec3(0, 0, strength), duration, vibrato, randomness, fadeOut);

        public Tween PunchScale(Vec3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(node, nameof(Node.LocalScale), () => node.LocalScale, v => node.LocalScale = v,
                punch, duration, vibrato, elasticity);

        /// <summary>Punches in x and y.</summary>
        public Tween PunchScale(float punch, float duration, int vibrato = 10, float elasticity = 1) =>
            node.PunchScale(new Vec3(punch, punch, 0), duration, vibrato, elasticity);

        public Tween ShakeScale(Vec3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Tween.Shake(node, nameof(Node.LocalScale), () => node.LocalScale, v => node.LocalScale = v,
                strength, duration, vibrato, randomness, fadeOut);

        /// <summary>Shakes in x and y.</summary>
        public Tween ShakeScale(float strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            node.ShakeScale(new Vec3(strength, strength, 0), duration, vibrato, randomness, fadeOut);
    }

    private static int Legs(int vibrato, float duration) => Math.Max(2, (int)(vibrato * duration + 1e-4f));
}
