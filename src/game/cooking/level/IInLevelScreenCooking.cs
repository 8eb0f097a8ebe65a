namespace Quorrel.Cooking;

/// <summary>The in-level screen of the overlay scene, which the host hands itself to once the overlay has loaded.</summary>
public interface IInLevelScreenCooking
{
    void SetUp(ILevelPlayControl levelPlayControl);
}
