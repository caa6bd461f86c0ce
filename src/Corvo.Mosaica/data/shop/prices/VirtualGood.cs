namespace Corvo.Mosaica.Data;

/// <summary>A good with three prices.</summary>
public sealed record VirtualGood(string ShortCode, string Name, int Price1, int Price2, int Price3);
