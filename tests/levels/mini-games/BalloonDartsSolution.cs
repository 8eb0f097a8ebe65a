namespace Quorrel.Levels.MiniGames;

public sealed class BalloonDartsSolution : Solution<BalloonDartsScene, LvBubbleShoot>
{
    protected override void Play(Hand hand, LvBubbleShoot level)
    {
        // Taps, in turn, a dart that the board shows to meet a balloon of its colour first, until none are left.
        var hints = 0;
        while (level.balloonObjects.Any(balloon => !balloon.isExploded))
        {
            var dart = level.dartObjects.First(Fires);
            if (hints++ < 3)
                hand.MarkHint();
            hand.Tap(dart);
            hand.Wait(1.4f);
        }
    }

    private static bool Fires(DartObject dart)
    {
        var hit = Physics.AllOnRay(dart.Node.XY, LvBubbleShoot.DirectionOf(dart.dartDirection), 15, Layers.Mask("Default"))
            .Where(hit => hit.Node != dart.Node).OrderBy(hit => hit.Distance).FirstOrDefault();
        return hit.Collider?.Node.Find<BalloonObject>() is { } balloon && balloon.colorType == dart.colorType;
    }
}
