using Ostrel.Localization.Enums;

namespace Ostrel.Localization;

/// <summary>Languages whose readers are shown another one when their own is not on offer.</summary>
public sealed record LanguageGroup(Language[] Desire, Language Substitution);
