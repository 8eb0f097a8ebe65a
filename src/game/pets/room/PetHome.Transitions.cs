/*
 * Animates a change of mode behind a moving panel. GoToMode checks the request, and Sweep builds
 * one sequence: the panel comes in, covers the screen, ChangeBehindPanel swaps the scene, the
 * panel leaves, and Finish shows the new view. CurrentMode changes at the start and
 * IsInModeTransition falls at the end. SetUpTransition has to size the panel before the first
 * sweep.
 */
namespace Quorrel.Game;

// A panel sweeps across the screen, and the mode changes behind it. From left to right lie the band, the room and the playground.
public sealed partial class PetHome
{
    public required UIPetModeTransition _uiTransition;
    /// <summary>
    /// When true, a new request completes the running transition at once instead of being refused.
    /// </summary>
    public bool _isAllowChangeModeWhileTransition;

    /// <summary>How far the panel reaches past each side of the screen.</summary>
    public float _transitionZoneExtrude = 100;

    /// <summary>The width of each of the panel's edges, in screens.</summary>
    public float _transitionFadeWidthRatio = 1;
    public float _delayAfterPlayVfx = 0.25f;
    public float _durationFade = 0.5f;
    public float _durationMove = 1;
    public float _cameraPosXModeShop;
    public float _cameraPosXModePlayground = 10;
    /// <summary>
    /// How far the camera glides from the shop before the cut. With the defaults it goes from 0 to
    /// 3, then jumps to 10 behind the panel.
    /// </summary>
    public float _distanceMoveCamera = 3;

    private Tween? _tweenTransitionMode;

    public bool IsInModeTransition { get; private set; }

    private UiRect Panel => _uiTransition.transitionImg.Rect;

    /// <param name="mode">Asking for the current one succeeds, and does nothing.</param>
    /// <param name="onCompleted">Runs when the transition ends, or is cut short.</param>
    /// <returns>False when refused, because a transition is running.</returns>
    public bool GoToMode(Mode mode, Action? onCompleted = null)
    {
        // Checked before the mode is compared, so during a transition even a request for its
        // target is refused.
        if (IsInModeTransition && !_isAllowChangeModeWhileTransition)
            return false;
        if (mode != CurrentMode)
        {
            CompleteTransition();
            Sweep(CurrentMode, mode, onCompleted);
        }
        return true;
    }

    private void SetUpTransition()
    {
        // On a screen 1000 wide, the panel is 1000 + 2 × 100 = 1200 wide.
        Panel.Place = Place.Center(0, 0, Screen.Width + 2 * _transitionZoneExtrude, Screen.Height);
        foreach (var edge in _uiTransition.transitionFadeImgs)
            edge.Rect.Size = (Screen.Width * _transitionFadeWidthRatio, Screen.Height);
        Panel.Node.Active = false;
    }

    private void CompleteTransition()
    {
        if (IsInModeTransition)
            _tweenTransitionMode?.Complete();
    }

    private void Sweep(Mode from, Mode to, Action? onCompleted)
    {
        // Recorded before anything moves, which is why the old mode is passed in as from.
        Enter(to);
        IsInModeTransition = true;
        if (from == Mode.Shop)
        {
            // Keeps the pet held while it is swept out of sight.
            // ShowPetCharacterAndBackgroundImmediate releases it.
            PetCharacter.Hold(this);
            UIShopPet.Hide();
        }

        var (camera, playground) = (Camera.Main.Node, _uiGamePet.Node.Rect);
        // 1 sends the panel from left to right, for a move to a mode further left. -1 sends it the
        // other way, as from the shop to the playground.
        var direction = from == Mode.Playground || to == Mode.MusicBand ? 1 : -1;
        // With a screen of 1000, an edge ratio of 1 and 100 extra, this is 2100. The panel's half
        // of 600 and an edge of 1000 then reach just to the side of the screen.
        var offScreen = Screen.Width * (_transitionFadeWidthRatio + 1) + _transitionZoneExtrude;
        var doorway = _cameraPosXModeShop + _distanceMoveCamera;
        var half = _durationMove / 2;
        (Panel.Node.Active, Panel.AnchoredX) = (true, -direction * offScreen);
        _uiTransition.vfxTransition.Play();
        AudioManager.PlaySFX(Sounds.Whoosh);

        // With the defaults the scene changes after 0.25 + 0.5 + 0.5 = 1.25 s, and the whole takes
        // 2.25 s.
        var sweep = Tween.Sequence(this)
            .Wait(_delayAfterPlayVfx)
            .Append(Panel.AnchoredMoveXTo(-direction * Screen.Width, _durationFade).Ease(Ease.InSine))
            .Append(Panel.AnchoredMoveXTo(0, half).Linear());
        // The page covers one screen width in the same time as the panel, both at an even speed,
        // so they move as one.
        if (from == Mode.Playground)
            sweep.Join(playground.AnchoredMoveXTo(Screen.Width, half).Linear());
        else if (from == Mode.Shop && to == Mode.Playground)
            sweep.Join(camera.MoveXTo(doorway, half).Linear());

        // Placed between the two halves, when the panel stands at 0 and covers the screen.
        sweep.Append(ChangeBehindPanel).Append(Panel.AnchoredMoveXTo(direction * Screen.Width, half).Linear());
        if (to == Mode.Playground)
            sweep.Join(playground.AnchoredMoveXTo(0, half).Linear());
        else if (to == Mode.Shop)
            sweep.Join(camera.MoveXTo(_cameraPosXModeShop, half).Linear());

        _tweenTransitionMode = sweep
            .Append(Panel.AnchoredMoveXTo(direction * offScreen, _durationFade).Ease(Ease.OutSine))
            .RealTime()
            .OnComplete(Finish);

        void ChangeBehindPanel()
        {
            _uiTransition.vfxTransition.Stop();
            // Parked one screen to the right, ready to slide in if the playground is the target.
            // Finish puts it back to 0 in any case.
            playground.AnchoredX = Screen.Width;
            // Coming back from the playground, the camera starts at the doorway and glides to the
            // shop. The band uses the shop's position.
            camera.X = to == Mode.Playground ? _cameraPosXModePlayground
                : to == Mode.Shop && from == Mode.Playground ? doorway
                : _cameraPosXModeShop;
            Stage(to);
        }

        void Finish()
        {
            (Panel.Node.Active, playground.AnchoredX, IsInModeTransition) = (false, 0, false);
            // The transition is marked as over before this, so onCompleted may ask for another
            // mode without being refused.
            ShowView(to);
            onCompleted?.Invoke();
        }
    }
}
