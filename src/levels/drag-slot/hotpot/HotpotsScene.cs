namespace Quorrel.Levels.DragSlot;

/// <summary>A pot of broth on a burner, with six places in the broth, and two plates of raw food.</summary>
public abstract class HotpotsScene : SlotScene
{
    protected const int PotOrder = -60, LidOrder = 100;
    protected static readonly Vec2 PotAt = (0, 1.2f);

    /// <summary>The middle of the broth, in the pot.</summary>
    protected static readonly Vec2 Broth = (0, 0.44f);

    /// <summary>Where the two plates stand.</summary>
    protected virtual Vec2[] PlatesAt => [(-1.25f, -2.25f), (1.2f, -3.6f)];

    /// <summary>How large the plates are drawn; the food on them keeps its size and draws closer together.</summary>
    protected virtual float PlateScale => 1.4f;

    private static readonly Vec2[] Water = [(-1.2f, 0.42f), (0, 0.55f), (1.2f, 0.42f), (-1.2f, -0.42f), (0, -0.55f), (1.2f, -0.42f)];
    private static readonly Vec2[] OnPlate = [(-0.6f, -0.38f), (0.62f, -0.3f), (-0.02f, 0.6f)];
    private static readonly string[][] Dishes = [["shrimp", "tofu", "greens"], ["meatball", "egg", "mushroom"]];

    protected sealed record Pot(
        SpriteRenderer Body, Slot[] Water, HotpotFood[] Foods, Node[] Plates, ParticleEmitter Sparse, ParticleEmitter Dense);

    /// <param name="platesFrom">Where each plate stands at first, if not at its place.</param>
    protected Pot Build(Vec2[]? platesFrom = null)
    {
        Sprite("burner", PotAt + (0, -1.95f), order: PotOrder - 1);
        var body = Sprite("pot", PotAt, order: PotOrder);
        Shadow((0, -2.05f), width: 5.2f, parent: body.Node);
        var water = Water.Select(at => Spot(Broth + at, (1.15f, 0.82f), body.Node)).ToArray();

        List<HotpotFood> foods = [];
        var spread = PlateScale / 1.4f;
        var plates = Dishes.Select((dish, i) =>
        {
            var plate = Group("plate", platesFrom?[i] ?? PlatesAt[i]);
            Shadow((0.05f, -1.1f * spread), width: 2.6f * spread, parent: plate);
            Sprite("tools/plate", scale: PlateScale, order: -10, parent: plate);
            foreach (var (name, at) in dish.Zip(OnPlate))
                foods.Add(Food(name, at * spread, plate, water));
            return plate;
        }).ToArray();

        var (sparse, dense) = (ParticlePresets.Steam(3.2f), ParticlePresets.Steam(3.8f));
        (sparse.PlayOnEnable, dense.PlayOnEnable) = (false, false);
        (dense.Rate, dense.Size) = (16, (1, 1.6f));
        var broth = body.Node.ToWorld(Broth);
        return new(body, water, [.. foods], plates, Effect(sparse, broth), Effect(dense, broth));
    }

    private HotpotFood Food(string name, Vec2 at, Node plate, Slot[] water)
    {
        var sprite = Sprite($"hotpot/{name}", at, scale: 1.15f, order: 5, parent: plate);
        var food = Grabbable(sprite).Tilted(4, 14);
        foreach (var place in water)
            place.Takes(food);
        var fading = Sprite($"hotpot/{name}", order: 6, parent: sprite.Node);
        fading.Node.Active = false;
        return sprite.Add(new HotpotFood
        {
            _spriteRenderer = sprite,
            _fadingSpriteRenderer = fading,
            _stateConfigs = [new() { Sprite = Picture($"hotpot/{name}") }, new() { Sprite = Picture($"hotpot/{name}-cooked") }],
        });
    }

    /// <summary>Pick and drop sounds for every food.</summary>
    protected static void Wire(Pot pot, HotpotLevel level)
    {
        foreach (var food in pot.Foods.Select(food => food.Node.Get<Draggable>()))
        {
            food.OnBeginDrag.Add(level.PlayFoodPickSound);
            food.OnBeginDrop.Add(level.PlayFoodDropSound);
        }
    }
}
