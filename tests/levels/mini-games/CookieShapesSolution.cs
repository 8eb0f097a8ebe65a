/*
 * Breaks the plain parts of the first cookie one by one and leaves the special ones alone.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class CookieShapesSolution : Solution<CookieShapesScene, LvSeparatedCookie>
{
    protected override void Play(Hand hand, LvSeparatedCookie level)
    {
        var plain = level.cookies[0].cookieParts.Where(part => !part.isSpecialPart).ToList();
        foreach (var (i, part) in plain.Index())
        {
            // With nine plain parts, hints fall at 0, 3 and 6, the later two once the earlier
            // parts are inactive.
            if (i == plain.Count / 3 || i == plain.Count * 2 / 3)
            {
                hand.WaitUntil(() => plain.Take(i).All(part => !part.Node.Active));
                hand.MarkHint();
            }
            else if (i == 0)
                hand.MarkHint();
            hand.Tap(part);
        }
    }
}
