namespace Brimwell.Levels;

/// <summary>One piece of work within an act, such as sorting or pulling roots; it reports itself once its work is done.</summary>
public interface ICookModule
{
    Task SetUp();

    Task StartModule(Action<ICookModule>? onEnd);
}
