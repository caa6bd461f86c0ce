/*
 * Reports the start of a session and, the first time, the device that the game runs on. Main hands
 * SendStartStatistics to FacebookManager.Init as its callback, so it runs only once the social
 * network has started. A flag in the preferences keeps ReportDevice from running again on later
 * starts.
 */
using Corvo.Mosaica.Core.Managers.Analytics;
using Corvo.Mosaica.Data;

namespace Corvo.Mosaica;

public sealed partial class Main
{
    private void SendStartStatistics()
    {
        analyticsManager.SendEvent("session.start");
        gameShopManager.ShopSettings.ReadChestSpinPrice();
        if (App.Preferences.GetInt(PreferenceKeys.IsDataInfoSent) != 0)
            return;

        ReportDevice(App.Device);
        // Set after the report, so a report that throws is tried again at the next start.
        App.Preferences.SetInt(PreferenceKeys.IsDataInfoSent, 1);
    }

    private void ReportDevice(DeviceInfo device)
    {
        // Pixels divided by dots per inch: 1080 by 1920 at 480 gives 2.25 by 4 inches, and a
        // diagonal of about 4.59.
        var inches = new Vector2(device.ScreenWidth, device.ScreenHeight) / device.Dpi;
        // Turned into hours with one decimal below, so 19800 seconds are sent as 5.5.
        var secondsFromUtc = Math.Round(App.Clock.TimeZone.GetUtcOffset(App.Clock.UtcNow).TotalSeconds);
        AnalyticsEvent.CreateReportEvent("data.info")
            .Add("Memory", device.MemoryMb.ToText())
            .Add("CoreCount", device.ProcessorCount.ToText())
            .Add("CoreFrequency", device.ProcessorMhz.ToText())
            .Add("ResolutionH", device.ScreenHeight.ToText())
            .Add("ResolutionW", device.ScreenWidth.ToText())
            .Add("Resolution", $"{device.ScreenWidth.ToText()}x{device.ScreenHeight.ToText()}")
            .Add("ScreenW", inches.X.ToText())
            .Add("ScreenH", inches.Y.ToText())
            .Add("ScreenD", inches.Length().ToText())
            .Add("Screen", $"{inches.X.ToText()}x{inches.Y.ToText()}")
            .Add("UTC", Math.Round(secondsFromUtc / TimeSpan.SecondsPerHour, 1).ToText())
            .Add("Locale", _gameSettings.Settings.Language.ToString())
            .Add("Language", _localization.Language.ToString())
            .Add("Version", device.AppVersion)
            .Add("MCC", device.SimOperator)
            .Report();
    }
}
