namespace Corvo.Mosaica.Core.Managers.Analytics;

/// <summary>A named value for the typed back end.</summary>
/// <param name="Value">A <see cref="long"/>, a <see cref="double"/> or a <see cref="string"/>.</param>
public readonly record struct AnalyticsParameter(string Name, object Value);
