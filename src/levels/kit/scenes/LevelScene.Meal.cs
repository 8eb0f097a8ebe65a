using Fennick;
using Fennick.Cooking;

namespace Quorrel.Kit;

public abstract partial class LevelScene
{
    private const int MealOrder = 4000;

    /// <summary>How near its place the dish may be let go and still be eaten: squared, at the usual camera size.</summary>
    private const float DishReach = 2.5f;

    /// <summary>Seconds the table and the dish take to slide in, the table first.</summary>
    private const float TableSlideSeconds = 0.7f, DishSlideSeconds = 0.5f;

    /// <summary>The warm gold of the rays that turn behind the capybara once it has eaten.</summary>
    private static readonly Color GloryGold = "#FFC93C";

    /// <summary>
    /// The closing meal, hidden until <see cref="ActiveEatingScene.ShowVfx"/>: a room fades in over the level, the player
    /// feeds the capybara, and that wins the level. It travels with the camera, so call <c>Stage</c> first.
    /// </summary>
    /// <param name="dish">The picture that is served, about 2 units across at <paramref name="scale"/>.</param>
    /// <param name="cooked">The dish as the level showed it, which is switched off.</param>
    /// <param name="plate">A picture drawn under the dish on its mat that stays there when the dish is eaten: the plate of a
    /// dish served on one, so that the capybara eats the food and not the plate.</param>
    protected ActiveEatingScene Meal(string dish, float scale = 1, Node? cooked = null, string backdrop = Backdrops.Wallpaper,
        string? plate = null)
    {
        var camera = StagedCamera;
        var zoom = camera.Size / UsualCameraSize;
        var room = Group("meal", (0, 0, 3), camera);
        room.LocalScale = (zoom, zoom, 1);
        var wall = Sprite(backdrop, (0, 0, 1), order: MealOrder, parent: room).With(new BoxShape { IsTrigger = true });

        var table = Group("table", (0, -8.5f), room);
        var capybara = Diner(Group("seat", (0, -0.75f), table));
        Sprite("meal/table", (0, -2.4f), order: MealOrder + 3, parent: table);

        var holder = Group("dish", (6, -2.6f), room);
        Sprite("meal/mat", order: MealOrder + 4, parent: holder);
        if (plate is not null)
            Sprite(plate, (0, 0.1f), scale, order: MealOrder + 4, parent: holder);
        var food = Touchable(dish, (0, 0.1f), scale, order: MealOrder + 5, parent: holder).SnapsTo(
            new NSnapObject
            {
                snapDistance = DishReach * zoom * zoom,
                onDragOrderLayer = MealOrder + 6,
                onStartDrag = [capybara.StartDragFood],
                onEndDrag = [capybara.EndDragFood],
                onSnap = [capybara.EatFood],
            },
            Group("place", (0, 0.9f), room).Add(new NSnapPoint()));

        var meal = room.Add(new CapyEatingSceneControl
        {
            background = wall,
            table = table,
            tableMovePos = Point(0, -0.3f, room),
            tableMoveDuration = TableSlideSeconds,
            dishHolder = holder,
            dishMovePos = Point(0, -2.6f, room),
            dishMoveDuration = DishSlideSeconds,
            dish = food,
            ruvurizo = capybara,
            afterEatVfx = room.Add(new AfterEatVfx { anim = Glory(room) }),
            isCallEndGame = true,
            delayCallEndGameAfterEat = 1,
        });
        return Root.Add(new ActiveEatingScene { fakeFood = cooked, trueFood = food, capyEatingSceneControl = meal.Hidden() });
    }

    private RuvurizoEating Diner(Node seat)
    {
        var bubble = Sprite("emoji/bubble", (1.75f, 3.1f), order: MealOrder + 7, parent: seat);
        string[] faces = ["love", "starry", "shocked", "love", "sad", "grumpy", "happy", "laugh"];
        return seat.Add(new RuvurizoEating
        {
            skeleton = Capybara.Create(seat, (0, -1.5f), 1.9f, order: MealOrder + 2),
            capyYHiddenOnPeek = -0.9f,
            heartParticle = Effect(ParticlePresets.Hearts(), (0, 3.2f), seat),
            soundAfterEat = true,
            emoji = seat.Add(new RuvurizoEatingEmoji
            {
                pivot = bubble,
                spriteRenderer = Sprite("emoji/happy", (0, 0.86f), order: MealOrder + 8, parent: bubble),
                emoji = [.. faces.Select(face => Picture($"emoji/{face}"))],
                audioSource = seat.Add<SoundSource>(),
                sfx = [Sounds.Kiss, Sounds.CapyChirp, Sounds.Wow, Sounds.CapyHappy, Sounds.CapySad, Sounds.Grumble],
            }),
        });
    }

    private ClipPlayer Glory(Node room)
    {
        var rays = Sprite("effects/rays", (0, 1.2f), 2.6f, order: MealOrder + 1, parent: room, tint: GloryGold.WithAlpha(0));
        var shine = new Clip("shine", 6).Fade("", 0, 0.8f).At(0, 0.4f).Turn("", 0, -120).Ease(Ease.Linear);
        return rays.Add(new ClipPlayer { Clips = [shine], RealTime = true });
    }
}
