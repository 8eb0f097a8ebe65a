namespace Vantosh.Levels.PetSpa;

/// <summary>Something the shower's spray washes, on every physics step that the spray touches it.</summary>
public interface IAffectByShower
{
    void BeginWash();

    void WashUpdate();

    void StopWash();
}
