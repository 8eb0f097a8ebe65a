/*
 * Tests the flip book by dragging its pages, pressing its arrows and jumping between pages. The
 * nested Book builds a control with numbered sheets, feeds it pointer input through InputQueue and
 * counts page changes. A sheet's FlipProgress is 1 while it lies unturned and 0 once turned, so in
 * a settled book the number of leading zeros in Progress equals the current page. Flips take time,
 * so the world has to run before the result is read.
 */
using Quorrel.Cooking;

namespace Quorrel.Game.Tests.Cooking;

public class PageFlipTests
{
    private static readonly Vec2 Start = (800, 900);

    private sealed class Book : IDisposable
    {
        public readonly TestWorld World = new();
        public readonly UIPagesFlipControl Control;
        public readonly UIPageFlipWrapper[] Sheets;
        public readonly UiImage[] Contents;
        public int Changes;

        public Book(int pages, int opening, string language = "en")
        {
            // The language comes first because the side on which the book is bound follows from
            // it.
            Strings.Locale = Locale.For(language);
            Camera.Create();
            var canvas = UiCanvas.Overlay("Home");
            Control = canvas.AddFlipBook(Place.Fill(top: 200));
            World.Step();
            var config = PageFlipLayout.SheetConfig(Control);
            Sheets = new UIPageFlipWrapper[pages];
            Contents = new UiImage[pages];
            for (var p = 0; p < pages; p++)
            {
                Sheets[p] = Control.AddSheet();
                // Each sheet is handed the one before it, null for the first, so they are built in
                // ascending order. Sheets before the opening page start turned: four pages opened
                // at 2 start as 0, 0, 1, 1.
                Sheets[p].SetUp(config, Control, p > 0 ? Sheets[p - 1] : null, p, pages, p < opening ? 0 : 1);
                Contents[p] = Sheets[p].ContentContainer.AddBox(Color.Red, Place.Fill());
                // The coloured box fills the page and would otherwise catch the press meant for
                // the book.
                Contents[p].BlocksPointer = false;
            }
            Control.SetUp(Sheets, opening);
            // Subscribed after SetUp, so Changes counts later page changes only and not the
            // opening itself.
            Control.onChangedMainInteractPageIndex.Add(() => Changes++);
            World.Step();
        }

        /// <summary>
        /// Rounded to two decimals, so that a flip that has all but landed compares equal to 0 or
        /// 1.
        /// </summary>
        public float[] Progress => [.. Sheets.Select(sheet => MathF.Round(sheet.FlipProgress, 2))];

        /// <summary>Drags horizontally from the middle of the page by a share of the screen's width, then lets go.</summary>
        public void Drag(float share, Action? whileHeld = null)
        {
            // The pointer travels in ten equal moves, one per step, and then rests for 30 steps so
            // that the sheet can catch up. whileHeld runs before the release, and the last 1.5
            // seconds let the sheet fall to one side. A negative share drags leftward.
            InputQueue.Press(Start);
            World.Step();
            for (var i = 1; i <= 10; i++)
            {
                InputQueue.Move(Start + (share * Screen.Width * i / 10, 0));
                World.Step();
            }
            World.Step(30);
            whileHeld?.Invoke();
            InputQueue.Release(Start + (share * Screen.Width, 0));
            World.Run(1.5f);
        }

        public void Dispose() => World.Dispose();
    }

