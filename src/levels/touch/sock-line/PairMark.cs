using Dellamy.Game.Level9;

namespace Quorrel.Levels.TouchGames;

/// <summary>The sign between a pair's empty places, gone once a sock hangs there, so that it never calls two odd socks alike.</summary>
public sealed class PairMark : Component
{
    private const float Fade = 0.2f;

    private bool shown = true;

    protected override void OnFrame()
    {
        var empty = !Node.Parent!.Children.Any(child => child.Find<Level9Sock>() is not null);
        if (empty == shown)
            return;
        shown = empty;
        Node.Get<SpriteRenderer>().FadeTo(empty ? 1 : 0, Fade);
    }
}
