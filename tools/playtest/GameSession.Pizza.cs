using Quorrel.Cooking.Pizza;

namespace Quorrel.Playtest;

public sealed partial class GameSession
{
    /// <summary>Opens the pizza kitchen on its own bridge, as the tester tools do, and waits until it is ready.</summary>
    public void OpenPizzaKitchen()
    {
        GameBoot.Start(new() { IsPizzaKitchen = true });
        RunUntil(() => GameplayPizza._Instance is { } gameplay && gameplay.Initialized(), what: "the kitchen is ready");
    }
}
