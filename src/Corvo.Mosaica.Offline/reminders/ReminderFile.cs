using System.Text.Json;
using Tindra.Notifications;

namespace Corvo.Mosaica.Offline.Reminders;

/// <summary>Keeps the pending reminders in a file of the data folder. Trouble with that file never stops the game.</summary>
public sealed class ReminderFile : IReminderService
{
    public const string FileName = "reminders.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    private List<Reminder>? pending;

    // A file that the disk would not give is not written over until it can be read.
    private bool isUnread;

    // A cancellation made while the file could not be read, so that the stored reminders do not come back once it can be.
    private bool isCancelledUnread;

    public IReadOnlyList<Reminder> Pending => pending ??= Read();

    // Nothing puts these reminders on the desktop, so the game is never opened through one.
    public Reminder? OpenedApp => null;

    private static string FilePath => Path.Combine(App.DataDirectory, FileName);

    public void RegisterChannel(ReminderChannel channel)
    {
        // Each stored reminder names its channel, and a file has no settings to keep for one.
    }

    public void Schedule(Reminder reminder)
    {
        pending = [.. Pending, reminder];
        Change(() => AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(pending, Format)));
    }

    public void CancelAll()
    {
        Change(() => AtomicFile.Delete(FilePath));
        isCancelledUnread = isUnread;
        pending = [];
    }

    private List<Reminder> Read()
    {
        isUnread = false;
        try
        {
            return PlayerFile.Read(FilePath, patient: pending is null) is { } file
                ? JsonSerializer.Deserialize<List<Reminder>>(PlayerFile.WithoutByteOrderMark(file), Format) ?? []
                : [];
        }
        catch (JsonException)
        {
            // The next pause makes every reminder anew, so a missing or damaged file is no loss.
            return [];
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            isUnread = true;
            App.Log.Error($"Could not read {FileName}, which is kept as it is until it can be read: {exception.Message}");
            return [];
        }
    }

    // Reminders scheduled while the file could not be read join the stored ones once it can be, unless those were cancelled
    // meanwhile.
    private void Change(Action change)
    {
        if (isUnread && Read() is var stored && !isUnread)
        {
            pending = isCancelledUnread ? pending : [.. stored, .. pending ?? []];
            isCancelledUnread = false;
        }

        if (isUnread)
            return;

        try
        {
            change();
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            App.Log.Error($"Could not update {FileName}: {exception.Message}");
        }
    }
}
