/*
 * Each pet reports through OnCheckWin once it is framed, and the level ends when a report finds
 * all of them correct. The subscriptions are made on the first frame, so dragPetControllers must
 * be filled by then.
 */
namespace Alvenor;

/// <summary>Every pet goes into its own frame in the pet home.</summary>
public sealed class LvPetHome : LevelBase
{
    public required DragPetController[] dragPetControllers;

    public void SetUpDragPet()
    {
        foreach (var pet in dragPetControllers)
            pet.OnCheckWin.Add(OnCheckWinDragPet);
    }

    public void OnCheckWinDragPet()
    {
        if (dragPetControllers.All(pet => pet.IsCorrect))
            EndGame();
    }

    public override void EndGame()
    {
        foreach (var pet in dragPetControllers)
            pet.IsBlocked = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUpDragPet();
    }
}
