namespace Quorrel.Engine;

/// <summary>
/// A scroll view that comes to rest on a page. The pages are the content's children: page 0 is the leftmost (the
/// rightmost when it runs from the right), or when vertical the lowest. Each keeps its length, or takes the view's if it stretches; a longer one scrolls within itself.
/// </summary>
public sealed class PageScroll : ScrollView
{
    private const float FlickSpeed = 500;
    private const float WheelPause = 0.2f;

    private readonly List<Rect> stops = [];
    private bool isPlaced;
    private int announcedPage = -1;
    private float nextWheelAt;

    /// <summary>Where it opens in its first frame, unless it has been sent elsewhere by then.</summary>
    public int StartPage { get; set; }
    public float Spacing { get; set; }

    /// <summary>
    /// A node with a toggle on each child, one to a page.
    /// The centred page's is on, and a click goes to its page.
    /// </summary>
    public Node? Dots { get; set; }

    public int PageCount => Content.Node.Children.Count;

    /// <summary>The page that it rests on or is heading for.</summary>
    public int SelectedPage { get; private set; }

    /// <summary>The page nearest the middle of the view.</summary>
    public int CenteredPage => isPlaced ? NearestTo(Offset) : StartPage;

    /// <summary>Raised by every move and jump to a page, and at the end of every drag.</summary>
    public Callbacks<int> PageSelected { get; } = [];

    /// <summary>Gives the centred and the selected page whenever another comes to the middle.</summary>
    public Callbacks<int, int> PageCentered { get; } = [];

    protected override Rect Travel => stops.Count == 0 ? default : stops[0].Union(stops[^1]);
    protected override Rect Rest => stops.Count == 0 ? default : stops[Math.Min(SelectedPage, stops.Count - 1)];

    private Vec2 Forward => Vertical ? Vec2.Up : RunsFromRight ? Vec2.Left : Vec2.Right;

    /// <summary>Adds a copy of a template as the last page.</summary>
    public T AddPage<T>(T template) where T : Component => template.Copy(Content);

    /// <summary>Adds a copy of a template as page 0.</summary>
    public T AddPageAtFront<T>(T template) where T : Component
    {
        var page = AddPage(template);
        page.Node.SiblingIndex = 0;
        if (isPlaced && PageCount > 1)
        {
            ArrangePages();
            Offset += stops[1].Center - stops[0].Center;
            (SelectedPage, announcedPage) = (SelectedPage + 1, announcedPage + 1);
        }
        return page;
    }

    /// <summary>Glides to a page, or to the nearest one that exists.</summary>
    public void GoTo(int page)
    {
        Stop();
        if (isPlaced)
            Select(page);
        else
            JumpTo(page);
    }

    /// <summary>Shows a page at once; a long one from its top or the side its pages run from.</summary>
    public void JumpTo(int page)
    {
        Stop();
        ArrangePages();
        if (stops.Count == 0)
        {
            StartPage = page;
            return;
        }
        isPlaced = true;
        Offset = stops[Maths.Clamp(page, 0, stops.Count - 1)].At(RunsFromRight && !Vertical ? Vec2.Zero : Vec2.Right);
        Select(page);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        var (page, speed) = (CenteredPage, -Vec2.Dot(Velocity, Forward));
        var beyond = stops.Count == 0 ? 0 : Vec2.Dot(stops[page].Clamp(Offset) - Offset, Forward);
        if (beyond != 0)
            Stop();
        Select(MathF.Abs(speed) > FlickSpeed && speed * beyond > 0 ? page + Math.Sign(speed) : page);
    }

    public override void OnWheel(Vec2 notches)
    {
        var step = Math.Sign(Vertical ? notches.Y : notches.X - notches.Y);
        if (GameTime.RealNow < nextWheelAt)
            return;
        if (Vec2.Distance(Rest.Clamp(Offset - Forward * step * Screen.Height), Rest.Clamp(Offset)) > 1)
        {
            base.OnWheel(notches);
            return;
        }
        nextWheelAt = GameTime.RealNow + WheelPause;
        GoTo(SelectedPage + step);
    }

    protected override void OnLateFrame()
    {
        ArrangePages();
        if (!isPlaced)
            JumpTo(StartPage);
        if (stops.Count == 0)
            return;

        FollowClickedDot();
        base.OnLateFrame();
        if (CenteredPage == announcedPage)
            return;

        announcedPage = CenteredPage;
        for (var i = 0; i < Dots?.Children.Count; i++)
        {
            if (i != announcedPage)
                DotOf(i)?.IsOn = false;
        }
        DotOf(announcedPage)?.IsOn = true;
        PageCentered.Invoke(announcedPage, SelectedPage);
    }

    private Toggle? DotOf(int page) => page >= 0 && page < Dots?.Children.Count ? Dots.Children[page].Find<Toggle>() : null;

    private void FollowClickedDot()
    {
        for (var i = 0; announcedPage >= 0 && i < Dots?.Children.Count; i++)
        {
            if (i != announcedPage && i != SelectedPage && DotOf(i) is { IsOn: true })
                GoTo(i);
        }
    }

    private void Select(int page)
    {
        SelectedPage = Maths.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (PageCount > 0)
            PageSelected.Invoke(SelectedPage);
    }

    private int NearestTo(Vec2 offset)
    {
        var nearest = 0;
        for (var i = 1; i < stops.Count; i++)
        {
            if (Vec2.Distance(stops[i].Clamp(offset), offset) < Vec2.Distance(stops[nearest].Clamp(offset), offset))
                nearest = i;
        }
        return nearest;
    }

    /// <summary>Lines the pages up from the middle of the content, and notes for each the offsets that show it.</summary>
    private void ArrangePages()
    {
        var (view, reached) = (Rect.Area, 0f);
        stops.Clear();
        for (var i = 0; i < PageCount; i++)
        {
            var page = Content.Node.Children[i].Rect;
            var size = page.Size;
            var length = Vertical ? size.Y : size.X;
            var middle = Forward * (reached + length / 2);
            page.Node.LocalPosition = middle - page.Area.Center;
            stops.Add(Engine.Rect.Around(view.Center - middle, Vec2.Max(Vec2.Zero, size - view.Size) * (Vertical ? Vec2.Up : Vec2.Right)));
            reached += length + Spacing;
        }
    }
}
