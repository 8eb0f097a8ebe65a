using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

// The dish's acts after the harvest play each at a station of its own in the kitchen, laid side by side to the right of
// the garden; an act fades the view over to its station when it starts.
public sealed partial class ChickenRootsScene
{
    /// <summary>How far apart the stations stand, wider than any view, so that none shows the edge of the next.</summary>
    private const float StationSpacing = 10;

    private const string FadeKey = "chicken-roots/fade";

    private Camera camera = null!;
    private CookStationMover mover = null!;

    /// <summary>
    /// The fade overlay and the mover that the acts take to their stations; all that stands in the level so far is the
    /// garden's, which is put away once the view has left it.
    /// </summary>
    private void Stations(Camera staged)
    {
        camera = staged;
        var garden = Group("garden");
        foreach (var node in Root.Children.Where(node => node != garden).ToList())
            node.SetParent(garden);
        RegisterTemplate(FadeKey, template =>
        {
            template.Add(new UiRect { Place = Place.Fill() });
            var group = template.Add(new UiGroup { Alpha = 0, BlocksPointer = false });
            template.Add(new UiImage { Color = Palette.Ink, BlocksPointer = false });
            template.Add(new TransitionInCookLv { _canvasGroup = group });
        });
        var canvas = UiCanvas.OnCamera("transitions", order: 50, parent: Root, camera: staged);
        var transitions = canvas.Node.Add(new TransitionInCookLvController
        {
            // The dish only fades between stations: every kind of transition falls back to the fade.
            _transitionPrefabs = [FadeKey],
            _transitionContainer = canvas.AddRect("overlays", Place.Fill()),
        });
        mover = Root.Add(new CookStationMover { _transitions = transitions, _camera = staged, _current = garden });
    }

    /// <summary>
    /// Station <paramref name="index"/> (the garden is 0), started from one of the shared rooms: its middle, where the
    /// camera stands over it, and the view that the camera shows there.
    /// </summary>
    private (Node Origin, Rect View) Station(int index, string room)
    {
        var origin = Group($"station {index}", (index * StationSpacing, 0));
        // Out of the view until the camera comes over it.
        origin.Add(new OffScreenWait());
        RoomPicture(room, BackdropOrder, origin).SortingLayer = -1;
        var view = camera.View;
        return (origin, Rect.Around(origin.XY, view.Size));
    }
}
