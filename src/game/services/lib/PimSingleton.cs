namespace Quorrel.Game;

/// <summary>The library's name for a <see cref="Singleton{T}"/>.</summary>
public abstract class PimSingleton<T> : Singleton<T> where T : PimSingleton<T>;
