namespace Alvenor;

/// <summary>The number stamped on a key's bow.</summary>
public enum KeyNumber
{
    One,
    Two,
    Three,
    Four,
    Five,
}
