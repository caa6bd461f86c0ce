namespace Corvo.Mosaica.Data;

/// <summary>Reads a price that the remote parameters may set, keeping the default when theirs makes no sense.</summary>
public static class RemotePrice
{
    /// <summary>The price in the preference, or the fallback when there is none or it is below 0, which would pay the buyer.</summary>
    public static int Read(string key, int fallback) => App.Preferences.GetInt(key, fallback) is >= 0 and var price ? price : fallback;
}
