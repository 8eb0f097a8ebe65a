/*
 * Runs the game on the calling thread until Device.IsQuitting is set. Each pass pumps events
 * first, then turns the time since the last pass into whole ticks, steps the world that often and
 * brings the cursor in line with what the game asks for. A pass without a tick sleeps until the
 * next is nearly due; otherwise a frame may be drawn, if the window is visible and the pace allows
 * it.
 */
using System.Diagnostics;

namespace Quorrel.Desktop;

/// <summary>Reads input, ticks the world and draws it, until the game quits.</summary>
internal sealed class GameLoop(GameWindow window, WindowPlace place, Speaker? speaker, LaunchTimer launch)
{
    private const int PausedWaitMilliseconds = 250;

    private readonly EventPump events = new(window, place);
    private readonly TickClock clock = new();
    private (bool IsLocked, bool IsHidden) cursor;
    private readonly DrawPace pace = new();

    public unsafe void Run()
    {
        var last = Stopwatch.GetTimestamp();
        for (events.Pump(); !Device.IsQuitting; events.Pump())
        {
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            // Moved on before the pause check, so that time spent paused is not owed as ticks
            // afterwards.
            last = now;
            speaker?.IsPaused = Device.IsPaused;
            if (Device.IsPaused)
            {
                // With a null event SDL leaves what arrived in its queue, and the next Pump
                // handles it.
                SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
                continue;
            }

            var ticks = clock.Advance(elapsed, GameTime.TargetFrameRate);
            for (var i = 0; i < ticks; i++)
                World.Step();
            UpdateCursor();

            // With half a tick owed at 60 ticks a second, this sleeps 0.5 / 60 s, about 8.3
            // million ns.
            if (ticks == 0)
                SDL_DelayNS((ulong)(clock.SecondsToNextTick(GameTime.TargetFrameRate) * 1e9));
            else if (window.IsVisible && pace.Draws(QuietSeconds(now), ticks))
                Draw();
        }
    }

    private double QuietSeconds(long now) =>
        DrawPace.QuietSeconds(Stopwatch.GetElapsedTime(events.LastEventAt, now), Input.Touches.Count > 0, SdlMicrophone.IsListening);

    private unsafe void UpdateCursor()
    {
        if (cursor == (Input.IsCursorLocked, Input.IsCursorHidden))
            return;
        cursor = (Input.IsCursorLocked, Input.IsCursorHidden);
        SDL_SetWindowMouseGrab(window.Handle, cursor.IsLocked);
        if (cursor.IsHidden)
            SDL_HideCursor();
        else
            SDL_ShowCursor();
    }

    private void Draw()
    {
        window.ShowWorld();
        launch.Shown();
    }
}
