/*
 * Holds the player's tutorial progress in one cached object, which InitFirstTime loads and
 * SaveData writes back. The setters change that object in memory alone, so progress lasts only if
 * SaveData runs later. Callers such as PizzaBase test a step's flag, show its hint, then set the
 * flag when the player acts. Separately, the count of completed pizzas decides between beginner
 * guides and boosters, and SetFocusObject records what the guide points at.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>
/// Keeps the guided first pizza's done steps, frames the object the guide points at, and answers the beginner
/// questions: whether to show the topping and cut guides, and whether boosters are offered yet.
/// </summary>
public sealed class TutorialController : Singleton<TutorialController>
{
    private const string key_data = PizzaSaves.TutorialKey;
    /// <summary>
    /// Guides show for counts 0 to 4 and boosters from 5, so the two are never offered together.
    /// </summary>
    private const int BeginnerPizzas = 5;

    public TutorialCachedData cachedData = new();
    private TouchObject? focusObject;

    /// <summary>
    /// Replaces the whole object, so any flag set before this call is lost.
    /// </summary>
    public void InitFirstTime() => cachedData = PizzaSaves.Load<TutorialCachedData>(IQivBridge.Current, key_data);

    public void SaveData() => PizzaSaves.Save(IQivBridge.Current, key_data, cachedData);

    public bool IsCompleteTutFirstJoin => cachedData.tutFirstJoin;
    public bool IsCompleteTutFirstDough => cachedData.tutFirstDough;
    public bool IsCompleteTutFirstRoller => cachedData.tutFirstRoller;
    public bool IsCompleteTutFirstSauce => cachedData.tutFirstSauce;
    public bool IsCompleteTutFirstSpare => cachedData.tutFirstSpare;
    public bool IsCompleteTutBaker => cachedData.tutBaker;
    public bool IsCompleteTutPreCut => cachedData.tutPreCut;
    public bool IsCompleteTutCut => cachedData.tutCut;
    public bool IsCompleteTutBox => cachedData.tutBox;
    public bool IsCompleteTutPeperoni => cachedData.tutPeperoni;
    public bool IsCompleteTutFirstPizzaComplete => cachedData.tutFirstPizzaComplete;

    public void SetCompleteTutFirstJoin() => cachedData.tutFirstJoin = true;
    public void SetCompleteTutFirstDough() => cachedData.tutFirstDough = true;
    public void SetCompleteTutFirstRoller() => cachedData.tutFirstRoller = true;
    public void SetCompleteTutFirstSauce() => cachedData.tutFirstSauce = true;
    public void SetCompleteTutFirstSpare() => cachedData.tutFirstSpare = true;
    public void SetCompleteTutBaker() => cachedData.tutBaker = true;
    public void SetCompleteTutPreCut() => cachedData.tutPreCut = true;
    public void SetCompleteTutCut() => cachedData.tutCut = true;
    public void SetCompleteTutBox() => cachedData.tutBox = true;
    public void SetCompleteTutPeperoni() => cachedData.tutPeperoni = true;

    /// <summary>Marks every step done but the pepperoni hint, which belongs to no one pizza.</summary>
    public void SetCompleteTutFirstPizzaComplete() => SetAllComplete();

    public void SetAllComplete()
    {
        // Read before the object is replaced below, which would reset the flag to false.
        var peperoni = cachedData.tutPeperoni;
        cachedData = new()
        {
            tutFirstJoin = true,
            tutFirstDough = true,
            tutFirstRoller = true,
            tutFirstSauce = true,
            tutFirstSpare = true,
            tutBaker = true,
            tutPreCut = true,
            tutCut = true,
            tutBox = true,
            tutFirstPizzaComplete = true,
            tutPeperoni = peperoni,
        };
    }

    /// <summary>
    /// With no PizzaController yet the count is 0, so the player is treated as a beginner.
    /// </summary>
    private static int Completed => PizzaController.Instance?.GetCompletedPizza() ?? 0;

    public bool ShowToppingSupport() => Completed < BeginnerPizzas;

    public bool ShowCutLineSupport() => Completed < BeginnerPizzas;

    public bool ActiveBooster() => Completed >= BeginnerPizzas;

    /// <summary>Points the guide at <paramref name="obj"/>, ending any touch, and frames it when it asks to be.</summary>
    public void SetFocusObject(TouchObject obj, ETutFocusAction action)
    {
        // Ended before the focus changes, so the old touch isn't carried on to the new object.
        TouchController.Instance?.EndTouch();
        // Recorded even when NeedFocusTut is false; only the mask depends on that.
        focusObject = obj;
        if (obj.NeedFocusTut())
            GameplayPizza._Instance?.tutorialMask.SetFocus(obj.GetInteractionRect());
    }

    /// <summary>
    /// Null until SetFocusObject has run; nothing here clears it afterwards.
    /// </summary>
    public TouchObject? GetFocusObject() => focusObject;

    public void OnTouchFocusObject() { }
}
