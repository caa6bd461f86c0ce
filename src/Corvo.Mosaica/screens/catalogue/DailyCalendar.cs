using System.Globalization;

namespace Corvo.Mosaica.UI.Screens;

/// <summary>Gives dates to a list of daily pictures, whose last belongs to the last day of the month.</summary>
public readonly record struct DailyCalendar(DateTime Today, int PictureCount)
{
    private const string Tomorrow = "TOMORROW";

    public int TodayPosition => PictureCount - DateTime.DaysInMonth(Today.Year, Today.Month) + Today.Day - 1;

    /// <summary>In English, whatever the language.</summary>
    public string MonthName => Today.ToString("MMMM", CultureInfo.InvariantCulture);

    public bool IsAhead(int position) => position > TodayPosition;

    public string LabelOf(int position) => position == TodayPosition + 1
        ? Tomorrow
        : Today.AddDays(position - TodayPosition).ToString("dd.MM", CultureInfo.InvariantCulture);
}
