/*
 * Builds a three-station kitchen in an empty world and plays it by hand from frying through sauce
 * to serving. Each station has a module, which tracks the work, and an act, which watches that
 * module and ends after a short delay. The acts share one mover, which carries the camera to the
 * next station behind a fade, so the test reads progress from the act index, the camera position
 * and IsPlaying. The order of the acts in the level's array sets the order of play.
 */
using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

public sealed class ChickenRootsKitchenTests
{
    /// <summary>
    /// The three last steps of the dish at their stations: each ends only once its work is done, and its end takes the
    /// view over to the next station and starts its play; the bell serves the plate only once it is laid and sauced.
    /// </summary>
    [Fact]
    public void Each_step_ends_with_its_work_and_hands_on_to_the_next_station_until_the_bell_serves_the_dish()
    {
        using var world = new TestWorld();
        var hand = new Hand(world);
        var camera = Camera.Create();
        var mover = Mover(camera);
        // The stations stand at x = 0, 10 and 20, so the camera's position alone tells which one
        // is in view.
        var stations = Enumerable.Range(0, 3).Select(i => new Node($"station {i}") { XY = (i * 10, 0) }).ToArray();
        var fry = Kitchen.Fry(stations[0].XY, out _, stations[0]);
        var sauce = Kitchen.Sauce(stations[1].XY, stations[1]);
        var lay = Kitchen.Plate(stations[2].XY, stations[2]);
        var bell = new Node("bell", stations[2]) { XY = (21.5f, 2.5f) };
        var chickenAct = stations[0].Add(new LevelCookActCookChicken { _stationMover = mover, _station = stations[0], _moduleFry = fry, _delayEnd = 0.2f });
        var sauceAct = stations[1].Add(new LevelCookActMakeSauce { _stationMover = mover, _station = stations[1], _moduleSauce = sauce, _delayEnd = 0.2f });
        var serveAct = stations[2].Add(new LevelCookActServeDish
        {
            _stationMover = mover,
            _station = stations[2],
            _moduleLay = lay,
            _bell = bell.Add(new BoxShape { Size = (0.8f, 0.8f) }).Node.Add(new ForwardMouseEvent()),
            _delayEnd = 0.2f,
        });
        var level = new Node("level").Add(new LevelBaseCookWendrel { _acts = [chickenAct, sauceAct, serveAct] });
        world.Run(0.5f);

        var piece = fry._pieces[0];
        // Set before the piece reaches the pan, so that each side cooks for only a short time.
        piece._secondsASide = 0.5f;
        Assert.True(chickenAct.IsPlaying);
        hand.Drag(piece, to: fry._pan.Node.Position, exact: true);
        hand.WaitUntil(() => piece.IsUndersideGolden);
        hand.Tap(piece);
        hand.WaitUntil(() => piece.IsDone);
        hand.Wait(1);
        // A piece that is done but still in the pan does not end the step; only moving it to the
        // plate does.
        Assert.Equal((0, false), (level.CurrentActIndex, sauceAct.IsPlaying));
        hand.Drag(piece, to: fry._plate.Node.Position, exact: true);
        hand.WaitUntil(() => sauceAct.IsPlaying);
        Assert.Equal((1, stations[1].XY), (level.CurrentActIndex, camera.Node.XY));

        foreach (var addition in sauce._additions)
        {
            hand.Drag(addition.item, to: sauce._pan.Position, exact: true);
            // Passes at once for an addition without a pourer, since null also fails to match the
            // pattern; otherwise it waits until the pouring stops.
            hand.WaitUntil(() => addition.pourer is not { IsPouring: true });
        }
        hand.Press(sauce._spoon);
        hand.Circle(sauce._pan, radius: 0.4f, until: () => sauce.IsEnded);
        hand.Release();
        hand.WaitUntil(() => serveAct.IsPlaying);
        Assert.Equal((2, stations[2].XY), (level.CurrentActIndex, camera.Node.XY));

        // The bell is rung too early twice, first over an empty plate and then over one laid but
        // without sauce. Neither ring may serve the dish.
        hand.Tap(serveAct._bell);
        foreach (var item in lay._items)
            hand.Drag(item, to: lay.PlaceOf(item), exact: true);
        hand.Tap(serveAct._bell);
        hand.Wait(1);
        Assert.Equal((false, false), (serveAct.IsServed, level.IsInEndGameState));

        // The pour offset is added to the plate's position because the sauce item is held beside
        // the point it pours on.
        hand.Drag(lay._sauce!._item, to: lay._plate.Node.Position.XY + lay._sauce._pourOffset, exact: true);
        hand.WaitUntil(() => lay.IsEnded);
        hand.Tap(serveAct._bell);
        hand.Wait(1);
        Assert.Equal((true, true), (serveAct.IsServed, level.IsInEndGameState));
    }

    private static CookStationMover Mover(Camera camera)
    {
        // The template is registered before the controller is created, which refers to it only by
        // the name "kitchen-fade". Its group starts at alpha 0, so the overlay is invisible until
        // a transition raises it.
        Assets.RegisterTemplate("kitchen-fade", template =>
        {
            template.Add(new UiRect());
            template.Add(new TransitionInCookLv { _canvasGroup = template.Add(new UiGroup { Alpha = 0 }) });
        });
        var canvas = UiCanvas.OnCamera("transitions", camera: camera);
        var transitions = canvas.Node.Add(new TransitionInCookLvController
        {
            _transitionPrefabs = ["kitchen-fade"],
            _transitionContainer = canvas.AddRect("overlays", Place.Fill()),
        });
        return new Node("mover").Add(new CookStationMover { _transitions = transitions, _camera = camera });
    }
}
