namespace Quorrel.Game;

/// <summary>A little scene that takes the pet over until the player has tapped it away.</summary>
public abstract class PetRoomSurpriseAbstract : Component
{
    public required ForwardMouseEvent _forwardMouseEvent;
    public Sound? _sfxStartShow;
    public float _delayPlaySfxStartShow;

    protected PetCharacter _petCharacter = null!;

    private Action? _onDone;

    public required SoundSource AudioSource { get; init; }

    /// <summary>While on, taps on the surprise are ignored.</summary>
    public BoolModifierWithRegisteredSource BlockInteractModifier => field ??= new();

    public bool IsDoneInteract { get; private set; }
    public bool IsShow { get; private set; } = true;

    public virtual void SetUp(PetCharacter petCharacter) => (_petCharacter, IsDoneInteract) = (petCharacter, false);

    /// <summary>Starts the scene, or starts it over.</summary>
    public void Spawn(Action? onDone = null)
    {
        _onDone = onDone;
        StopAllRoutines();
        if (Node.IsActiveInScene)
            this.WaitToDo(() => AudioSource.PlayOnce(_sfxStartShow), _delayPlaySfxStartShow);
        _petCharacter.Hold(this);
        _forwardMouseEvent.Node.Active = true;
        OnSpawn();
    }

    public void ShowImmediate()
    {
        BlockInteractModifier.RemoveModifier(this);
        Node.Active = IsShow = true;
    }

    public void HideImmediate()
    {
        BlockInteractModifier.AddModifier(this);
        Node.Active = IsShow = false;
    }

    protected abstract void OnSpawn();

    protected abstract void OnTapped();

    /// <summary>Gives the pet back to the player.</summary>
    protected void Complete()
    {
        _petCharacter.Release(this);
        _forwardMouseEvent.Node.Active = false;
        IsDoneInteract = true;
        _onDone?.Invoke();
    }

    protected override void OnCreated() => _forwardMouseEvent.onMouseDown.Add(_ =>
    {
        if (!BlockInteractModifier.Value)
            OnTapped();
    });
}
