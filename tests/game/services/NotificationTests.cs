/*
 * Checks when the reminder to come back is due, and that leaving the game repeatedly never piles
 * up more than one.
 */
namespace Quorrel.Game.Tests;

public sealed class NotificationTests
{
    /// <summary>
    /// Two days on, the time moves to the next of 9, 12 or 21 o'clock. Minutes are dropped but
    /// seconds stay, and 21:00 itself is already too late, so it goes to 9 the next morning.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 0, "17/01/2027 09:00:00")]
    [InlineData(10, 45, 30, "17/01/2027 12:00:30")]
    [InlineData(20, 5, 0, "17/01/2027 21:00:00")]
    [InlineData(21, 0, 0, "18/01/2027 09:00:00")]
    public void TheReminderComesTwoDaysOnAtAFixedHour(int hour, int minute, int second, string expected) =>
        Assert.Equal(expected, DeviceNotifications.FireTime(new DateTime(2027, 1, 15, hour, minute, second)).DateToString());

    [Fact]
    public void LeavingAfterHalfAMinuteKeepsExactlyOneReminderPending()
    {
        using var world = new TestWorld();
        var centre = (OfflineNotificationCentre)OutsideServices.Current.Notifications;
        new Node().Add<OfflineNotification>();

        // Play time adds up over visits: 20 seconds are too few, 40 are enough, and after 60 there
        // is still one reminder.
        foreach (var pending in new[] { 0, 1, 1 })
        {
            Device.HasFocus = true;
            world.Run(20);
            Device.HasFocus = false;
            Assert.Equal(pending, centre.Pending.Count);
        }

        var notice = centre.Pending[0];
        Assert.Contains(notice.Text, Strings.Get("Notification").Split("[br]"));
        Assert.Equal((notice.SortKey, centre.Channel?.Id), (Prefs.GetString("notificationid"), notice.ChannelId));
    }
}
