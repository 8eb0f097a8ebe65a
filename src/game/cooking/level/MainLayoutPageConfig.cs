/*
 * Turns the remote numbers for the pages of the level book into layouts, and says how many items a
 * layout holds and how large their cells are. A caller asks for a page's layout by its index and
 * passes the answer to the static methods, which keep no state. Main pages and sub-campaign pages
 * take the same path through separate arrays and enums.
 */
namespace Quorrel.Cooking;

/// <summary>The page layouts of the level book, from the remote key "main_layout_v39".</summary>
public sealed class MainLayoutPageConfig
{
    public const PageLayoutType DefaultPageLayout = PageLayoutType.FullSmallItems;
    public const PageSubLayoutType DefaultPageSubLayout = PageSubLayoutType.Both;

    public int[]? pageLayout;
    public int[]? pageSubLayout;
    public ThemeLayoutConfig[] theme = [];

    /// <summary>
    /// The remote array holds these numbers, so renumbering a member changes what an existing
    /// config means.
    /// </summary>
    public enum PageLayoutType
    {
        None = 0,
        FullSmallItems = 1,
        OneHorizontalSpecialOnTop = 2,
        OneHorizontalSpecialOnBottom = 3,
    }

    public enum PageSubLayoutType
    {
        None = 0,
        Both = 1,
        OnlyLeft = 2,
        OnlyRight = 3,
    }

    public sealed class ThemeLayoutConfig
    {
        public int page;
        public string id = "";
    }

    /// <summary>
    /// With pageLayout [2, 9], page 0 is OneHorizontalSpecialOnTop, page 1 is None, since the enum
    /// has no 9, and page 2 lies past the end and takes the default, as a negative index or a null
    /// array does.
    /// </summary>
    public PageLayoutType GetPageLayout(int pageIndex) =>
        pageLayout is null || pageIndex < 0 || pageIndex >= pageLayout.Length ? DefaultPageLayout
        : Enum.IsDefined((PageLayoutType)pageLayout[pageIndex]) ? (PageLayoutType)pageLayout[pageIndex]
        : PageLayoutType.None;

    public PageSubLayoutType GetPageSubLayout(int pageIndex) =>
        pageSubLayout is null || pageIndex < 0 || pageIndex >= pageSubLayout.Length ? DefaultPageSubLayout
        : Enum.IsDefined((PageSubLayoutType)pageSubLayout[pageIndex]) ? (PageSubLayoutType)pageSubLayout[pageIndex]
        : PageSubLayoutType.None;

    /// <summary>
    /// A wide item covers two of the six cells, which leaves room for five.
    /// </summary>
    public static int GetNumItemByLayout(PageLayoutType layout) =>
        layout is PageLayoutType.OneHorizontalSpecialOnTop or PageLayoutType.OneHorizontalSpecialOnBottom ? 5 : 6;

    /// <summary>
    /// Equals the number of ones in the slots of the same layout below, so the two must change
    /// together: OnlyLeft counts 1 and has the slots [1, 0].
    /// </summary>
    public static int GetNumSubItemByLayout(PageSubLayoutType layout) => layout switch
    {
        PageSubLayoutType.Both => 2,
        PageSubLayoutType.OnlyLeft or PageSubLayoutType.OnlyRight => 1,
        _ => 0,
    };

    /// <summary>The six cells of a page, columns by rows.</summary>
    public static (int Columns, int Rows)[] GetItemSizeSequenceByLayout(PageLayoutType layout) => layout switch
    {
        PageLayoutType.FullSmallItems => [(1, 1), (1, 1), (1, 1), (1, 1), (1, 1), (1, 1)],
        PageLayoutType.OneHorizontalSpecialOnTop => [(2, 1), (0, 0), (1, 1), (1, 1), (1, 1), (1, 1)],
        PageLayoutType.OneHorizontalSpecialOnBottom => [(1, 1), (1, 1), (1, 1), (1, 1), (2, 1), (0, 0)],
        _ => [(0, 0), (0, 0), (0, 0), (0, 0), (0, 0), (0, 0)],
    };

    /// <summary>The left and right slots of a sub-campaign page.</summary>
    public static int[] GetItemSizeSequenceByLayout(PageSubLayoutType layout) => layout switch
    {
        PageSubLayoutType.Both => [1, 1],
        PageSubLayoutType.OnlyLeft => [1, 0],
        PageSubLayoutType.OnlyRight => [0, 1],
        _ => [0, 0],
    };
}
