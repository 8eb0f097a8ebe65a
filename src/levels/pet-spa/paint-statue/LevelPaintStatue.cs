/*
 * Runs a painting level from the first stroke to the photo. Pressing a paint zone gives the brush
 * its radius and releasing it takes the radius back to 0; while a stroke lasts, OnFrame compares
 * the painted share with the finishing share. Reaching it sets IsCanFinish, which brings in the
 * camera hand and lets OnOpenCamera start the photo that ends the level. The brush group on screen
 * is moved by a dip, a brush change or the follow step in OnFrame, and the guards on
 * IsSelectingColor, IsChangingBrush and IsUsingCamera keep these from pulling against each other.
 */
using Fennick;

namespace Vantosh.Levels.PaintStatue;

/// <summary>
/// A bare stone statue under a camera the player can turn round it: dip the brush in a pot, paint the statue, and once it is
/// painted all over, take its photo. Each play brings the next palette.
/// </summary>
public sealed class LevelPaintStatue : StatueBrushLevel
{
    public const string PREF_RANDOM_PALETTE_INDEX = "PaintStatuePaletteIndexUsed";

    public required Brush paintBrushColor;
    public Brush? paintBrushReflection;
    public required Gradient[] colorPalettes;
    public required ForwardUIPointerEvent[] btnsColorSelect;
    public required UiImage[] imgsColorSelect;
    public required UiImage imgBrushTip;
    public required UiRect brushAndHandGroupTransform;
    public float brushAndHandGroupRotateAngleOnSelectColor;
    public float durationMoveBrushSelectColor = 0.5f;
    public Curve curveMoveBrushSelectColor = Curve.Linear((0, 0), (1, 1));
    /// <summary>
    /// The share of the dip's time, not of its path, after which the brush takes the new colour.
    /// </summary>
    public float progressPointChangeColor = 0.5f;
    public float lerpSpeedMoveBrushSelectColor = 0.5f;
    public required Button btnChangeBrush;
    public required Node brushScaleTransform;
    /// <summary>
    /// Paired by index with brushModeScales. The modes are cycled by the length of this array, so
    /// brushModeScales needs at least as many entries.
    /// </summary>
    public float[] brushModeRadius = [1, 0.4f];
    public Vec2[] brushModeScales = [(1, 1), (0.35f, 1)];
    public float durationChangeBrushModeOut = 0.5f, durationChangeBrushModeIn = 0.5f;
    public Ease easeChangeBrushModeOut = Ease.OutQuad, easeChangeBrushModeIn = Ease.OutQuad;


    /// <summary>
    /// Gives the radius before the mode's factor. At a field of view of 35 the curve gives 0.08, so
    /// the second mode paints with 0.4 * 0.08 = 0.032.
    /// </summary>
    public Curve curveCameraFovToBrushSize = Curve.Linear((35, 0.08f), (100, 0.3f));

    /// <summary>The share of the statue that differs from bare stone.</summary>
    public required PaintCounter fillCounter;
    /// <summary>
    /// Zero or less keeps Progress at 0, so the level would never count as painted.
    /// </summary>
    public float fillRatioToFinish = 1;
    public bool isRequiredTakedPhotoToFinish = true;

    public required UITakeScreenshot uiTakeScreenshot;
    public required UiRect cameraHandTransform;
    public required Button btnOpenCamera;
    public Vec2 cameraHandAnchoredPositionOutside;
    public float cameraHandLocalRotateAngleOutside;
    public float cameraHandLerpSpeed = 0.1f;
    public Vec2 brushAndHandGroupAnchoredPositionOutside;
    public float brushAndHandGroupLocalRotateAngleOutside;
    public UITutCameraButton? uiTutCameraButton;
    public float delayShowTutorialCameraButton = 1;
    public float delayEndGame = 1;

