/*
 * Tests two services that reach outside the game: the browser, which must turn away anything but a
 * web address with a warning, and the notification list, which must keep its order.
 */
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Engine.Tests.Platform;

public sealed class OutsideServicesTests : RunningTest
{
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/usr/bin/yes")]
    [InlineData("calc.exe")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:someone@example.com")]
    public void The_browser_opens_nothing_but_web_pages(string address)
    {
        new SystemBrowser().Open(address);
        Assert.Equal([$"\"{address}\" is not a web address and was not opened."], Warnings);
    }

    [Fact]
    public void Notifications_are_kept_in_the_order_scheduled_and_replaced_by_id()
    {
        var notifications = new LoggedNotifications();
        var noon = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        foreach (var id in (int[])[5, 1, 3])
        {
            notifications.Schedule(new LocalNotification(id, "game", $"first {id}", "", noon));
        }

        notifications.Cancel(1);
        notifications.Schedule(new LocalNotification(2, "game", "second 2", "", noon));
        notifications.Schedule(new LocalNotification(5, "game", "second 5", "", noon));

        // Scheduling 5, 1, 3, cancelling 1 and adding 2 leaves 5, 3, 2. Scheduling 5 again
        // replaces it where it stands, so it stays first.
        Assert.Equal(["second 5", "first 3", "second 2"], notifications.Scheduled.Select(notification => notification.Title));
    }
}
