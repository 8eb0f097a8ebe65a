/*
 * Runs a level in two stages that share the flags _isTrashDone and IsCleanDone. OnTrashThrown
 * counts the pieces down, and the last one frees the broom and ties the painter and its sound to
 * the holding of it. From then on OnFrame compares the dust counter with the target, and
 * FinishSweeping puts the broom away and leads to the closing scene.
 */
using Utilities;

namespace Fennick.LevelRubbishTidy;

/// <summary>Bin the rubbish, then sweep up the dust.</summary>
public sealed class LevelRubbishTidy : XarLevelBase
{
    public required EmojiControl emojiBin, emojiBroom;

    /// <summary>For the rubbish, and for the sweeping.</summary>
    public Sprite[] hintList = [];
    public int trashCount = 17;
    public required Broom broom;
    public Collider2D[] broomCollider = [];

    /// <summary>The floor is clean once fewer texels of dust are left.</summary>
    public required float cleanTargetCount;
    public required ChannelCounter counter;
    public required Painter hitThrough;
    public required Renderer dustMesh;
    public required AdjustVolumeByTouchSpeed soundController;
    public required ParticleEmitter endParticle;
    public AudioData endSound;
    public Node[] catInBins = [];
    public AudioData catSound;

    private bool isStartClean;
    private bool _isTrashDone;

    public EmojiControl EmojiBroom => emojiBroom;
    public bool IsCleanDone { get; private set; }

    public void OnTrashThrown(float delayEnd)
    {
        // With 17 pieces the seventeenth call brings the count to 0 and passes. _isTrashDone stops
        // later calls, which would add the broom's handlers twice.
        if (--trashCount > 0 || _isTrashDone)
            return;
        _isTrashDone = true;
        emojiBin.ShowPositive();
        SetStep(0);
        broom.IgnoreTriggerZone(true);
        broom.onMouseDownEvent.Add(() => SetSweeping(true));
        broom.onMouseUpEvent.Add(() => SetSweeping(false));
        _hint = hintList.ElementAtOrDefault(1);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        XarUtilities.QuickScreenBoundCollider(Node, offsetYDown: 1.5f);
        SetBroomColliders(true);
        // The dust count is not trusted until a frame later, so a low reading before then cannot
        // end the sweeping.
        this.WaitOneFrame(() => isStartClean = true);
        _hint = hintList.ElementAtOrDefault(0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The comparison is strict, so a target of 0 could never be met. IsCleanDone lets
        // FinishSweeping run only once.
        if (isStartClean && !IsCleanDone && counter.Count < cleanTargetCount)
            FinishSweeping();
    }

    private void SetSweeping(bool isOn) => soundController.Enabled = hitThrough.Enabled = isOn;

    private void SetBroomColliders(bool isOn) => Array.ForEach(broomCollider, shape => shape.Enabled = isOn);

    private void FinishSweeping()
    {
        broom.Release();
        broom.SetInteract(false);
        SetBroomColliders(false);
        dustMesh.OwnMaterial.ColorTo(this, Color.White.WithAlpha(0), 0.5f).OnComplete(() => dustMesh.Node.Active = false);
        IsCleanDone = true;
        SetStep(1);
        emojiBroom.ShowPositive();
        if (_isTrashDone)
            Finish();
    }

    private void Finish()
    {
        isStopTime = true;
        endParticle.Play();
        endSound.Play();
        // All three waits start together: the cats appear at 1.5 s, their sound follows at 2 s,
        // the camera's one-second rise ends at 2.5 s, and the level closes at 3 s.
        this.WaitToDo(ShowCats, 1.5f);
        this.WaitToDo(catSound.Play, 2);
        this.WaitToDo(EndGame, 3);
    }

    private void ShowCats()
    {
        Array.ForEach(catInBins, cat => cat.Active = true);
        Camera.Node.LocalMoveYTo(0.3f, 1);
    }
}
