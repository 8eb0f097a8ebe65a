/*
 * Sorts a biscuit's squares into plain and iced and turns their breaks into callbacks for the
 * level. SetUpCookie must run once before play, as it fills both lists and subscribes to the
 * squares. After that, the last plain square raises OnEndGame, and an iced one raises OnReplay.
 */
namespace Alvenor;

/// <summary>A biscuit of squares: the plain ones are to be broken off, and the iced shape is to be spared.</summary>
public sealed class CookieObject : Component
{
    public required CookiePart[] cookieParts;

    public List<CookiePart> normalParts { get; } = [];
    public List<CookiePart> specialParts { get; } = [];

    public Callbacks OnPlayBreakSfx { get; } = [];
    public Callbacks OnPlayWrongSfx { get; } = [];
    public Callbacks OnEndGame { get; } = [];
    public Callbacks OnReplay { get; } = [];

    public void SetUpCookie()
    {
        foreach (var part in cookieParts)
        {
            (part.isSpecialPart ? specialParts : normalParts).Add(part);
            part.OnBreak.Add(part.isSpecialPart ? BreakSpecialPart : BreakNormalPart);
        }
    }

    public void BreakNormalPart()
    {
        OnPlayBreakSfx.Invoke();
        // A part sets isBroken before it calls here, so the last one counts itself: with 5 iced
        // squares of 25, the 20th plain break ends the game.
        if (normalParts.All(part => part.isBroken))
            OnEndGame.Invoke();
    }

    public void BreakSpecialPart()
    {
        SetBlock(true);
        OnPlayWrongSfx.Invoke();
        OnReplay.Invoke();
    }

    public void SetBlock(bool isBlock)
    {
        foreach (var part in cookieParts)
            part.isBlock = isBlock;
    }
}
