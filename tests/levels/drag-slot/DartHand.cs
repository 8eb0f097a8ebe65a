namespace Quorrel.Levels.DragSlot;

/// <summary>Flicks darts, allowing for their drop and for a board that moves.</summary>
internal static class DartHand
{
    private static readonly Vec2 Grip = (540, 330);

    /// <summary>A quick finger's flick, in screen pixels a second, short of the hand's fastest.</summary>
    private const float FlickPace = 3700;

    extension(Hand hand)
    {
        /// <summary>Throws one dart wide, and then goes for the bull.</summary>
        public void HitTheBull(DartMatch match, LevelBase level)
        {
            hand.Flick(match, (2.4f, -1.4f));
            hand.WaitUntil(() => match._swipeController.IsRunning);
            hand.Wait(0.3f);
            hand.MarkThumbnail();
            hand.Repeat(Try, until: () => level.isEndingGame, seconds: 20);

            void Try()
            {
                hand.Flick(match, Vec2.Zero, hand.MarkHint);
                hand.WaitUntil(() => level.isEndingGame || match._swipeController.IsRunning);
            }
        }

        /// <param name="offset">From the middle of the board.</param>
        /// <param name="seconds">The shortest the flick takes; a long one takes longer, at a quick finger's pace.</param>
        public void Flick(DartMatch match, Vec2 offset, Action? beforeRelease = null, float seconds = 0.15f)
        {
            hand.WaitUntil(() => match._swipeController.IsRunning);
            var board = match._dartboard.Node;
            var before = board.XY;
            hand.WaitFrames();
            var drift = (board.XY - before) / GameTime.Delta;

            var dart = match.CurrentPlayer.DartSpawner.CurrentDart!;
            var speed = match._throwForce * GameTime.PhysicsStep;
            var gravity = Physics3D.Gravity + dart.HeadWeight;
            var way = board.Position + (Vec3)offset - dart.Node.Position;
            var (swipe, least) = (Vec2.Zero, seconds);
            for (var pass = 0; pass < 3; pass++)
            {
                seconds = MathF.Max(seconds, swipe.Length / FlickPace);
                var aim = way;
                for (var step = 0; step < 4; step++)
                {
                    var flight = (aim.Length - dart._headTransform.LocalZ) / speed;
                    aim = way + (Vec3)(drift * (flight + seconds)) - gravity * (flight * flight * 0.6f);
                }
                swipe = aim.XY / aim.Z * match._throwVectorZ;
            }

            if (seconds > least && seconds > match._maxSwipeTime)
                throw new PlaytestException($"A flick of {swipe.Length:0} px can't be made in {match._maxSwipeTime} s.");
            hand.Press(Aim.OnScreen(Grip));
            // The press and the release take frames of their own: a flick near the slowest is made quicker, to count.
            var quick = seconds <= match._maxSwipeTime ? MathF.Min(seconds, match._maxSwipeTime - 3 * GameTime.RealDelta) : seconds;
            hand.MoveTo(Aim.OnScreen(Grip + swipe), swipe.Length / quick);
            beforeRelease?.Invoke();
            hand.Release();
        }
    }
}
