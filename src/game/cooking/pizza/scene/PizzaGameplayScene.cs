/*
 * Makes the pizza mode loadable by name and builds its whole node tree when the scene opens.
 * Register only ties Build to the scene's name, while OpenAlone also picks the storage and loads
 * the scene. Build adds the managers first, then the pools and the counter, then the kitchen,
 * which needs both of these. The finished pieces are handed to GameplayPizza, and the screen is
 * built last.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The pizza restaurant's play scene: the counter with its customers, the kitchen that slides in over it, the managers
/// of the mode and its screen. It reaches the game around it only through <see cref="IQivBridge"/>.
/// </summary>
public static class PizzaGameplayScene
{
    public const string Name = "PizzaGameplay";

    public static void Register() => Scenes.Register(Name, Build);

    /// <summary>Opens the kitchen with no host: it keeps its data in the cooking mode's preferences.</summary>
    public static void OpenAlone()
    {
        // Set before the load, so that whatever reads Storage.Current while the scene is being
        // built already gets the cooking mode's data.
        Storage.Current = Storage.Cooking;
        Register();
        Scenes.Load(Name);
    }

    public static void Build()
    {
        var camera = Camera.Create();
        camera.Background = "#FFE3C9";
        var root = new Node("Pizza");
        root.AddChild("Resolution").Add(new ResolutionManager());
        root.AddChild("Pools").Add(new ObjectPooler());
        root.AddChild("Touch").Add(new TouchController());
        root.AddChild("Sound").Add(new SoundController { dataSoundEffect = Sounds() });
        root.AddChild("Pizza controller").Add(new PizzaController());
        root.AddChild("Tutorial").Add(new TutorialController());

        var pools = PoolTemplates.Create();
        var counter = CounterLayout.Build(root);
        var kitchen = KitchenLayout.Build(root, counter, pools);

        var bubble = root.AddChild("Reaction", new Vec3(0, 0, -1));
        // Order 40000 lifts the face above the kitchen's highest order, 29000; the veil at 50000
        // lies over both.
        var face = bubble.Add(new SpriteRenderer { Sprite = Art.Get("emoji/happy"), SortingLayer = KitchenLayers.Kitchen, SortingOrder = 40000 });
        bubble.LocalScale = new(0.7f, 0.7f, 1);
        var emoji = bubble.Add(new EmojiController { face = face, positive = Art.Get("emoji/happy"), negative = Art.Get("emoji/grumpy") });

        var veil = root.AddChild("Guide veil").Add(new SpriteRenderer
        {
            Sprite = Sprite.White,
            Color = Color.Black.WithAlpha(0.55f),
            SortingLayer = KitchenLayers.Kitchen,
            SortingOrder = 50000,
        });
        // The veil reaches 0.1 beyond the view of 5.625 by 10 on each side, so no uncovered strip
        // shows around it.
        veil.Node.LocalScale = new(KitchenLayout.Width + 0.2f, 10.2f, 1);
        veil.Material = new(Shaders.FocusMask);
        var mask = veil.Node.Add(new TutorialFocusMask { veil = veil });

        root.AddChild("Gameplay").Add(new GameplayPizza
        {
            tables = PizzaBook.Create(),
            scenePizza = kitchen.Scene,
            sceneOrder = counter,
            tutorialMask = mask,
            emojiController = emoji,
            pizzaDough = kitchen.Dough,
            pizzaBase = kitchen.PizzaBase,
            pizzaDoughTable = kitchen.DoughTable,
        });
        PizzaHudLayout.Build();
    }

    /// <summary>
    /// This method's name hides the engine's Sounds class inside this type, which is why the
    /// lookups are written Engine.Sounds. An effect that is not listed has no entry in dicSfx, and
    /// if a key is listed twice, the later sound replaces the earlier one.
    /// </summary>
    private static DataSoundEffect Sounds() => new()
    {
        dicSfx = new()
        {
            [ESoundEffect.SoundButton] = Engine.Sounds.Named("click"),
            [ESoundEffect.SoundReward] = Engine.Sounds.Named("reward"),
            [ESoundEffect.SoundEmotionPositive] = Engine.Sounds.Named("yay"),
            [ESoundEffect.SoundEmotionNegative] = Engine.Sounds.Named("huh"),
            [ESoundEffect.SoundPickup] = Engine.Sounds.Named("pick"),
            [ESoundEffect.SoundDrop] = Engine.Sounds.Named("put-soft"),
            [ESoundEffect.SoundBakeComplete] = Engine.Sounds.Named("oven-bell"),
            [ESoundEffect.SoundCut] = Engine.Sounds.Named("slice"),
            [ESoundEffect.SoundDropLight] = Engine.Sounds.Named("spread"),
            [ESoundEffect.SoundBoxClose] = Engine.Sounds.Named("close"),
            [ESoundEffect.SoundCustomerWalkIn] = Engine.Sounds.Named("doorbell"),
            [ESoundEffect.SoundReceiveCoin] = Engine.Sounds.Named("coins"),
            [ESoundEffect.SoundRollDough] = Engine.Sounds.Named("knead"),
            [ESoundEffect.SoundDoorSlide] = Engine.Sounds.Named("slide"),
            [ESoundEffect.SoundDoorClose] = Engine.Sounds.Named("thud"),
        },
        lstRandomTalking = [Engine.Sounds.Named("voice-ah"), Engine.Sounds.Named("voice-oo")],
    };
}
