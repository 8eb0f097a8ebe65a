/*
 * Tests the stack that shows and hides interface elements in layers. Page makes a TestPage whose
 * hooks write the frame, the action and the element's id to Journal, and Stack makes a manager
 * with two layer containers. Requests for the current or next layer, and those made by key, are
 * carried out as the world steps, so a test steps it before reading the path or a task's result.
 */
using HierarchyUISystem;
using static HierarchyUISystem.UIHierarchySpawnMode;

namespace Quorrel.Game.Tests;

public class UiStackTests
{
    /// <summary>
    /// The second Show plays nothing and does not run its done callback, but it does replace the
    /// owner, so the hide is reported to the second owner alone. HideImmediate on a page already
    /// hidden adds no "cut".
    /// </summary>
    [Fact]
    public void AnElementPlaysEachChangeOnceAndReportsToItsLatestOwner()
    {
        using var world = new TestWorld();
        var page = Page("a");
        page.Show(_ => Journal.Add("first owner"));
        page.Show(_ => Journal.Add("second owner"), () => Journal.Add("done again"));
        page.Hide();
        page.HideImmediate();
        Assert.Equal(["0 show a", "0 hide a", "second owner"], Journal);
    }

    /// <summary>
    /// The number before each action is its frame. Replace hides a and b one frame apart and shows
    /// c at frame 3, ReplaceOverlap does it all in frame 0, and an immediate Replace uses the cut
    /// and pop hooks instead.
    /// </summary>
    [Theory]
    [InlineData(Additive, false, "0 show c")]
    [InlineData(ReplaceOverlap, false, "0 hide a, 0 hide b, 0 show c")]
    [InlineData(Replace, false, "0 hide a, 1 hide b, 3 show c")]
    [InlineData(Replace, true, "0 cut a, 0 cut b, 0 pop c")]
    public void EachModeHidesAndShowsInItsOwnRhythm(UIHierarchySpawnMode mode, bool immediate, string expected)
    {
        using var world = new TestWorld();
        var stack = Stack();
        stack.ShowElement(Page("a"), overrideLayer: 2);
        stack.ShowElement(Page("b"), overrideLayer: 2);
        // Drops the entries from showing a and b, so that Journal holds the change under test and
        // nothing else.
        Journal.Clear();
        var done = 0;
        var page = Page("c");
        stack.ShowElement(page, mode, () => done++, 2, immediate);
        world.Step(5);
        Assert.Equal((expected, 1, "m_c"), (string.Join(", ", Journal), done, stack.GetPathId()));
        // Layer 2 lies beyond the two containers, so the page goes into the last one.
        Assert.Same(stack.layerContainers[^1], page.Node.Parent);
    }

    [Fact]
    public void LateRequestsShareALayerAndABadOneSparesTheRest()
    {
        using var world = new TestWorld();
        var stack = Stack();
        var (home, shop, settings) = (Page("home"), Page("shop"), Page("settings"));
        stack.ShowElement(home);
        Assert.Throws<InvalidOperationException>(() => stack.ShowElement(home));
        world.ExpectError("Element home is already in stack!");
        foreach (var page in (UIHierarchyElement[])[shop, home, settings])
            stack.ShowElementAtNextLayer(page);
        world.Step();
        // Shop and settings went to the same layer, and the path names the later of them. Had each
        // request counted layers afresh, the path would also hold shop. The refused home did not
        // stop settings, which came after it.
        Assert.Equal("m_home_settings", stack.GetPathId());

        settings.Hide();
        shop.Hide();
        var dropped = stack.SpawnElementAtCurrentLayer(Page("dropped"));
        var map = stack.SpawnElementAtCurrentLayer(Page("map"), ReplaceOverlap);
        world.Step(2);
        Assert.Equal("m_map", stack.GetPathId());
        // A request overtaken at its layer ends its task with null, so a caller must check for it.
        Assert.Null(ResultOf(dropped));
        Assert.True(ResultOf(map)!.IsShowing);
    }

    [Fact]
    public void AKeyReopensItsOneElementAndAnUnknownOneFails()
    {
        using var world = new TestWorld();
        Assets.RegisterTemplate("Shop", node => node.Add(new TestPage { _elementNameId = "shop" }));
        var stack = Stack();
        var first = stack.SpawnElement<TestPage>("Shop");
        world.Step(2);
        ResultOf(first)!.Hide();
        world.Step();
        Assert.Equal("m", stack.GetPathId());

        world.ExpectError("Nowhere");
        var (second, unknown) = (stack.SpawnElementAtNextLayer<TestPage>("Shop"), stack.SpawnElement<TestPage>("Nowhere"));
        world.Step(2);
        // The hidden element is shown again, not built a second time from the template.
        Assert.Same(ResultOf(first), ResultOf(second));
        Assert.Equal(("m_shop", true), (stack.GetPathId(), unknown.IsFaulted));
    }

    private static List<string> Journal => World.Get<List<string>>();

    /// <summary>
    /// Throws when the task is unfinished, because reading Result would then block the very thread
    /// that has to step the world.
    /// </summary>
    private static T ResultOf<T>(Task<T> task) => task.IsCompleted ? task.Result : throw new TimeoutException();

    private static UIHierarchyManager Stack() => new Node().Add(new UIHierarchyManager { layerContainers = [new(), new()] });

    private static TestPage Page(string name) => new Node(name).Add(new TestPage { _elementNameId = name });

    /// <summary>
    /// Runs the done callback at once, so its transitions take no time and any gap between frames
    /// in Journal comes from the stack itself.
    /// </summary>
    private sealed class TestPage : UIHierarchyElement
    {
        protected override void ShowElement(Action? onDoneAnim) => Note("show", onDoneAnim);

        protected override void HideElement(Action? onDoneAnim) => Note("hide", onDoneAnim);

        protected override void ShowElementImmediate() => Note("pop");

        protected override void HideElementImmediate() => Note("cut");

        private void Note(string what, Action? done = null)
        {
            Journal.Add($"{GameTime.Frame} {what} {ElementNameId}");
            done?.Invoke();
        }
    }
}
