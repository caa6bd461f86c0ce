using Ostrel.Localization.Enums;

namespace Ostrel.Localization;

/// <summary>A text in one language.</summary>
public sealed record Value(Language Language, string Text);
