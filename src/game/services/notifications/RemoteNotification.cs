/*
 * Subscribes to the push service on the first frame and only writes what arrives to the log.
 */
namespace Quorrel.Game;

/// <summary>Logs the push messages that arrive.</summary>
public sealed class RemoteNotification : Singleton<RemoteNotification>
{
    protected override void OnFirstFrame()
    {
        Log.Info("NotificationManager Start");
        // The token is dropped, so the log shows just that one came.
        OutsideServices.Current.Push.Subscribe(_ => Log.Info("Received Registration Token: "), message =>
        {
            Log.Info("From: " + message.From);
            Log.Info("Message ID: " + message.Id);
        });
        Log.Info("NotificationManager Start Done");
    }
}
