/*
 * Describes a delayed notification by its names and its delay, and turns the delay into a
 * formatted UTC time. The properties get their values from an object initializer, since the
 * dictionary given to the constructor is not read.
 */
using System.Globalization;

namespace Corvo.Mosaica.Core.Notifications.Data;

/// <summary>Describes a kind of delayed notification.</summary>
public sealed class NotificationTemplate
{
    public const string AfterFirstRunName = "afterFirstInstall";
    public const string ComeBackToGameName = "comeBackToGame";
    public const string ChestBoxUnlockedName = "chestBoxUnlocked";
    public const string CompletePuzzleName = "completePuzzle";

    public NotificationTemplate(IReadOnlyDictionary<string, object> data) => LocalDataParse(data);

    public string? TemplateId { get; init; }

    public string? Id { get; init; }

    public string? DelayedType { get; init; }

    public string? DiliveryTimeOfDay { get; init; }

    public long DelaySeconds { get; init; }

    public bool HasDelayType => !string.IsNullOrEmpty(DelayedType);

    public void LocalDataParse(IReadOnlyDictionary<string, object> data)
    {
        // No field of a template has a stored form.
    }

    /// <summary>
    /// Both delays count from now: a shift of 60 and a DelaySeconds of 3600 give the moment 3660
    /// seconds ahead.
    /// </summary>
    public string GetSchelduledUniversalTime(long shiftSeconds) =>
        App.Clock.UtcNow.AddSeconds(shiftSeconds + DelaySeconds).ToString("U", CultureInfo.InvariantCulture);
}
