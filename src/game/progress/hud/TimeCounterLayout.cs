/*
 * Builds the HUD's countdown bar and its bonus-time notice and hands the parts to the components
 * that run them. UITimeCounter sits on an outer node around its hidden picture, while
 * UINotiBonusTime sits on the very group it fades. Both still need their SetUp call with a level.
 */
namespace Quorrel.Game;

internal static class TimeCounterLayout
{
    private const float BarWidth = 300;

    /// <summary>Add whatever should come and go with the counter to its <c>_rectTransform</c>.</summary>
    public static UITimeCounter Add(Component parent, Place place)
    {
        // The counter's routines run on a node that stays active while its picture is hidden.
        var host = parent.AddRect("Time counter", place);
        var root = host.AddRect("Clock", Place.Center());
        root.Node.Active = false;
        var fill = root.AddProgressBar(Place.Center(0, -34, BarWidth, 52));
        var time = root.AddNumber("", Place.Center(30, 42), 60);
        time.AddIcon(Icons.Clock, Place.Left(-6, 0, 72, 72));
        // The star range stops 8 units inside each end of the 300-wide bar, so it runs from -142
        // to 142.
        return host.Node.Add(new UITimeCounter
        {
            _rectTransform = root,
            _imgFill = fill,
            _txtTimeCounter = time,
            _punchScaleTransform = time,
            _imgStar = [AddMark(root), AddMark(root), AddMark(root)],
            _starAnchoredPosXRange = (-BarWidth / 2 + 8, BarWidth / 2 - 8),
            _spriteStarSuccess = Icons.Star,
            _spriteStarFail = Icons.StarEmpty,
            _sfxStarFail = Sounds.Vanish,
            _sfxPunchScale = Sounds.Tick,
        });
    }

    public static UINotiBonusTime AddBonusNotice(Component parent, Place place)
    {
        var group = parent.AddGroup("Bonus time", place);
        var text = group.AddNumber("", Place.Center(0, 0, 420), 96);
        text.Color = Palette.Green;
        return group.Node.Add(new UINotiBonusTime { textTime = text, canvasGroup = group, rectTransform = group.Rect });
    }

    /// <summary>
    /// The marks start at the bar's centre; UITimeCounter.SetUp spreads them along x when stars
    /// depend on time.
    /// </summary>
    private static UiImage AddMark(UiRect root) => root.AddIcon(Icons.Star, Place.Center(0, -34, 68, 68));
}
