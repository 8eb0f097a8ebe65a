namespace Marrowin;

/// <summary>A hint's phase and step, reported done when the player gets there.</summary>
public sealed class HintText
{
    /// <summary>X the phase, Y the step; a phase of 0 or less reports nothing.</summary>
    public Cell hintID = new(-1, -1);

    public void OnActiveHint()
    {
        if (hintID.X > 0)
            LevelControl.Ins?.SetDonePhaseAndStep(hintID.X, hintID.Y);
    }
}
