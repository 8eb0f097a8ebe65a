namespace Quorrel.Levels.DragSlot;

[Level(1785, "Dinner for one", On = Shelf.ExtraPack, List = nameof(LevelExtra.Mukbang))]
public sealed class DinnerScene : MukbangScene
{
    private static readonly string[] Courses = ["dumplings", "pudding"];
    private const int BitesACourse = 2;
    private const float SetDownTime = 0.25f, SetDownFrom = 0.4f;

    protected override void Build()
    {
        // A diner no bigger than its room, so that the window, the lamp and the laid table read round it.
        var face = Diner("dining", "dinner-table", "dinner-mat", size: 1.3f);
        Sprite("candle", at: (-2.0f, -2.0f), scale: 0.75f, order: FoodOrder);
        Sprite("glass", at: (-1.45f, -3.45f), scale: 0.7f, order: FoodOrder);
        // Dinner waits under a cover until the first course is set down.
        var dish = Sprite("covered", at: (0, -1.95f), scale: 1.3f, order: FoodOrder);
        // What the table held as a new course comes, fading away under it.
        var cleared = Sprite("covered", at: (0, -1.95f), scale: 1.3f, order: FoodOrder - 1);
        cleared.Node.Active = false;
        // Each tap brings the next mouthful. The finger taps the dish itself, on its front, so that it reads as a tap on
        // the food and not on the cloth.
        ShowMove(dish.Node.AddChild("food", (0.2f, -0.15f)));
        var spoon = Decor("spoon", at: (1.9f, -2.6f), angle: -20);
        spoon.SortingOrder = FoodOrder;

        List<string> moves = [];
        foreach (var _ in Courses)
        {
            moves.Add(MukbangFace.PlaceDish);
            for (var bite = 0; bite < BitesACourse; bite++)
                moves.AddRange([MukbangFace.Bite, MukbangFace.Chew]);
        }
        int[] Entries(string move) => [.. moves.Index().Where(entry => entry.Item == move).Select(entry => entry.Index)];

        var swipes = Group("touch").Add(new SwipeController { SwipeCooldown = 0.1f });
        Root.Add(new Level84_2
        {
            _tapController = swipes.Add(new TapController()),
            _swipeController = swipes,
            _faceSkeletonAnimation = face,
            _tapVFX = Effect(ParticlePresets.Sparkle(radius: 0.3f)),
            _sequenceAnimNameList = moves,
            _sequenceWaitIndexList = [2],
            _placeDishAnimIndexList = [.. Entries(MukbangFace.PlaceDish)],
            _eatAnimIndexList = [.. Entries(MukbangFace.Bite)],
            _eatingAnimIndexList = [.. Entries(MukbangFace.Chew)],
            _tapAudioClip = Sounds.Tap,
            _placeDishAudioClip = Sounds.PutPlate,
            _eatAudioClip = Sounds.Bite,
            _eatingAudioClip = Sounds.Eat,
            _burpAudioClip = Sounds.Gulp,
        });

        // The table follows the moves: a new dish comes with each course, and each bite leaves less of it.
        var (course, bites) = (-1, 0);
        face.Event.Add(name =>
        {
            if (name == MukbangFace.DishEvent)
                (course, bites) = (course + 1, 0);
            else if (name == CapybaraClips.BiteEvent && course >= 0)
                bites++;
            else
                return;
            if (bites == 0)
                SetDown(dish, cleared);
            dish.Sprite = Picture($"{Courses[course]}-{bites}");
        });
    }

    /// <summary>A new course is set down on the table from a little above while what was there fades, so it does not
    /// simply appear in the old one's place.</summary>
    private static void SetDown(SpriteRenderer dish, SpriteRenderer cleared)
    {
        (cleared.Sprite, cleared.Alpha, cleared.Node.Active) = (dish.Sprite, 1, true);
        cleared.FadeTo(0, SetDownTime).OnComplete(() => cleared.Node.Active = false);
        dish.Node.KillTweens(complete: true);
        var home = dish.Node.LocalPosition;
        dish.Node.LocalMoveTo(home, SetDownTime).From(home + new Vec3(0, SetDownFrom, 0)).Ease(Ease.OutQuad);
        dish.FadeTo(1, SetDownTime * 0.6f).From(0);
    }
}
