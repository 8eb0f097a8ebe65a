namespace Brimwell.Levels;

/// <summary>
/// Takes the camera from one station of a cooking level to another under a fade, for a dish whose acts each play at a
/// place of their own: the view goes dark, the camera is set over the station, and the view clears again. The station
/// left behind is put away, as nothing there is seen or played again.
/// </summary>
public sealed class CookStationMover : Component
{
    public required TransitionInCookLvController _transitions;
    public required Camera _camera;

    /// <summary>The station that the camera stands over.</summary>
    public Node? _current;

    /// <summary>Calls back once the view has cleared over the station; a camera already over it calls back at once.</summary>
    public void MoveTo(Node station, Action? onDone)
    {
        if (Vec2.Distance(_camera.Node.XY, station.XY) < 0.001f)
        {
            onDone?.Invoke();
            return;
        }
        _transitions.ShowTransition(TransitionInCookLvController.TransitionType.FadeOverlay, () =>
        {
            _camera.Node.XY = station.XY;
            _current?.Active = false;
            _current = station;
            _transitions.HideTransition(onDone);
        });
    }
}
