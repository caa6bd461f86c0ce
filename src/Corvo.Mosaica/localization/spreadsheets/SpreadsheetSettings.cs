namespace Spreadsheets;

/// <summary>Where a spreadsheet is and how to get in. Not a record, which would print its password.</summary>
public sealed class SpreadsheetSettings
{
    public string Url = "";
    public string Spreadsheet = "";
    public string Password = "";

    /// <summary>In seconds of real time.</summary>
    public float Timeout = 20;
}