    public SoundSource? audioSource;
    public AdjustVolumeByTouchSpeed? adjustVolumeByTouchSpeed;
    public Sound? sfxSelectColor;
    public float sfxSelectColorVolume = 0.5f;
    public HapticPattern hapticSelectColor = HapticPattern.LightImpact;
    public Sound? sfxChangeBrush;
    public float sfxChangeBrushVolume = 0.5f;
    public HapticPattern hapticChangeBrush = HapticPattern.LightImpact;
    public Sound? sfxStartPaint;
    public HapticPattern hapticStartPaint = HapticPattern.LightImpact;
    public Sound? sfxCameraAppear;
    public HapticPattern hapticCameraAppear = HapticPattern.HeavyImpact;

    /// <summary>
    /// Starts with one colour so that ColorOfButton has something to give when there are no
    /// palettes.
    /// </summary>
    private Color[] _usedPalette = [Color.White];
    /// <summary>
    /// 1 while a paint zone is pressed and 0 otherwise; as a factor of the radius it turns the
    /// brush on and off.
    /// </summary>
    private float _paintBrushColorRadiusMul;
    /// <summary>
    /// The rest place is kept twice: in world space for dips, which aim at a button's world
    /// position, and as an anchored position for the brush change and the follow step.
    /// </summary>
    private Vec3 _originBrushAndHandGroupPosition;
    private float _originBrushAndHandGroupLocalRotation;
    private Vec2 _originBrushAndHandGroupAnchoredPosition;
    private Routine? _coroutineMoveBrushSelectColor;
    private Tween? _tweenChangeBrush;
    private int _currentBrushModeIndex;
    private Camera? _mainCamera;
    private float _lastCameraFov;
    private Vec2 _originCameraHandAnchoredPosition;
    private float _originCameraHandLocalRotation;
    private bool _isAllowPaintOnStart;

    public float Progress { get; private set; }
    public bool IsCanFinish { get; private set; }
    public bool IsPainting { get; private set; }
    public bool IsUsingCamera { get; private set; }

    /// <summary>The brush's colour now; it changes halfway through a dip.</summary>
    public Color BrushColor => paintBrushColor.Color;

    public IReadOnlyList<Color> UsedPalette => _usedPalette;

    private bool IsSelectingColor => _coroutineMoveBrushSelectColor is { IsDone: false };

    private bool IsChangingBrush => _tweenChangeBrush is { IsPlaying: true };

    /// <summary>
    /// The palette after the one stored. A stored value that no palette has, as a damaged preference file may hold, starts the
    /// list again rather than giving a negative index.
    /// </summary>
    public static int NextPaletteIndex(int stored, int count)
    {
        if (count <= 0)
            return 0;
        // -1 is let through because it means that nothing is stored yet: it leads to palette 0.
        // With three palettes, 1 leads to 2, and 2 wraps round to 0.
        if (stored < -1 || stored >= count)
            stored = -1;
        return (stored + 1) % count;
    }

    /// <summary>Painting progress: 1 once the painted share reaches the finishing share.</summary>
    public static float ProgressOf(float ratio, float fillRatioToFinish) =>
        fillRatioToFinish <= 0 ? 0 : Maths.Clamp01(ratio / fillRatioToFinish);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Must come before the buttons and the brush tip are coloured, as both read _usedPalette.
        TakePalette();
        for (var j = 0; j < btnsColorSelect.Length; j++)
        {
            imgsColorSelect[j].Color = ColorOfButton(j);
            btnsColorSelect[j].onMouseDown.Add(OnColorSelectMouseDown);
            btnsColorSelect[j].onMouseUp.Add(OnColorSelectMouseUp);
            btnsColorSelect[j].onMouseClick.Add(OnColorSelectMouseClick);
        }

        btnChangeBrush.Clicked.Add(OnClickChangeBrush);
        // The rest pose is read from the scene once, before OnFrame starts to move the group;
        // dips, brush changes and the follow step all return to it.
        var group = brushAndHandGroupTransform;
        (_originBrushAndHandGroupPosition, _originBrushAndHandGroupLocalRotation, _originBrushAndHandGroupAnchoredPosition) =
            (group.Node.Position, group.Node.LocalAngle, group.AnchoredPosition);

        HoldBrush();

