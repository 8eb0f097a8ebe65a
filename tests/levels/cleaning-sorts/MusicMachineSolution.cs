/*
 * Plays the music machine level through its five phases: clear the rubbish and parts, hand the
 * parts back out of the basket, spray and wipe, put the clean parts on, and turn the arm into
 * place. The parts in dirtyObjects are taken by index as paper, sock and web. The web is pulled
 * last, after the dish parts are in the basket.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class MusicMachineSolution : Solution<MusicMachineScene, PlovarLevelCleanMusicMachine>
{
    protected override void Play(Hand hand, PlovarLevelCleanMusicMachine level)
    {
        var (paper, sock, web) = (level.phase1.dirtyObjects[0], level.phase1.dirtyObjects[1], level.phase1.dirtyObjects[2]);
        hand.Drag(paper, to: paper.initPos.XY + (-1.4f, 1.6f), hint: true);
        hand.Drag(sock, to: sock.initPos.XY + (1.4f, 1.4f));
        var basket = level.phase1.basketController;
        foreach (var part in level.phase1.dishParts)
            hand.Drag(part, to: basket.Node.Position.XY + (0, 0.1f));
        hand.Drag(web, to: web.initPos.XY + (1.0f, 1.6f));

        hand.WaitUntil(() => !basket.IsBlocked);
        // One tap for each part, as the basket hands them out singly.
        for (var i = 0; i < level.phase2.dishParts.Length; i++)
        {
            hand.Tap(basket, thenWait: 0.3f);
            if (i == 0)
                hand.MarkHint();
        }
        foreach (var part in level.phase2.dishParts)
        {
            // A part may reach its place without being dragged, so the wait accepts either state
            // and only the others are carried.
            hand.WaitUntil(() => part.IsCorrect || !part.IsBlocked);
            if (!part.IsCorrect)
                hand.Drag(part, to: part.placeholder);
        }

        var wiper = level.phase3.wiperController;
        var spray = wiper.sprayController;
        var body = Named("player-base").Position.XY;
        var area = new Rect(body.X - 1.9f, body.Y - 1.1f, 3.8f, 2.2f);
        hand.WaitUntil(() => Vec2.Distance(spray.Node.Position.XY, spray.initPos) < 0.01f && !wiper.IsBlocked);
        hand.Press(spray);
        hand.MarkHint();
        // Scrubbing goes on until less than 1.5 percent is left on the first counter, with the
        // nozzle, not the grip, following the area.
        hand.Scrub(area, () => spray.changeCounters[0].Ratio < 0.015f, tip: Named("nozzle"), spacing: 0.6f);
        hand.Release();
        hand.WaitUntil(() => spray.IsFinish && !wiper.IsBlocked);
        hand.Press(wiper);
        hand.Scrub(area, () => PaintCounter.RatioOf(wiper.cleanCounters) < 0.015f, tip: Named("blade"), spacing: 0.5f);
        hand.Release();

        var clean = level.phase4.cleanObjectControllers;
        hand.WaitUntil(() => clean.All(part => !part.IsBlocked && Vec2.Distance(part.Node.Position.XY, part.initPos.XY) < 0.01f));
        foreach (var part in clean)
            hand.Drag(part, to: part.placeHolder, hint: part == clean[0]);

        var arm = level.phase5.stickRotateController;
        hand.WaitUntil(() => arm.Node.Active);
        var pivot = arm.Node.Position.XY;
        // Grips the arm 1.1 out from its pivot along its present angle, so the turn below starts
        // from where the arm points.
        hand.Press(pivot + Vec2.FromAngle(arm.Node.Angle) * 1.1f);
        var aim = arm.placeHolder.Position.XY - pivot;
        var turn = MathF.Atan2(aim.Y, aim.X) * Maths.ToDegrees - arm.Node.Angle;
        // Brings the turn into -180 up to but not including 180, so the hand goes the short way
        // round. 270 becomes 810, then 90, then -90. Adding 540 keeps the sum positive when the
        // remainder is negative: -270 gives 270, then 90.
        turn = (turn % 360 + 540) % 360 - 180;
        hand.Turn(pivot, turn);
        hand.Release();
        hand.WaitUntil(() => level.isEndingGame);
    }
}
