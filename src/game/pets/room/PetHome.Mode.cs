namespace Quorrel.Game;

public sealed partial class PetHome
{
    public enum Mode
    {
        Shop = 0,
        Playground = 1,
        MusicBand = 2,
    }
}
