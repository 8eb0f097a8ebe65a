/*
 * Each frame moves the cloth to the pointer while it is down and reads how much chalk the counters
 * still see. When the pointer lifts with the ratio under the threshold, counting stops, the cloth
 * glides to its end point and a routine fades what chalk is left. That routine then calls EndGame,
 * which shows the sparkles and waits before the base ending.
 */
using System.Collections;

namespace Quorrel.Levels.DragSlot;

/// <summary>Wipe the chalk off the blackboard. The cloth follows the finger, and the board counts as clean once it lifts.</summary>
public sealed class Level121 : BrantleLevelBase
{
    public required Camera _camera;
    public ChannelCounter[] _cleanCounters = [];
    public float _thresholdEndGame = 0.001f;

    /// <summary>The cloth's wiping face, which erases the chalk while it is shown.</summary>
    public required Node _painTextureTransform;
    public required Node _cleaningClothTransform;
    public required Node _cleaningClothEndPoint;
    public required AdjustVolumeByTouchSpeed _adjustVolumeByTouchSpeed;
    public required Node _sparklesVFX;

    /// <summary>The board's writing: the node that holds its layers.</summary>
    public required Node _blackboardContentPaintModel;
    public int _clearGroup;
    public Color _clearColor = Color.White;
    public PaintBlend _clearBlendMode = PaintBlend.Erase;
    public float _clearDuration = 0.5f;
    public required Sound _shinyAudioClip;

    /// <summary>
    /// _canCount is true from the first frame until the board is judged clean; OnFrame does nothing
    /// outside that span.
    /// </summary>
    private bool _canCount, _hasTouched;
    private float _progress;

    private static bool IsPointerDown => Input.PointerHeld || Input.Touches.Count > 0;

    public override void EndGame() => EndAfter(Tween.Sequence(this)
        .Wait(0.5f)
        .Append(() =>
        {
            _sparklesVFX.Active = true;
            this.PlaySoundOneShot(_shinyAudioClip);
        })
        .Wait(2), win: base.EndGame);

    public IEnumerator ClearRemainedContentCoroutine()
    {
        _painTextureTransform.Active = false;
        _adjustVolumeByTouchSpeed.Enabled = false;
        var layers = _blackboardContentPaintModel.AllBelow<PaintableTexture>().Where(layer => layer.Group == _clearGroup).ToList();
        if (layers.Count > 0)
        {
            for (var time = 0f; time < _clearDuration; time += GameTime.Delta)
            {
                // At 60 frames a second and a duration of 0.5, this is 3 × 0.0167 / 0.5 = 0.1 a
                // frame for about 30 frames. Repeated partial fills can leave a faint trace, which
                // goes when the whole model is switched off after the loop.
                var opacity = Math.Max(0, 3 * GameTime.Delta / _clearDuration);
                layers.ForEach(layer => layer.Fill(_clearBlendMode, _clearColor, opacity));
                yield return null;
            }
        }
        _blackboardContentPaintModel.Active = false;
        EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _canCount = true;
        (_painTextureTransform.Active, _blackboardContentPaintModel.Active) = (true, true);
        (_cleaningClothTransform.Active, _sparklesVFX.Active) = (false, false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_canCount)
            return;

        var isDown = IsPointerDown;
        // Stays true after the first touch, so a low ratio read before the player has done
        // anything cannot end the level.
        _hasTouched |= isDown;
        _progress = PaintCounter.RatioOf(_cleanCounters);
        if (isDown)
        {
            _cleaningClothTransform.Active = true;
            var pointer = BrantleUtility.GetPointerScreenPosition();
            _cleaningClothTransform.Position = _camera.ScreenToWorld(pointer).XY;
        }
        else if (_progress < _thresholdEndGame && _hasTouched)
        {
            // Must be cleared here: otherwise the next frame would start a second routine, or a
            // new touch would pull the cloth away from its glide.
            _canCount = false;
            _cleaningClothTransform.MoveTo(_cleaningClothEndPoint.Position, _clearDuration);
            _cleaningClothTransform.RotateTo(_cleaningClothEndPoint.Euler, _clearDuration);
            StartRoutine(ClearRemainedContentCoroutine());
        }
        else
        {
            _cleaningClothTransform.Active = false;
        }
    }
}
