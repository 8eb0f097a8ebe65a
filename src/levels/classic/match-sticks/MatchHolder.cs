/*
 * Turns a symbol code into active and inactive matches through the manager's table, and reads the
 * active ones back into a code, so the matches themselves hold the state.
 */
namespace QellScripts;

/// <summary>Shows one symbol of the equation as a set of lit match places.</summary>
public sealed class MatchHolder : Component
{
    public required List<PartMatchNumber> placeHolder;

    public void SetNumber(int number)
    {
        if (MatchStickLevelManager.Instance.GetPlaceMatchs(number) is not { } lit)
        {
            Log.Error("Number not found");
            return;
        }

        // A sign offers no empty places.
        if (lit.Any(index => index >= MatchNumber.FirstSignPlace))
        {
            // Hiding the parent takes the whole place away, so nothing can be dropped there.
            foreach (var (index, match) in placeHolder.Index())
            {
                if (!lit.Contains(index) && match.Node.Parent != Node)
                    match.Node.Parent!.Active = false;
            }
        }
        foreach (var (index, match) in placeHolder.Index())
            match.Node.Active = lit.Contains(index);
    }

    public int GetNumber()
    {
        // List positions are the table's place indexes, so reordering placeHolder would change
        // what every symbol reads as.
        List<int> lit = [.. placeHolder.Index().Where(entry => entry.Item.Node.Active).Select(entry => entry.Index)];
        return lit.Count == 0 ? MatchNumber.Empty : MatchStickLevelManager.Instance.GetNumberFromMatchs(lit);
    }
}
