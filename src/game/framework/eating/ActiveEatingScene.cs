namespace Fennick.Cooking;

/// <summary>Takes a level from its cooking to its meal. The meal then ends the level, so the caller must not.</summary>
public class ActiveEatingScene : Component
{
    /// <summary>The dish as it was cooked.</summary>
    public Node? fakeFood;

    /// <summary>The dish as it is served.</summary>
    public required Node trueFood;

    public required CapyEatingSceneControl capyEatingSceneControl;

    public void ShowVfx()
    {
        // The cooked dish stays until the meal's room has faded in over it, so that it is not seen to vanish.
        if (fakeFood.OrNull() is { } cooked)
            capyEatingSceneControl.onCovered.Add(() => cooked.Active = false);
        trueFood.Active = true;
        capyEatingSceneControl.Node.Active = true;
        capyEatingSceneControl.Enabled = true;
    }
}
