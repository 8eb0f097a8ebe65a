/*
 * Keeps the list of candies lying in one tray and marks each as done while it is listed; the level
 * adds on release, removes on pick and asks whether the contents match.
 */
namespace Alvenor;

/// <summary>A sorting tray: it holds the loose candies that lie wholly inside it.</summary>
public sealed class HalloweenCandyTrayController : Component
{
    public required Collider2D trayColl2D;
    public List<HalloweenCandyController> candies = [];

    public bool CanContainCandy(HalloweenCandyController candy)
    {
        var tray = trayColl2D.Bounds.Rect;
        var box = candy.CandyColl2D.Bounds.Rect;
        // Both boxes are upright rectangles, so two opposite corners inside mean the whole box is
        // inside.
        return tray.Contains(box.Min) && tray.Contains(box.Max);
    }

    public void AddCandyToTray(HalloweenCandyController candy)
    {
        if (candies.Contains(candy))
            return;
        candy.IsDone = true;
        candies.Add(candy);
    }

    public void RemoveCandyFromTray(HalloweenCandyController candy)
    {
        if (!candies.Remove(candy))
            return;
        candy.IsDone = false;
    }

    public bool IsCandyInSideTray(HalloweenCandyController candy) => candies.Contains(candy);

    /// <summary>
    /// An empty tray does not pass, although All alone would be true for it.
    /// </summary>
    public bool IsAllCandyInTrayCorrect() => candies.Count > 0 && candies.All(candy => candy.CandyType == candies[0].CandyType);
}
