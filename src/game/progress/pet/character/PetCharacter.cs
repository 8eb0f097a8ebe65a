/*
 * Joins the pet's stamina, happiness and visuals, and is where feeding, taps and equipment reach
 * them. SetUp must run first: it connects the needs to the visuals and reads the stored level and
 * experience. After that, Eat and TriggerInteract check their own block, play the visual part and
 * change the needs. Other entities suspend both through Hold and Release.
 */
namespace Quorrel.Game;

/// <summary>The living pet: its two needs, and how food and taps change them.</summary>
public sealed class PetCharacter : Component
{
    public const string KeyIntPetGrowLevel = "Level";
    public const string KeyIntExp = "Exp";

    public required ForwardMouseEvent _forwardMouseEvent;
    public float _happinessAddPerInteract = 10;
    /// <summary>
    /// Linear between its two points: level 1 gives 0, level 2 about 34.5 and level 30 gives 1000.
    /// </summary>
    public Curve _mappingGrowLevelToExpRequiredLvUp = Curve.Linear((1, 0), (30, 1000));

    public required PetSO PetSO { get; init; }
    public required PetStamina PetStamina { get; init; }
    public required PetHappiness PetHappiness { get; init; }
    public required PetRuvurizoVisualControl VisualControl { get; init; }
    public required SoundSource AudioSource { get; init; }

    public Callbacks onExpChanged { get; } = [];
    public Callbacks onChangedBlockUseItemModifier { get; } = [];

    public BoolModifierWithRegisteredSource BlockInteractModifiers => field ??= new();
    /// <summary>
    /// Created on first use because an initialiser could not refer to this instance's callbacks.
    /// </summary>
    public BoolModifierWithRegisteredSource BlockUseItemModifiers => field ??= new(onChangedBlockUseItemModifier.Invoke);
    public bool IsCanInteract => !BlockInteractModifiers.Value;
    public bool IsCanUseItem => !BlockUseItemModifiers.Value;

    public int GrowLevel { get; private set; } = 1;
    public float CurrentExp { get; private set; }
    public float ExpRequiredLvUp => _mappingGrowLevelToExpRequiredLvUp.At(GrowLevel);

    /// <summary>
    /// Call it once, since each call adds the state listeners again.
    /// </summary>
    public void SetUp(PetSysManager petSysManager)
    {
        // The listeners are added before the needs are set up, because loading a need can already
        // raise a state change.
        PetStamina.onStaminaStateChanged.Add((_, state) => VisualControl.ApplyStaminaState(state));
        PetStamina.SetUp(petSysManager, PetSO);
        PetHappiness.onHappinessStateChanged.Add((_, state) => VisualControl.ApplyHapinessState(state));
        PetHappiness.SetUp(petSysManager, PetSO);

        // A pet with no stored level starts at 1, and with no stored experience at 0.
        GrowLevel = petSysManager.DataManager.GetPetDataInt(PetSO.Id, KeyIntPetGrowLevel, 1);
        CurrentExp = petSysManager.DataManager.GetPetDataInt(PetSO.Id, KeyIntExp);
        onExpChanged.Invoke();

        VisualControl.SetUp();
        // Applies the current states again, now that the visuals have been set up.
        OnShow();
    }

    /// <returns>False, with nothing done, while the use of items is blocked.</returns>
    public bool Eat(PetFoodSO food)
    {
        if (!IsCanUseItem)
            return false;
        VisualControl.Eat(food, EndMeal);
        PetStamina.ChangeStamina(food.staminaAdd);
        // Marks the meal as under way until EndMeal removes the mark. Adding it after
        // VisualControl.Eat keeps it in place if that call ends an earlier meal.
        PetStamina.PreventDecayStaminaModifiers.AddModifier(this);
        PetHappiness.ChangeHappiness(food.happinessAdd);
        return true;
    }

    public void ApplyEquipment(IReadOnlyList<PetEquipableSkinSO> skins) => VisualControl.ApplySkin(skins);

    public void RejectEquip() => VisualControl.RejectEquip();

    public void TriggerInteract()
    {
        // The block is tested first, so a blocked tap starts no visual. Happiness rises only if
        // Interact returns true.
        if (IsCanInteract && VisualControl.Interact())
            PetHappiness.ChangeHappiness(_happinessAddPerInteract);
    }

    /// <summary>Blocks both taps and items until the same source calls <see cref="Release"/>.</summary>
    public void Hold(Entity source)
    {
        BlockInteractModifiers.AddModifier(source);
        BlockUseItemModifiers.AddModifier(source);
    }

    public void Release(Entity source)
    {
        BlockInteractModifiers.RemoveModifier(source);
        BlockUseItemModifiers.RemoveModifier(source);
    }

    public void OnShow()
    {
        VisualControl.ApplyStaminaState(PetStamina.CurrentStaminaState);
        VisualControl.ApplyHapinessState(PetHappiness.CurrentHappinessState);
    }

    public void ShowImmediate()
    {
        Node.Active = true;
        // The node is active before the states are applied to its visuals.
        OnShow();
    }

    public void HideImmediate() => Node.Active = false;

    protected override void OnCreated() => _forwardMouseEvent.onMouseDown.Add(_ => TriggerInteract());

    /// <summary>
    /// Ends the meal even if the visuals never report its end, so a pet hidden while eating does
    /// not keep its decay modifier.
    /// </summary>
    protected override void OnDisabled() => EndMeal();

    private void EndMeal() => PetStamina.PreventDecayStaminaModifiers.RemoveModifier(this);
}
