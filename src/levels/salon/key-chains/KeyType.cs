namespace Alvenor;

/// <summary>The two kinds of key on the pegboard.</summary>
public enum KeyType
{
    KeyCat1,
    KeyCat2,
}