        SetBrushColor(_usedPalette[0]);
        _currentBrushModeIndex = 0;
        ShowBrushMode();
        _mainCamera = cameraControlRotateAroundObject.mainCamera;
        // A camera without a field of view counts as 60, so the size curve still has an input.
        _lastCameraFov = _mainCamera.FieldOfView ?? 60;
        _paintBrushColorRadiusMul = 0;
        UpdatePaintBrushSize();

        (_originCameraHandAnchoredPosition, _originCameraHandLocalRotation) =
            (cameraHandTransform.AnchoredPosition, cameraHandTransform.Node.LocalAngle);
        // Moved outside only after its rest pose has been read above. OnFrame brings it in once
        // the statue is painted.
        cameraHandTransform.AnchoredPosition = cameraHandAnchoredPositionOutside;
        cameraHandTransform.Node.LocalRotation = Rotation.FromAngle(cameraHandLocalRotateAngleOutside);
        btnOpenCamera.Clicked.Add(OnOpenCamera);

        (IsPainting, IsUsingCamera, Progress, IsCanFinish, _isAllowPaintOnStart) = (false, false, 0, false, false);
        // Presses on the statue in the first half second start no stroke.
        this.WaitToDo(() => _isAllowPaintOnStart = true, 0.5f);
    }

    private void TakePalette()
    {
        // The new index is stored as soon as it is taken, so a play that is left early still uses
        // up its palette.
        var index = NextPaletteIndex(Prefs.GetInt(PREF_RANDOM_PALETTE_INDEX, -1), colorPalettes.Length);
        Prefs.SetInt(PREF_RANDOM_PALETTE_INDEX, index);
        if (colorPalettes.Length == 0)
        {
            Log.Error("The statue has no palettes to paint with");
            return;
        }
        var palette = colorPalettes[index];
        // One colour for each colour key, sampled at that key's time; the blends between keys are
        // not used.
        _usedPalette = [.. palette.ColorKeys.Select(key => palette.At(key.Time))];
    }

    /// <summary>
    /// Colours repeat when there are more buttons than colours: with three colours, button 3 shows
    /// colour 0 and button 4 colour 1.
    /// </summary>
    private Color ColorOfButton(int button) => _usedPalette[button % _usedPalette.Length];

    private void SetBrushColor(Color color)
    {
        imgBrushTip.Color = color;
        paintBrushColor.Color = color;
    }

    private void ShowBrushMode()
    {
        var scale = brushModeScales[_currentBrushModeIndex];
        brushScaleTransform.LocalScale = (scale.X, scale.Y, 0);
    }

    /// <summary>
    /// Multiplies mode, field of view and press together. Call it after changing any of the three,
    /// since the brushes keep the radius last given to them.
    /// </summary>
    public void UpdatePaintBrushSize()
    {
        var radius = brushModeRadius[_currentBrushModeIndex] * curveCameraFovToBrushSize.At(_lastCameraFov)
            * _paintBrushColorRadiusMul;
        paintBrushColor.Radius = radius;
        paintBrushReflection?.Radius = radius;
    }

    public override void OnPaintZoneMouseDown(ForwardMouseEvent zone)
    {
        if (!_isAllowPaintOnStart || IsUsingCamera || !IsAllowInteract)
            return;
        // The zone itself is the key of this modifier, so letting go of the statue does not lift
        // the stop that a colour button or the photo sets under the level's own key.
        cameraControlRotateAroundObject.rotateSpeedMul.AddModifier(zone, 0);
        _paintBrushColorRadiusMul = 1;
        UpdatePaintBrushSize();
        IsPainting = true;
        audioSource?.PlayOnce(sfxStartPaint);
        Haptics.Play(hapticStartPaint);
        adjustVolumeByTouchSpeed?.Enabled = true;
    }

    public override void OnPaintZoneMouseUp(ForwardMouseEvent zone)
    {
        // Unlike the press, the release does not ask about the camera or IsAllowInteract, so a
        // stroke already begun still ends if either changes under the finger.
        if (!_isAllowPaintOnStart)
            return;
        cameraControlRotateAroundObject.rotateSpeedMul.RemoveModifier(zone);
        _paintBrushColorRadiusMul = 0;
        UpdatePaintBrushSize();
        IsPainting = false;
        adjustVolumeByTouchSpeed?.Enabled = false;
    }

    public void OnColorSelectMouseDown(ForwardUIPointerEvent button, PointerEvent pointer) =>
        cameraControlRotateAroundObject.rotateSpeedMul.AddModifier(this, 0);

    public void OnColorSelectMouseUp(ForwardUIPointerEvent button, PointerEvent pointer) =>
        cameraControlRotateAroundObject.rotateSpeedMul.RemoveModifier(this);

    public void OnColorSelectMouseClick(ForwardUIPointerEvent button, PointerEvent pointer)
    {
        if (IsChangingBrush || IsUsingCamera)
            return;
        // A new dip replaces the running one. If that one had not yet reached
        // progressPointChangeColor, its colour is never taken.
        _coroutineMoveBrushSelectColor?.Stop();
        _coroutineMoveBrushSelectColor = StartRoutine(MoveBrushSelectColor(button));
    }

    /// <summary>
    /// Steers the group towards a moving target: a curve value of 0 means the rest pose and 1 the
    /// button. The group eases after the target from wherever it is, so a restarted dip does not
    /// jump. Whatever way is left at the end is covered by the follow step in OnFrame, once
    /// IsSelectingColor turns false.
    /// </summary>
    private IEnumerator MoveBrushSelectColor(ForwardUIPointerEvent button)
    {
        audioSource?.PlayOnce(sfxSelectColor, sfxSelectColorVolume);
        Haptics.Play(hapticSelectColor);
        var start = GameTime.Now;
        var (group, changed, progress) = (brushAndHandGroupTransform.Node, false, 0f);
        while (progress < 1)
        {
            progress = (GameTime.Now - start) / durationMoveBrushSelectColor;
            var c = curveMoveBrushSelectColor.At(progress);
            var wantedPosition = Vec3.Lerp(_originBrushAndHandGroupPosition, button.Node.Position, c);
            var wantedAngle = float.Lerp(_originBrushAndHandGroupLocalRotation, brushAndHandGroupRotateAngleOnSelectColor, c);
            // The share of the remaining gap closed in this frame. With a speed of 0.5, a frame of
            // 0.02 s closes half of it, and one of 0.04 s or longer closes it all; the clamp
            // prevents overshooting.
            var k = Maths.Clamp01(lerpSpeedMoveBrushSelectColor * 50 * GameTime.Delta);
            group.Position = Vec3.Lerp(group.Position, wantedPosition, k);
            group.LocalRotation = Rotation.Lerp(group.LocalRotation, Rotation.FromAngle(wantedAngle), k);
            // Frames seldom land on the exact point, so the first one at or past it counts: in a
            // dip of 0.5 s with the point at 0.5, 0.24 s is too early and 0.26 s changes the
            // colour. The flag keeps it to one change.
            if (!changed && progress >= progressPointChangeColor)
            {
                changed = true;
                SetBrushColor(ColorOfButton(Array.IndexOf(btnsColorSelect, button)));
            }
            if (progress < 1)
                yield return null;
        }
    }

    public void OnClickChangeBrush()
    {
        if (IsSelectingColor || IsUsingCamera)
            return;
        // A second click during a change starts again from where the group is now. If the first
        // had not yet reached its middle step, the two clicks switch the mode only once.
        _tweenChangeBrush?.Kill();
        audioSource?.PlayOnce(sfxChangeBrush, sfxChangeBrushVolume);
        Haptics.Play(hapticChangeBrush);
        var group = brushAndHandGroupTransform;
        _tweenChangeBrush = Tween.Sequence(this)
            .Append(group.AnchoredMoveTo(brushAndHandGroupAnchoredPositionOutside, durationChangeBrushModeOut)
                .Ease(easeChangeBrushModeOut))
            .Join(group.Node.LocalRotateTo(brushAndHandGroupLocalRotateAngleOutside, durationChangeBrushModeOut)
                .Ease(easeChangeBrushModeOut))
            .Append(() =>
            {
                // Switched between the way out and the way in, while the group is at its outside
                // place. With two radii the index goes 0, 1, 0.
                _currentBrushModeIndex = (_currentBrushModeIndex + 1) % brushModeRadius.Length;
                UpdatePaintBrushSize();
                ShowBrushMode();
            })
            .Append(group.AnchoredMoveTo(_originBrushAndHandGroupAnchoredPosition, durationChangeBrushModeIn)
                .Ease(easeChangeBrushModeIn))
            .Join(group.Node.LocalRotateTo(_originBrushAndHandGroupLocalRotation, durationChangeBrushModeIn)
                .Ease(easeChangeBrushModeIn));
    }

    public void OnOpenCamera()
    {
        if (!IsCanFinish || IsUsingCamera)
            return;
        // Both movers are ended before the flag is set, so that only the follow step in OnFrame
        // moves the group outside.
        _coroutineMoveBrushSelectColor?.Stop();
        _tweenChangeBrush?.Complete();
        IsUsingCamera = true;
        // The first callback gives the brush back to the player. The second leaves IsUsingCamera
        // as it is, stops the turning and ends the level after delayEndGame.
        uiTakeScreenshot.Open(() => IsUsingCamera = false, () =>
        {
            cameraControlRotateAroundObject.rotateSpeedMul.AddModifier(this, 0);
            this.WaitToDo(EndGame, delayEndGame);
        });
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Time measured in fiftieths of a second: a frame of 0.02 s gives a step of 1, so the
        // speeds are set per such step.
        var step = GameTime.Delta * 50;
        MoveBrushAndHand(IsPainting, step);
        // Asked only during a stroke and only until the level can finish, so the sound, haptic and
        // tutorial in CheckPainted come once.
        if (IsPainting && !IsCanFinish)
            CheckPainted();

        if (IsUsingCamera)
            StatueHandMotion.Follow(brushAndHandGroupTransform, brushAndHandGroupAnchoredPositionOutside,
                brushAndHandGroupLocalRotateAngleOutside, cameraHandLerpSpeed, step);
        else if (!IsSelectingColor && !IsChangingBrush)
            StatueHandMotion.Follow(brushAndHandGroupTransform, _originBrushAndHandGroupAnchoredPosition,
                _originBrushAndHandGroupLocalRotation, cameraHandLerpSpeed, step);

        // The camera hand waits at its rest place only between finishing the paint and opening the
        // camera; it leaves when the photo starts and returns if the first callback clears
        // IsUsingCamera.
        var isCameraHandIn = IsCanFinish && !IsUsingCamera;
        StatueHandMotion.Follow(cameraHandTransform,
            isCameraHandIn ? _originCameraHandAnchoredPosition : cameraHandAnchoredPositionOutside,
            isCameraHandIn ? _originCameraHandLocalRotation : cameraHandLocalRotateAngleOutside, cameraHandLerpSpeed, step);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // Zooming changes the brush size even in the middle of a stroke. Without a camera or a
        // field of view the last value stays in use.
        if (_mainCamera?.FieldOfView is { } fov && fov != _lastCameraFov)
        {
            _lastCameraFov = fov;
            UpdatePaintBrushSize();
        }
    }

    private void CheckPainted()
    {
        // With a finishing share of 0.8, a painted share of 0.6 gives 0.75, and 0.8 or more gives
        // 1.
        Progress = ProgressOf(fillCounter.Ratio, fillRatioToFinish);
        if (Progress < 1)
            return;
        IsCanFinish = true;
        audioSource?.PlayOnce(sfxCameraAppear);
        Haptics.Play(hapticCameraAppear);
        if (uiTutCameraButton is not null && uiTutCameraButton.IsNeedShowTut())
        {
            btnOpenCamera.Clicked.Add(uiTutCameraButton.HideTut);
            uiTutCameraButton.ShowTut(delayShowTutorialCameraButton);
        }
        // When a photo is required, the end comes from the second callback in OnOpenCamera
        // instead.
        if (!isRequiredTakedPhotoToFinish)
            this.WaitToDo(EndGame, delayEndGame);
    }
}
