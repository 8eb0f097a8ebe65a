using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>The pizza kitchen, played through a seeded day of orders and filmed.</summary>
internal static class PizzaFilm
{
    private const int Width = 320;

    /// <summary>Serves <paramref name="orders"/> orders; with a folder, a sheet of the moments the solution marks.</summary>
    public static void Play(int seed, int orders, string? folder)
    {
        using var game = new GameSession(seed);
        List<(string, SKImage)> shots = [];
        if (folder is not null)
            game.Hand.HintMarked += () => shots.Add(($"pizza, {GameTime.Now:0} s", Pictures.Take(Width)));
        game.OpenPizzaKitchen();
        KitchenSolution.ServeDay(game.Hand, orders);
        Console.WriteLine($"Served {orders} orders in {GameTime.Now:0} s: {Cooking.Pizza.IQivBridge.Current.GetSoftCurrencyGlobal()} coins.");
        if (folder is not null)
            Pictures.SaveSheet(shots, 4, Path.Join(folder, "pizza.png"));
    }
}
