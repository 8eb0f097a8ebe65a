/*
 * Lets the game start attribution with an app token, and report events and ad revenue with text
 * details.
 */
namespace Quorrel.Game;

/// <summary>An install-attribution service.</summary>
public interface IAttribution
{
    void Start(string appToken);

    void SendEvent(string name, params (string Name, string Value)[] values);

    void SendAdRevenue(string network, string currency, double revenue, params (string Name, string Value)[] values);
}
