/*
 * Builds the state graph that the pet's animator runs. The visual control writes the parameters
 * and fires the triggers named here, and the graph's conditions read them back. A meal or a tap
 * leads to a reaction, after which MoodOf decides which of five moods follows. Stand and Happy
 * drift into Sit and then Sleep as the time since the last contact grows.
 */
namespace Quorrel.Game;

/// <summary>How the pet behaves: left alone it sits down and then sleeps, unless it is hungry or sad.</summary>
public static class PetStates
{
    // The animator's parameters.
    public const string Interact = "Interact";
    public const string Eat = "Eat";
    public const string IsInCustomInteract = "IsInCustomInteract";
    public const string TimePassedFromLastInteract = "TimePassedFromLastInteract";
    public const string StaminaState = "StaminaState";
    public const string HappyState = "HappyState";

    public const string Stand = "normal-stand";
    public const string Sit = "normal-sit";
    public const string Sleep = "normal-sleep";
    public const string Happy = "happy";
    public const string Sad = "sad";
    public const string Hungry = "hungry";
    public const string Starving = "starving";
    public const string Petted = "petted";
    public const string Refusing = "refusing";
    public const string Performing = "performing";
    public const string Eating = "eating";
    public const string Satisfied = "satisfied";

    public const float MealSeconds = 7;
    private const float SitsAfter = 10;
    private const float SleepsAfter = 25;

    public static StateGraph Graph { get; } = Build();

    private static StateGraph Build()
    {
        var graph = new StateGraph();
        (string Name, string Clip)[] states =
        [
            (Stand, CapybaraClips.Idle), (Sit, CapybaraClips.Sit), (Sleep, CapybaraClips.Sleep), (Happy, CapybaraClips.Happy),
            (Sad, CapybaraClips.Sad), (Hungry, CapybaraClips.Hungry), (Starving, CapybaraClips.Starving),
            (Petted, CapybaraClips.Petted), (Refusing, CapybaraClips.Refuse), (Performing, CapybaraClips.Idle),
            (Eating, CapybaraClips.Meal), (Satisfied, CapybaraClips.Satisfied),
        ];
        foreach (var (name, clip) in states)
            graph.State(name, Capybara.Rig.Clip(clip));

        // Progress times the state's length gives the seconds spent in it, held against 7.
        // Refusing has no condition, so it stands after the two Interact rules that have one, left
        // for a pet that is neither performing nor NORMAL.
        graph.On(Eat, Eating)
            .When(pet => pet.Progress * pet.State.Length >= MealSeconds, Satisfied, from: Eating)
            .On(Interact, Performing, when: pet => pet.Flag(IsInCustomInteract))
            .On(Interact, Petted, when: pet => Stamina(pet) == PetStaminaState.NORMAL)
            .On(Interact, Refusing);

        foreach (var mood in new[] { Stand, Happy, Sad, Hungry, Starving })
        {
            bool IsMood(Animator pet) => MoodOf(pet) == mood;

            // The act decides how long Performing lasts: its callback lowers the flag, and then
            // the one matching mood takes over.
            graph.When(pet => !pet.Flag(IsInCustomInteract) && IsMood(pet), mood, from: Performing);
            foreach (var reaction in new[] { Petted, Refusing, Satisfied })
                graph.Then(reaction, mood, IsMood);

            // Only a need gets it up from its rest.
            string[] interrupted = mood is Stand or Happy
                ? [Stand, Happy, Sad, Hungry, Starving]
                : [Stand, Happy, Sad, Hungry, Starving, Sit, Sleep];
            // Leaving out the mood itself keeps a state from leading back into itself while its
            // condition holds. Stand gets four ways in here, Sad six.
            foreach (var from in interrupted.Where(from => from != mood))
                graph.When(IsMood, mood, from, mix: 0.3f);
        }

        // Both limits count from the last contact: sitting comes past 10 seconds and sleep past
        // 25, so about 15 seconds after sitting down. Sad, Hungry and Starving have no way to Sit.
        return graph
            .When(pet => pet.Number(TimePassedFromLastInteract) > SitsAfter, Sit, from: Stand, mix: 0.4f)
            .When(pet => pet.Number(TimePassedFromLastInteract) > SitsAfter, Sit, from: Happy, mix: 0.4f)
            .When(pet => pet.Number(TimePassedFromLastInteract) > SleepsAfter, Sleep, from: Sit, mix: 0.7f);
    }

    private static PetStaminaState Stamina(Animator pet) => (PetStaminaState)pet.Number(StaminaState);

    /// <summary>
    /// Hunger outranks happiness: HUNGRY with HAPPY gives Hungry. DEAD looks the same as STARVING.
    /// </summary>
    private static string MoodOf(Animator pet) => (Stamina(pet), (PetHappinessState)pet.Number(HappyState)) switch
    {
        (PetStaminaState.DEAD or PetStaminaState.STARVING, _) => Starving,
        (PetStaminaState.HUNGRY, _) => Hungry,
        (_, PetHappinessState.SAD) => Sad,
        (_, PetHappinessState.HAPPY) => Happy,
        _ => Stand,
    };
}
