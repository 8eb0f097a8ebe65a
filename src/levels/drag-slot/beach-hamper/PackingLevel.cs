namespace Quorrel.Levels.DragSlot;

/// <summary>A case to pack, with a pick and a drop sound for each kind of thing, and a shine over it all at the end.</summary>
public abstract class PackingLevel : BrantleLevelBase
{
    public required Material _objectMaterial;

    // The family's usual sounds; a case of other things sets its own.
    public Sound _clothPickAudioClip = Sounds.Cloth, _clothDropAudioClip = Sounds.PutSoft;
    public Sound _sandalPickAudioClip = Sounds.Pick, _sandalDropAudioClip = Sounds.Step;
    public Sound _paperPickAudioClip = Sounds.Page, _paperDropAudioClip = Sounds.Paper;
    public Sound _techPickAudioClip = Sounds.Beep, _techDropAudioClip = Sounds.Put;
    public Sound _umbrellaPickAudioClip = Sounds.Swish, _umbrellaDropAudioClip = Sounds.PutWood;
    public Sound _shinyAudioClip = Sounds.Shine;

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

    /// <summary>Waits a second, sweeps the shine across the packed things, and waits again.</summary>
    protected TweenSequence Shine() => Tween.Sequence(this).Wait(1).AppendShine(this, _objectMaterial, _shinyAudioClip).Wait(1);
}
