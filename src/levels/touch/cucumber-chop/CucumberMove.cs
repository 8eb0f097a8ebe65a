/*
 * Turns each contact of the knife's collider into a slice as wide as the knife's drift since the
 * last cut. OnTriggerEntered converts the knife's position into a texture column, CutSlice crops
 * the strip from lastCutColumn up to it, and ShowFrom clears that strip from the uncut picture.
 * SliceControl calls EndLevel when the knife runs out of way, which sends the cucumber off and
 * brings a whole one in. While isGameEnded is set, contacts cut nothing.
 */
namespace Dellamy.Game.LevelMKT;

/// <summary>Cut 70 slices before the knife has drifted past the cucumber, whose right end is this node.</summary>
public sealed class CucumberMove : LevelBase
{
    public const int SlicesToWin = 70;
    /// <summary>
    /// RestX is half the cucumber's width of 7.69 units, so at rest it spans -3.845 to 3.845. The
    /// column sum in OnTriggerEntered depends on that.
    /// </summary>
    private const float RestX = 3.845f, GoneX = -20;

    public static readonly Vec3 Entrance = (14, -6.07f, 0.1f);

    /// <summary>The whole cucumber, 769 pixels wide.</summary>
    public required Texture tture2D;

    /// <summary>Shows what is still uncut.</summary>
    public required SpriteRenderer sprCucumber;
    public required SpriteRenderer cucumberChildrentSlice;
    public required SliceControl knife;
    public required Label tmpCounter;

    /// <summary>Sliding in, then starting again.</summary>
    public required Sound[] audioClips;

    /// <summary>Texture pixels to a world unit.</summary>
    public float offsetPixelToCoor = 100;

    private readonly List<Node> arrPosXSlicedChild = [];
    private int lastCutColumn;
    private bool isGameEnded;

    public static CucumberMove Instance => (CucumberMove)instance;

    public int countSlice { get; private set; }

    /// <summary>The knife has reached the end of its way.</summary>
    public void EndLevel()
    {
        // Also true after a win, so a knife that drifts on to its end cannot restart a won level.
        if (isGameEnded)
            return;

        isGameEnded = isStopTime = true;
        RestartGame();
    }

    public void RestartGame()
    {
        AudioManager.PlaySfx(audioClips[1]);
        SetCount(0);
        Node.MoveXTo(GoneX, 0.5f).OnComplete(() =>
        {
            arrPosXSlicedChild.ForEach(slice => slice.Destroy());
            arrPosXSlicedChild.Clear();
            Node.Position = Entrance;
            // The knife is back after 0.5 seconds but the cucumber takes 1, so cuts stay off until
            // it rests.
            SlideIn().OnComplete(() => isGameEnded = false);
            knife.RestartSlice();
        });
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetCount(0);
        AudioManager.PlaySfx(audioClips[0]);
        SlideIn();
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (isGameEnded || other.Node != knife.Node)
            return;

        // The left end rests at -Node.X, so adding Node.X measures from it. A knife at -3 gives
        // 100 * 0.845 = 84.5, cut to column 84; past the right end the column stops at the
        // texture's width.
        var column = Math.Min((int)(offsetPixelToCoor * (knife.Node.X + Node.X)), tture2D.Width);
        if (column <= lastCutColumn)
            return;

        // CutSlice must come first, because ShowFrom overwrites the lastCutColumn that it measures
        // from.
        CutSlice(column);
        ShowFrom(column);
        SetCount(countSlice + 1);
        if (countSlice == SlicesToWin)
        {
            isGameEnded = isStopTime = true;
            EndGame();
        }
    }

    private Tween SlideIn()
    {
        ShowFrom(0);
        return Node.MoveXTo(RestX, 1);
    }

    private void CutSlice(int column)
    {
        var width = column - lastCutColumn;
        // Places the slice by its middle: a cut from column 84 to 94 gives 0.89 - 3.845 = -2.955.
        var slice = cucumberChildrentSlice.Copy(Node, at: ((column - width / 2f) / offsetPixelToCoor - Node.X, Node.Y));
        slice.Sprite = tture2D.Crop(lastCutColumn, 0, width, tture2D.Height).ToSprite(offsetPixelToCoor);
        arrPosXSlicedChild.Add(slice);
        // The new slice is nudged too, so older slices, nudged more often, lie further left and
        // the pile spreads.
        foreach (var cut in arrPosXSlicedChild)
            cut.NudgeBy((-0.02f, 0), 0.05f);
    }

    /// <summary>The uncut part stays one texture, whose cut columns are cleared, so that a chop makes no new picture.</summary>
    private void ShowFrom(int column)
    {
        var cutFrom = lastCutColumn;
        lastCutColumn = column;
        if (column >= tture2D.Width)
        {
            sprCucumber.Sprite = null;
        }
        else if (column == 0 || sprCucumber.Sprite?.Texture is not { } uncut)
        {
            // A fresh copy keeps tture2D whole for later crops and restarts. The pivot puts the
            // right end on the node.
            sprCucumber.Sprite = tture2D.Copy().ToSprite(offsetPixelToCoor, pivot: (1, 0.5f));
        }
        else
        {
            for (var y = 0; y < uncut.Height; y++)
            {
                for (var x = cutFrom; x < column; x++)
                    uncut[x, y] = default;
            }
        }
    }

    private void SetCount(int count) => (countSlice, tmpCounter.Text) = (count, $"{count:00}/{SlicesToWin}");
}
