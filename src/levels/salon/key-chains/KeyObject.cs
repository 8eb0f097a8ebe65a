namespace Alvenor;

/// <summary>A numbered key of one kind, which rings when it lands on the floor.</summary>
public sealed class KeyObject : KeyObject22
{
    public KeyNumber keyNumber;
    public KeyType keyType;
}
