/*
 * Checks which entries Trim drops once their costs exceed the budget, by collecting the names
 * handed to the callback.
 */
namespace Quorrel.Engine.Tests;

public sealed class KeptWithinTests
{
    [Fact]
    public void Over_its_budget_it_lets_go_of_the_least_recently_used_first()
    {
        List<string> gone = [];
        var kept = new KeptWithin<string>(budget: 10, gone.Add);
        foreach (var name in new[] { "a", "b", "c" })
            kept.Use(name, 4);
        // Using "a" again makes "b" the oldest; the costs total 12, so dropping "b" alone brings
        // them to 8.
        kept.Use("a", 4);

        kept.Trim();

        Assert.Equal(["b"], gone);
        Assert.Equal((2, 8), (kept.Count, kept.Cost));
        Assert.True(kept.Holds("a") && kept.Holds("c"));
    }

    [Fact]
    public void Within_its_budget_it_keeps_all_and_a_forgotten_one_is_not_let_go()
    {
        List<string> gone = [];
        var kept = new KeptWithin<string>(budget: 10, gone.Add);
        kept.Use("a", 6);
        kept.Use("b", 4);
        kept.Trim();
        Assert.Empty(gone);

        // A changed cost replaces the old one.
        kept.Use("b", 5);
        // Leaves b at 5; c then makes 11, one over budget, and the older b goes.
        kept.Forget("a");
        kept.Use("c", 6);
        kept.Trim();

        Assert.Equal(["b"], gone);
        Assert.Equal(6, kept.Cost);
    }
}
