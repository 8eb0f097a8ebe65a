/*
 * Pictures the dialogs for language, network, race, profile, quests, prizes and loading, and then
 * a capybara's bubble. They are shown in a bare scene that BuildRoom makes, with a camera, a
 * backdrop and the canvas behind Host. Visit opens, pictures and closes one dialog, while the spin
 * and the loading circle are handled step by step.
 */
using Dellamy.Game.Level3;

namespace Quorrel.Playtest;

public sealed class ServiceDialogsTour : ScreenTour
{
    /// <summary>
    /// A reply for the race board with uneven rows: names short and very long, one without a "cc",
    /// and scores from 412 down to 3.
    /// </summary>
    private const string Board = """
        {"status":0,"data":{"rk":2,"arr":[
        {"name":"Marmalade","cc":"BR","sc":412,"ava":1},{"name":"Player","cc":"JP","sc":230,"ava":0},
        {"name":"A rather long name indeed","cc":"GB","sc":118,"ava":7},{"name":"Pip","sc":9,"ava":14},
        {"name":"Bartholomew Featherstone of Little Wittering","cc":"FR","sc":3,"ava":3}]}}
        """;

    private static DialogCanvasInHome Host => DialogCanvasInHome.instance!;

    protected override void Walk()
    {
        Game.Launch();
        Scenes.Register("Dialogs", BuildRoom);
        Scenes.Load("Dialogs");
        // Host is null-forgiving, so the scene must be loaded and running before the first visit.
        Game.Run(1.5f);

        Visit("language", Host.ShowDialogLanguage);
        Visit("network-warning", () => Host.ShowDialogWarningNetwork("Connect the internet to load new levels."));
        Visit("race", () => Host.ShowDialogLevelRace(true, Board));
        // An empty object has no board in it, which brings out the error view.
        Visit("race-error", () => Host.ShowDialogLevelRace(true, "{}"));
        Visit("profile", Host.ShowDialogProfile);
        Visit("profile-edit", Host.ShowDialogEditProfile);
        Visit("quests", Host.ShowDialogQuest);
        // As an Action this lambda is not awaited, so the dialog has to load and show within the
        // running time of Shot.
        Visit("unlock-page", async () => (await Host.ShowDialog<DialogUnlockPage>(DialogKeys.UnlockPage))!.Show(2, 3));

        Host.ShowDialogSpin();
        Shot("spin");
        Hand.Click("Spin");
        // The wheel stops in its own time, so the wait is for the prize label and not for a fixed
        // span.
        Hand.WaitUntil(() => Scenes.All<Label>().Any(label => label.Key == "SpinPrize"));
        Shot("spin-prize", after: 0.6f);
        Hand.Click("Close");

        // Nothing closes the circle; opening a level leaves it behind.
        Host.ShowDialogLoading();
        Shot("loading-circle");

        // A bubble speaks for a level's capybara, so it is seen over one.
        Game.Open(LevelCatalogue.Shipped.First(level => level.SceneClass.EndsWith(".BulbSwapScene", StringComparison.Ordinal)));
        Game.Run(1);
        Scenes.Find<EmojiControl>()!.ShowPositive();
        Shot("emoji");
    }

    private static void BuildRoom()
    {
        Camera.Create();
        new Node("Room").Add(new SpriteRenderer { Sprite = Art.Get("backdrops/room") });
        DialogCanvasInHome.Create();
    }

    /// <summary>
    /// Every dialog passed here needs a "Close" to click. The short run afterwards lets it go
    /// before the next one opens.
    /// </summary>
    private void Visit(string name, Action open)
    {
        open();
        Shot(name);
        Hand.Click("Close");
        Game.Run(0.4f);
    }
}
