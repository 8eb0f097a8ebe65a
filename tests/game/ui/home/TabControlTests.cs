/*
 * Checks the state rules of a home tab: which requests run a hook, and when a completion passed to
 * Show or Hide is called. Each case is a line of request words sent in turn to a small tab that
 * logs its hooks and completions in one list. The order of that list is compared as well as its
 * contents.
 */
using Quorrel.Home;

namespace Quorrel.Game.Tests;

public class TabControlTests
{
    /// <summary>
    /// A request that does not fit the state leaves no trace, such as a second "show" or a "hide"
    /// of a tab never shown. A newer request drops the completion of the one it interrupts: in
    /// "first hide shown hidden" the late "shown" is ignored, so "first" is never logged.
    /// </summary>
    [Theory]
    [InlineData("first shown hide hidden", "OnShowFirstTime first OnHide hide")]
    [InlineData("show show first shown shown", "OnShow show")]
    [InlineData("hide hidden shown", "")]
    [InlineData("showNow hide show hidden shown", "OnShowImmediate OnHide OnShow show")]
    [InlineData("first hide shown hidden", "OnShowFirstTime OnHide hide")]
    [InlineData("show hideNow shown hideNow", "OnShow OnHideImmediate")]
    public void RequestsRunTheirHooksAndCompletionsOnlyInTheRightState(string requests, string expected)
    {
        var tab = new Tab();
        foreach (var request in requests.Split(' '))
        {
            // Logs the request's own word, so a completion can be told from a hook, whose entry
            // begins with "On".
            void Done() => tab.Heard.Add(request);
            Action send = request switch
            {
                "first" => () => tab.ShowFirstTime(Done),
                "show" => () => tab.Show(Done),
                "hide" => () => tab.Hide(Done),
                "showNow" => tab.ShowImmediate,
                "hideNow" => tab.HideImmediate,
                "shown" => tab.NotifyDoneShow,
                _ => tab.NotifyDoneHide,
            };
            send();
        }

        Assert.Equal(expected, string.Join(' ', tab.Heard));
    }

    private sealed class Tab : UITabControlAbstract
    {
        public List<string> Heard { get; } = [];

        public override HomeTabType TabType => HomeTabType.NORMAL;

        protected override void OnShowFirstTime() => Heard.Add(nameof(OnShowFirstTime));
        protected override void OnShow() => Heard.Add(nameof(OnShow));
        protected override void OnShowImmediate() => Heard.Add(nameof(OnShowImmediate));
        protected override void OnHide() => Heard.Add(nameof(OnHide));
        protected override void OnHideImmediate() => Heard.Add(nameof(OnHideImmediate));
    }
}