    /// <summary>
    /// From page 1, a drag of 0.25 turns and one of 0.15 falls back, in either direction. Even 0.9
    /// turns a single page, and at the first and last page an outward drag changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, -0.9f, 2, new[] { 0f, 0, 1, 1 })]
    [InlineData(1, -0.25f, 2, new[] { 0f, 0, 1, 1 })]
    [InlineData(1, -0.15f, 1, new[] { 0f, 1, 1, 1 })]
    [InlineData(1, 0.15f, 1, new[] { 0f, 1, 1, 1 })]
    [InlineData(1, 0.25f, 0, new[] { 1f, 1, 1, 1 })]
    [InlineData(2, 0.9f, 1, new[] { 0f, 1, 1, 1 })]
    [InlineData(0, 0.9f, 0, new[] { 1f, 1, 1, 1 })]
    [InlineData(3, -0.9f, 3, new[] { 0f, 0, 0, 1 })]
    public void AReleasedDragTurnsOnePageOnlyPastAFifthOfTheScreen(int opening, float share, int current, float[] progress)
    {
        using var book = new Book(4, opening);
        book.Drag(share);
        Assert.Equal(current, book.Control.MainInteractPageIndex);
        Assert.Equal(progress, book.Progress);
        // The change event must stay silent when the sheet falls back to the page it came from.
        Assert.Equal(current == opening ? 0 : 1, book.Changes);
        Assert.False(book.Control.IsPlayerFlipping);
    }

    [Fact]
    public void WhileDraggedTheLastSheetLiftsButNeverTurnsAndTheFirstStaysOnPageZero()
    {
        using var book = new Book(3, 2);
        // The last sheet follows the pointer only as far as 0.95 and is back at 1 after the
        // release.
        book.Drag(-0.9f, () => Assert.Equal(0.95f, book.Sheets[2].FlipProgress, 0.01f));
        Assert.Equal(1, book.Sheets[2].FlipProgress);

        using var first = new Book(3, 0);
        first.Drag(0.9f, () => Assert.Equal([1f, 1, 1], first.Progress));
    }

    [Fact]
    public void TheTurnedSheetMovesToTheLeftStackAndOnlyTheCurrentPageShowsItsContent()
    {
        using var book = new Book(3, 0);
        Assert.Equal([true, false, false], book.Contents.Select(content => content.Node.IsActiveInScene).ToArray());
        Assert.Equal(book.Control._rightStack.Node, book.Sheets[0].Node.Parent);
        // Page 0 lies on top of the right stack: it is its last child.
        Assert.Equal(book.Sheets[0].Node, book.Control._rightStack.Node.Children[^1]);
        Assert.True(book.Sheets[1]._pageMargins[0].Active);

        book.Drag(-0.5f);
        Assert.Equal(book.Control._leftStack.Node, book.Sheets[0].Node.Parent);
        Assert.Equal([false, true, false], book.Contents.Select(content => content.Node.IsActiveInScene).ToArray());
        // The first margin of sheet 1 shows while it lies beneath sheet 0 and is hidden once it is
        // the current page.
        Assert.False(book.Sheets[1]._pageMargins[0].Active);
        Assert.Equal("2 / 3", book.Sheets[1]._txtPageNumber.Text);
    }

    [Fact]
    public void ALongDragBlocksThePagesTapsUntilItEndsAndAShortOneDoesNot()
    {
        using var book = new Book(3, 0);
        var block = new BoolModifierWithRegisteredSource();
        book.Sheets[0].SetContent(new Content(block));
        // A drag of 0.03 of the width still counts as a tap; 0.1 blocks taps although it is too
        // short to turn the page. The block must be lifted after the release, or the page would
        // stay dead.
        book.Drag(0.03f, () => Assert.False(block.Value));
        book.Drag(-0.1f, () => Assert.True(block.Value));
        Assert.False(block.Value);
    }

    [Fact]
    public void TheArrowsTurnOnePageAndGoDimWhereThereIsNoneToTurn()
    {
        using var book = new Book(3, 0);
        book.World.Run(0.5f);
        Assert.False(book.Control._btnPrev.Interactable);
        Assert.True(book.Control._btnNext.Interactable);
        var dim = book.Control._generalConfig.colorButtonIconNonInteractable;
        Assert.Equal(dim, book.Control._imgIconPrev.Color);

        // On page 0 the call back does nothing, and the two calls forward, made with no step
        // between them, both count, so the book ends on page 2.
        book.Control.FlipToPrevPage();
        book.Control.FlipToNextPage();
        book.Control.FlipToNextPage();
        book.World.Run(1.5f);
        Assert.Equal(2, book.Control.MainInteractPageIndex);
        Assert.Equal([0f, 0, 1], book.Progress);
        Assert.False(book.Control._btnNext.Interactable);
        Assert.Equal(dim, book.Control._imgIconNext.Color);

        // On the last page the call forward is ignored and the call back leads to page 1.
        book.Control.FlipToNextPage();
        book.Control.FlipToPrevPage();
        book.World.Run(1.5f);
        Assert.Equal([0f, 1, 1], book.Progress);
        var changes = book.Changes;
        // Setting the page that is already current must not raise the change event.
        book.Control.SetMainInteractPageIndex(1);
        Assert.Equal(changes, book.Changes);
    }

