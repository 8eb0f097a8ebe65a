namespace Orvick;

/// <summary>A template, or a copy of one, that <see cref="SimplePool"/> keeps under its kind.</summary>
public class PoolUnit : PellinUnit
{
    public PoolType poolType;
}
