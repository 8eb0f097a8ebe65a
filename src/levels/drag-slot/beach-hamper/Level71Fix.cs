namespace Quorrel.Levels.DragSlot;

/// <summary>Pack everything into its place. The cat is only in the way, and says so when something lands on it.</summary>
public sealed class Level71Fix : BrantleLevelBase
{
    public List<Slot> _targetSlots = [];
    public required Draggable _catDraggable;
    public required Material _objectMaterial;
    public required ObjectDragController _objectDragController;
    public required Sound _clothPickAudioClip, _clothDropAudioClip, _sandalPickAudioClip, _sandalDropAudioClip;
    public required Sound _paperPickAudioClip, _paperDropAudioClip, _techPickAudioClip, _techDropAudioClip;
    public required Sound _umbrellaPickAudioClip, _umbrellaDropAudioClip, _catAudioClip, _shinyAudioClip;

    public Callbacks OnMeow { get; } = [];

    public void PlayClothPickSound() => this.PlaySoundOneShot(_clothPickAudioClip);
    public void PlayClothDropSound() => this.PlaySoundOneShot(_clothDropAudioClip);
    public void PlaySandalPickSound() => this.PlaySoundOneShot(_sandalPickAudioClip);
    public void PlaySandalDropSound() => this.PlaySoundOneShot(_sandalDropAudioClip);
    public void PlayPaperPickSound() => this.PlaySoundOneShot(_paperPickAudioClip);
    public void PlayPaperDropSound() => this.PlaySoundOneShot(_paperDropAudioClip);
    public void PlayTechPickSound() => this.PlaySoundOneShot(_techPickAudioClip);
    public void PlayTechDropSound() => this.PlaySoundOneShot(_techDropAudioClip);
    public void PlayUmbrellaPickSound() => this.PlaySoundOneShot(_umbrellaPickAudioClip);
    public void PlayUmbrellaDropSound() => this.PlaySoundOneShot(_umbrellaDropAudioClip);

    public void PlayCatSound()
    {
        this.PlaySoundOneShot(_catAudioClip);
        OnMeow.Invoke();
    }

    public void CheckDraggableOnDrop()
    {
        if (_objectDragController.LastDragged?.CheckOverlapWithDraggable(_catDraggable) == true)
            PlayCatSound();
    }

    public override void SetControls(bool active) => _objectDragController.Node.Active = active;

    public override void EndGame() =>
        EndAfter(Tween.Sequence(this).Wait(1).AppendShine(this, _objectMaterial, _shinyAudioClip).Wait(1), win: base.EndGame);

    protected override void OnCreated()
    {
        base.OnCreated();
        Draggable.ResetStatic();
        foreach (var slot in _targetSlots)
            slot.OnChangeCurrentDraggable.Add((_, _) => CheckWinCondition());
    }

    private void CheckWinCondition()
    {
        if (_targetSlots.TrueForAll(slot => slot.CurrentDraggable is not null))
            EndGame();
    }
}