    [Fact]
    public void InARightToLeftLanguageTheBookIsBoundAtTheRightAndADragRightwardTurnsOnward()
    {
        try
        {
            using var book = new Book(3, 0, "ar");
            book.World.Run(0.5f);
            var control = book.Control;
            Assert.True(X(control._btnNext) < X(control._btnPrev));
            Assert.True(X(Scenes.FindNode("Rings")!) > X(control._rightStack.Node));
            Assert.All(book.Sheets, sheet => Assert.True(sheet._pageRotateTransform.Node.Get<PageTurn>().SpineAtRight));
            // The dim previous arrow slides off outward, to the right.
            Assert.True(control._btnPrev.Node.Rect.AnchoredPosition.X > 0);

            // Leftward means back in this language, and there is no page before 0, so the book
            // stays where it is.
            book.Drag(-0.5f);
            Assert.Equal(0, control.MainInteractPageIndex);
            book.Drag(0.5f);
            Assert.Equal(1, control.MainInteractPageIndex);
            Assert.Equal([0f, 1, 1], book.Progress);
            book.Drag(-0.5f);
            Assert.Equal(0, control.MainInteractPageIndex);
        }
        finally
        {
            // The language is static and outlives the book, so it is restored even when an assert
            // fails.
            Strings.Locale = Locale.English;
        }

        static float X(Node part) => part.Rect.WorldArea.Center.X;
    }

    [Fact]
    public void AJumpTurnsTheFarthestSheetsFirstAndCallsBackOnceTheTargetLands()
    {
        using var book = new Book(5, 0);
        var done = 0;
        book.Control.FlipToPage(3, () => done++);
        // Three steps in, sheet 0, the farthest from the target, has begun to lift while sheet 2
        // still lies flat.
        book.World.Step(3);
        Assert.True(book.Sheets[0].FlipProgress < 1 && book.Sheets[2].FlipProgress == 1);
        book.World.Run(2);
        // The target already lay open, so its flip never ran to call back.
        Assert.Equal([0f, 0, 0, 1, 1], book.Progress);
        Assert.Equal(0, done);

        // Going back to page 1 turns sheets 2 and 1 back over; sheet 1 is the target and does
        // flip, so this time the callback runs.
        book.Control.FlipToPage(1, () => done++);
        book.World.Run(2);
        Assert.Equal([0f, 1, 1, 1, 1], book.Progress);
        Assert.Equal(1, done);

        var canceled = 0;
        book.Control.FlipToPage(0, () => done++, () => canceled++);
        // The immediate jump replaces the flip that is still pending: its cancel callback runs
        // once, its done callback does not, and sheets 0 to 3 end up turned.
        book.Control.FlipToPageImmediate(4);
        book.World.Run(1);
        Assert.Equal([0f, 0, 0, 0, 1], book.Progress);
        Assert.Equal((1, 1), (done, canceled));
    }

    private sealed class Content(BoolModifierWithRegisteredSource block) : UIPageFlipWrapper.IPageContent
    {
        /// <summary>
        /// Hands out the test's own modifier, so the test can watch the book block and release the
        /// page's taps.
        /// </summary>
        public BoolModifierWithRegisteredSource BlockInteractModifier => block;
        public void EnableContent() { }
        public void DisableContent() { }
        public List<ForwardUIPointerEvent>? GetInteractableZonesForFlip() => null;
    }
}
