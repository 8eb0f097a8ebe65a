using Dellamy.Game.Level3;

namespace Dellamy.Game.Level22;

/// <summary>Tap off the leaves of a tree as they turn old; each that falls makes the garden below grow.</summary>
public sealed class Level22 : PommerLevelBase
{
    /// <summary>Ageings in the whole level, and so leaves to tap off.</summary>
    public const int LeavesToDrop = 36;

    /// <summary>In ageing order.</summary>
    public required Level22LeafOld[] level22LeafOlds;

    /// <summary>In blooming order.</summary>
    public required Level22Flower[] level22Flowers;

    private Dictionary<int, Level22LeafOld> dictLeaf = [];
    private Dictionary<int, Level22Flower> dictFlower = [];

    public static Level22 Instance => (Level22)instance;

    public int leafOldDropTotal { get; private set; }
    public int leafDropCounter { get; private set; }

    public bool isCanOldLeaf() => leafOldDropTotal < LeavesToDrop;

    public void LeafOld() => leafOldDropTotal++;

    /// <summary>Sets every spot ageing, one after another.</summary>
    public void StartLeafOld()
    {
        foreach (var (index, spot) in dictLeaf)
            Tween.After(this, 0.8f * index, spot.StartOld, realTime: false);
    }

    public void StartFlower()
    {
        foreach (var (index, flower) in dictFlower)
            Tween.After(this, 0.3f * index, flower.StartFlower, realTime: false);
    }

    /// <summary>The level's own opening clip ends.</summary>
    public void EventCallByAnim() => StartLeafOld();

    /// <summary>An old leaf has fallen and a fresh one grown in its place.</summary>
    public void DropLeafOld()
    {
        var (grown, flowers) = (leafDropCounter, dictFlower.Count);
        if (grown < flowers)
            dictFlower[grown].StartFlower();
        else if (grown < 2 * flowers)
            dictFlower[grown - flowers].StartPotatoSmall();

        if (++leafDropCounter != LeavesToDrop)
            return;
        foreach (var flower in dictFlower.Values)
            flower.StartPotatoBigSize();
        CheckWin();
    }

    public void CheckWin()
    {
        isWinLevel = true;
        Tween.After(this, 1.5f, EndGame, realTime: false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        dictLeaf = level22LeafOlds.Index().ToDictionary(pair => pair.Index, pair => pair.Item);
        dictFlower = level22Flowers.Index().ToDictionary(pair => pair.Index, pair => pair.Item);
        AudioManager.PlayMusic(bgMusic, 0.2f);
    }

    protected override void BeganEvent(Vec2 screenPos)
    {
        base.BeganEvent(screenPos);
        if (gobTouchSelected?.Find<Level22Leaf>() is { } leaf)
            leaf.LeafTouch();
        else
            RemoveSelected();
    }

    protected override void MoveEvent(Vec2 screenPos)
    {
        if (gobTouchSelected is not null)
            lastMovePost = cam.ScreenToPlane(screenPos);
    }

    protected override void UpEvent(Vec2 screenPos)
    {
        if (gobTouchSelected is not null)
            RemoveSelected();
    }
}
