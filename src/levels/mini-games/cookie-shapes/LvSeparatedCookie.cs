/*
 * Keeps one biscuit in play, a copy of a random template under parentCookies. SetUpLevel makes it
 * and wires its callbacks. A broken iced square leads to OnReplay, which slides the holder out,
 * swaps the biscuit while it is away and slides it back; the last plain square leads to EndGame.
 */
namespace Alvenor;

/// <summary>Break every plain square off a biscuit and keep its iced shape whole; breaking the shape brings a fresh biscuit.</summary>
public sealed class LvSeparatedCookie : LevelBase
{
    private const float SlideTime = 1, AwayX = 10;

    public required CookieObject[] cookieTemplates;
    public required Node parentCookies;
    public required Sound breakSfx, wrongSfx;

    /// <summary>The biscuit in play, alone.</summary>
    public List<CookieObject> cookies { get; } = [];

    public void SetUpLevel()
    {
        cookies.Clear();
        var cookie = Rng.Pick(cookieTemplates).Copy(parentCookies);
        cookies.Add(cookie);
        cookie.SetUpCookie();
        cookie.OnPlayBreakSfx.Add(PlayBreakSfx);
        cookie.OnPlayWrongSfx.Add(PlayWrongSfx);
        cookie.OnEndGame.Add(EndGame);
        cookie.OnReplay.Add(OnReplay);
    }

    public void PlayBreakSfx() => AudioManager.PlaySFX(breakSfx);

    public void PlayWrongSfx() => AudioManager.PlaySFX(wrongSfx);

    public void OnReplay() =>
        parentCookies.MoveXTo(-AwayX, SlideTime).Ease(Ease.InSine).OnComplete(() =>
        {
            // Jumps from x -10 to 10, so that the fresh biscuit enters from the other side.
            parentCookies.Position = parentCookies.Position with { X = AwayX };
            // Destroyed before SetUpLevel, which clears the list and with it the reference to the
            // old biscuit.
            foreach (var cookie in cookies)
                cookie.Node.Destroy();
            SetUpLevel();
            parentCookies.MoveXTo(0, SlideTime).Ease(Ease.OutSine);
        });

    public override void EndGame()
    {
        // Iced squares are blocked too, since a tap on one would start a replay after the win.
        foreach (var cookie in cookies)
            cookie.SetBlock(true);
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUpLevel();
    }
}
