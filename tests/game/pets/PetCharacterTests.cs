/*
 * Follows a pet through hunger, taps, meals, acts and room changes, and checks both its needs and
 * the animation state it shows. Each test gets a new world and a pet made by Boot, which starts
 * with stamina 25 and happiness 100. Calls on the pet take effect over later frames, so a test
 * lets time pass before it reads the state or the skins. A restart throws the pet away, and Boot
 * has to make another from the saved data.
 */
namespace Quorrel.Game.Tests;

public sealed class PetCharacterTests : IDisposable
{
    private readonly TestWorld world = new();
    /// <summary>
    /// Not readonly, because a test that restarts the world has to put the newly made pet here.
    /// </summary>
    private PetCharacter pet;

    public PetCharacterTests() => pet = Boot();

    private Skeleton Body => pet.VisualControl.Renderer;
    private string State => pet.VisualControl.Animator.State.Name;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Stamina falls by 4 an hour: 80 becomes 60 after 5 hours and 28 after 13, and stops at 0 long
    /// before 48. Happiness is still untouched after 5 hours but down to 40 after 13. A clock set
    /// back by 48 hours leaves stamina at its top of 100 and costs no happiness.
    /// </summary>
    [Theory]
    [InlineData(0, 80, PetStaminaState.NORMAL, 80, PetStates.Sit)]
    [InlineData(5, 60, PetStaminaState.HUNGRY, 80, PetStates.Hungry)]
    [InlineData(13, 28, PetStaminaState.HUNGRY, 40, PetStates.Hungry)]
    [InlineData(48, 0, PetStaminaState.STARVING, 0, PetStates.Starving)]
    [InlineData(-48, 100, PetStaminaState.NORMAL, 80, PetStates.Sit)]
    public void NeedsRunOnWhileTheGameIsClosed(int hours, float stamina, PetStaminaState state, float happiness, string looks)
    {
        Assert.Equal((25, 100), (pet.PetStamina.CurrentStamina, pet.PetHappiness.CurrentHappiness));
        pet.PetStamina.SetStamina(80);
        pet.PetHappiness.ChangeHappiness(-20);

        world.Restart(TestWorld.DefaultDate.AddHours(hours));
        pet = Boot();
        world.Step(2);

        Assert.Equal(stamina, pet.PetStamina.CurrentStamina, 0.01f);
        Assert.Equal((state, happiness, looks), (pet.PetStamina.CurrentStaminaState, pet.PetHappiness.CurrentHappiness, State));
    }

    [Fact]
    public void OnlyAFedPetEnjoysTapsAndLeftAloneItFallsAsleep()
    {
        pet.PetHappiness.ChangeHappiness(-50);
        // Stamina is still the 25 of a new pet, too little to play, so the tap is refused and
        // happiness stays at 50.
        pet.TriggerInteract();
        world.Step();
        Assert.Equal((50, PetStates.Refusing), (pet.PetHappiness.CurrentHappiness, State));

        pet.PetStamina.SetStaminaRatio(1);
        world.Run(1.1f);
        pet.TriggerInteract();
        world.Run(0.5f);
        pet.TriggerInteract();
        // The two taps, half a second apart, raise happiness by 10 together.
        Assert.Equal((60, PetStates.Petted), (pet.PetHappiness.CurrentHappiness, State));

        world.Run(12);
        Assert.Equal(PetStates.Sit, State);
        // About 27 s have passed since the last tap. At 12 s the pet was still sitting.
        world.Run(15);
        Assert.Equal(PetStates.Sleep, State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMealTakesTheToysPlaceUntilItEndsOrIsInterrupted(bool isInterrupted)
    {
        Wear("hat-cap", "toy-ball");
        pet.Eat(PetSysManager.Instance.GetFoodById("food-donut")!);
        world.Run(3);
        // The toy is off while the food is held, and the hat stays on. Stamina has already risen
        // from 25 to 75, before the meal is over.
        Assert.Equal(["Food/donut", "Hat/cap"], Body.Skins);
        Assert.Equal((75, PetStates.Eating), (pet.PetStamina.CurrentStamina, State));

        if (isInterrupted)
        {
            pet.HideImmediate();
            pet.ShowImmediate();
        }
        // After an interruption a tenth of a second must do, so hiding has to end the meal itself;
        // otherwise the meal is left to run out.
        world.Run(isInterrupted ? 0.1f : 6);

        Assert.Equal(["Hat/cap", "Toy/ball"], Body.Skins);
        Assert.False(pet.PetStamina.PreventDecayStaminaModifiers.Value);
        Assert.Equal(PetStates.Happy, State);
    }

    [Theory]
    [InlineData("toy-duck")]
    [InlineData("toy-ukulele")]
    [InlineData("cloth-vampire")]
    public void AnItemsActEndsByItselfOrWithThePet(string id)
    {
        // A new pet is too hungry to respond to taps, so it is fed before the item's act can
        // start.
        pet.PetStamina.SetStaminaRatio(1);
        Wear(id);
        // The same act is started twice, once left to finish and once cut short by hiding the pet.
        // Both must lead back to a visible, happy pet.
        foreach (var end in new Action[] { () => world.Run(4), pet.HideImmediate })
        {
            world.Run(1.1f);
            pet.TriggerInteract();
            world.Run(1);
            Assert.Equal(PetStates.Performing, State);

            end();
            pet.ShowImmediate();
            world.Step(2);
            Assert.Equal((PetStates.Happy, true), (State, Body.Enabled));
        }
    }

    [Fact]
    public void TheLastBackgroundChosenDuringALoadWins()
    {
        var (root, own) = (new Node(), new Node());
        var rooms = root.Add(new PetBackgroundControl { _bgrContainer = root, _defaultRoom = own });
        // The task is dropped on purpose, so a second choice is made while the first is still
        // loading.
        void Choose(string id) =>
            _ = rooms.ApplyPetBackground((PetEquipableBackgroundSO)PetSysManager.Instance.GetEquipableById(id)!);

        Choose("room-garden");
        Choose("room-beach");
        world.Step(3);
        // Only the later choice may arrive, even though both loads were started, and the default
        // room is switched off for it.
        Assert.NotNull(Assert.Single(root.Children).FindChild("beach"));
        Assert.False(own.Active);

        Choose("room-snow");
        // Clearing has to take away the beach that is standing and also stop the snow that is
        // still loading from appearing afterwards.
        rooms.ClearPetBackground();
        world.Step(3);
        Assert.Empty(root.Children);
        Assert.True(own.Active);
    }

    private static PetCharacter Boot()
    {
        GameBoot.RegisterScenesAndAssets();
        GameBoot.CreateManagers();
        var made = Assets.Find<PetCharacter>(PetAssets.Pet)!.Copy();
        made.SetUp(PetSysManager.Instance);
        return made;
    }

    /// <summary>
    /// The cast throws for an item that is not a skin, so backgrounds cannot be worn this way.
    /// </summary>
    private void Wear(params string[] ids) =>
        pet.ApplyEquipment([.. ids.Select(PetSysManager.Instance.GetEquipableById).Cast<PetEquipableSkinSO>()]);
}
