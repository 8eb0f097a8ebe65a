namespace Quorrel.Playtest;

/// <summary>Seeded random input, with a pause and a departure in mid-drag. Any logged error fails it.</summary>
/// <param name="inMenus">Whether it also presses the HUD and dialogs, and not only the level's own objects.</param>
/// <param name="seed">The dice's seed, when it is not the session's.</param>
public sealed class Monkey(GameSession game, bool inMenus = false, int? seed = null)
{
    private const float Seconds = 25;
    private const string Elsewhere = "Elsewhere";
    private const int PressesHome = 8;

    // The presses that lead back towards the home, the likeliest first.
    private static readonly string[] WaysBack = ["Home", "Recording home", "Leave", "Back", "Close", "Close the talk", "Give up", "Pause", "Skip", "Continue", "Next", "Collect", "OK", "No", "Later"];

    private readonly Random dice = new(seed ?? game.Seed);
    private Vec2 finger;

    /// <summary>Plays the level at random, then pauses and leaves it in mid-drag.</summary>
    /// <returns>The seconds after which random input won it, if it did.</returns>
    public static float? Play(LevelEntry level, int seed)
    {
        using var game = new GameSession(seed);
        game.Open(level);
        var monkey = new Monkey(game);
        var (scene, rules, start) = (Scenes.Active, Sweep.RulesOf(level), GameTime.RealNow);
        float? won = null;

        for (var end = start + Seconds; GameTime.RealNow < end && scene.IsLoaded;)
        {
            monkey.Gesture();
            if (won is null && Outcomes.Of(rules) == Outcome.Completed)
                won = GameTime.RealNow - start;
        }
        game.DrawOnce();

        game.Open(level);
        monkey.PauseInMidDrag();
        monkey.LeaveInMidDrag();
        return won;
    }

    /// <summary>Opens the level, then presses at random over it and whatever its HUD and dialogs lead to, and finds the way home.</summary>
    public static void Roam(LevelEntry level, int seed)
    {
        using var game = new GameSession(seed);
        game.Open(level);
        Roam(game, Maths.RoundToInt(Seconds * GameTime.TargetFrameRate), seed: seed);
    }

    /// <summary>
    /// Presses at random through whatever the game shows, home, dialogs and levels alike, for a number of frames.
    /// Every so often, and at the end, a few presses must lead back to the home.
    /// </summary>
    public static void Roam(GameSession game, int frames, int framesBetweenWaysHome = 2500, int? seed = null)
    {
        var monkey = new Monkey(game, inMenus: true, seed);
        var (end, nextWayHome) = (GameTime.Frame + frames, GameTime.Frame + framesBetweenWaysHome);
        while (GameTime.Frame < end)
        {
            monkey.Gesture();
            if (GameTime.Frame < nextWayHome)
                continue;
            GoHome(game);
            nextWayHome = GameTime.Frame + framesBetweenWaysHome;
        }
        GoHome(game);
    }

    /// <summary>Presses the likeliest way back until the home shows with nothing over it.</summary>
    public static void GoHome(GameSession game)
    {
        List<string> pressed = [];
        for (var presses = 0; ; presses++)
        {
            game.Run(1);
            if (IsHome())
                return;
            if (presses == PressesHome)
            {
                var shown = string.Join(", ", Scenes.Nodes().Where(node => node.Find<IClickListener>() is not null).Select(node => node.Name).Distinct().Take(20));
                throw new PlaytestException(
                    $"{presses} presses ({string.Join(", ", pressed)}) did not lead home from {Scenes.Active.Name}, which shows {shown} (frame {GameTime.Frame}, seed {game.Seed}).");
            }
            // A way back can close by itself once chosen, as a confirmation does when the win it led to comes up: then look again.
            if (WaysBack.Select(Hand.Button).FirstOrDefault(button => button is not null) is { } way)
                pressed.Add(game.Hand.ClickUnlessClosed(way) ? way.Name : $"{way.Name} (closed first)");
        }
    }

    /// <summary>The home of either mode, with nothing covering its own buttons.</summary>
    private static bool IsHome() =>
        (Quorrel.Home.UIHomeQuorrel.IsExistInstance || Scenes.Find<Quorrel.Cooking.UIHomeCooking>() is not null)
        && !TransitionManager.IsRunning && Hand.Button("Settings") is not null;

    private void Gesture()
    {
        if (!TryPress())
            return;

        for (var strokes = dice.Next(4); strokes > 0; strokes--)
            Stroke();
        if (dice.Next(12) == 0)
            InputQueue.LoseFocus();
        InputQueue.Release(finger);

        var key = (Key)dice.Next((int)Key.Escape);
        InputQueue.PressKey(key);
        game.Step(dice.Next(1, 20));
        InputQueue.ReleaseKey(key);
    }

    private void PauseInMidDrag()
    {
        TryPress();
        Stroke();
        var scale = GameTime.Scale;
        GameTime.Scale = 0;
        Stroke();
        InputQueue.Release(finger);
        game.Step(10);
        GameTime.Scale = scale;
        game.Run(1);
    }

    private void LeaveInMidDrag()
    {
        TryPress();
        Stroke();
        Scenes.Register(Elsewhere, () => Camera.Create());
        Scenes.Load(Elsewhere);
        Stroke();
        InputQueue.Release(finger);
        game.Run(5);

        if (Scenes.Active.Nodes(includeInactive: true).FirstOrDefault(node => node.Find<Camera>() is null) is { } stray)
            throw new PlaytestException($"'{stray}' appeared after the level was left (seed {game.Seed}).");
        if (GameTime.Scale != 1 || GameTime.PhysicsStep != 0.02f)
            throw new PlaytestException($"The clocks were not put back when the level was left (seed {game.Seed}).");
    }

    private bool TryPress()
    {
        finger = Somewhere();
        var isClear = inMenus || !Hand.IsUnderHud(finger);
        if (isClear)
            InputQueue.Press(finger);
        game.Step(isClear ? dice.Next(1, 4) : 10);
        return isClear;
    }

    private void Stroke()
    {
        var (from, to, frames) = (finger, Somewhere(), dice.Next(1, 25));
        for (var frame = 1; frame <= frames; frame++)
        {
            InputQueue.Move(finger = Vec2.Lerp(from, to, frame / (float)frames));
            game.Step();
        }
    }

    /// <summary>Mostly on something that can be touched, since empty space finds few faults.</summary>
    private Vec2 Somewhere()
    {
        var point = Vec2.Zero;
        for (var tries = dice.Next(4) == 0 ? 1 : 30; tries > 0; tries--)
        {
            point = new Vec2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;
            if (PointerRouter.ColliderAt(point) is not null || (inMenus && PointerRouter.UiAt(point)?.FindAbove<IClickListener>() is not null))
                break;
        }
        return point;
    }
}
