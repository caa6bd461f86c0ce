/*
 * Checks the stored reminders through the static Notifications class, which the constructor points
 * at a new ReminderFile for each test. The host fixes the clock and supplies the data folder,
 * where tests fill, block or lock reminders.json before scheduling. Results are read back by a
 * second ReminderFile, so they show what reached the disk and not what the first one remembers.
 */
using Corvo.Mosaica.Offline.Reminders;
using Tindra.Notifications;

namespace Corvo.Mosaica.Offline.Tests.Reminders;

public sealed class ReminderFileTests : IDisposable
{
    private const string Channel = "default_jigsaw_channel_id";
    private const string Invitation = "New puzzles waiting for you! Try to solve them.";

    private readonly HeadlessHost host = new(new() { Now = new(2025, 3, 10, 22, 30, 0, TimeSpan.FromHours(1)) });

    public ReminderFileTests() => Notifications.Service = new ReminderFile();

    private static IReadOnlyList<Reminder> Stored => new ReminderFile().Pending;

    private string FilePath => Path.Combine(host.DataDirectory, "reminders.json");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Only_the_last_pause_leaves_its_seven_reminders_and_a_start_removes_them()
    {
        Notifications.ScheduleNotifications();
        host.Time.Advance(TimeSpan.FromMinutes(10));
        Notifications.ScheduleNotifications();

        // The days count from the second pause, so the first reminder falls on 12 March at 22:40
        // and the last on 5 May at 22:40; those counted from 22:30 are gone.
        var lastPause = new DateTime(2025, 3, 10, 22, 40, 0);
        int[] days = [2, 3, 7, 14, 28, 42, 56];
        Assert.Equal(days.Select(day => new Reminder("Pinnaval", Invitation, lastPause.AddDays(day), Channel)), Stored);

        Notifications.CancelNotifications();

        Assert.Empty(Stored);
    }

    /// <summary>
    /// Whole content is kept, with or without a byte order mark and a line end. Content cut off in
    /// the middle of a record, or a bare null, counts as no reminders, and the new one is still
    /// stored.
    /// </summary>
    [Theory]
    [InlineData("""[{"title": "T", "text": "Old", "fireTime": "2025-04-01T09:00:00", "channelId": "c"}]""", "Old", "New")]
    [InlineData("""[{"title": "T", "te""", "New")]
    [InlineData("null", "New")]
    [InlineData("\uFEFF[{\"title\": \"T\", \"text\": \"Old\", \"fireTime\": \"2025-04-01T09:00:00\", \"channelId\": \"c\"}]\r\n", "Old", "New")]
    public void A_reminder_joins_whatever_can_be_read_of_the_stored_ones(string file, params string[] texts)
    {
        File.WriteAllText(FilePath, file);

        Notifications.ScheduleNotification("New", App.Clock.LocalNow);

        Assert.Equal(texts, Stored.Select(reminder => reminder.Text));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_logged_and_the_game_goes_on()
    {
        // A folder in the file's place makes the write fail.
        Directory.CreateDirectory(FilePath);

        Notifications.ScheduleNotifications();

        Assert.Contains(host.Platform.Errors, error => error.Contains("reminders.json", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, "Old", "New", "Newer")]
    [InlineData(true, "New", "Newer")]
    public void A_file_that_cannot_be_read_is_not_written_over_and_takes_in_what_was_done_meanwhile(
        bool cancelled, params string[] texts)
    {
        const string Kept = """[{"title": "T", "text": "Old", "fireTime": "2025-04-01T09:00:00", "channelId": "c"}]""";
        File.WriteAllText(FilePath, Kept);

        // FileShare.None makes other attempts to open the file fail while the stream lives, so the
        // service has to hold its changes in memory.
        using (new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            if (cancelled)
            {
                // The cancellation must also reach Old, which the service cannot read at this
                // moment.
                Notifications.ScheduleNotification("Cancelled", App.Clock.LocalNow);
                Notifications.CancelNotifications();
            }

            Notifications.ScheduleNotification("New", App.Clock.LocalNow);
        }

        // Releasing the file writes nothing by itself; the held changes go out with the next
        // reminder.
        Assert.Equal(Kept, File.ReadAllText(FilePath));
        Notifications.ScheduleNotification("Newer", App.Clock.LocalNow);
        Assert.Equal(texts, Stored.Select(reminder => reminder.Text));
    }
}
