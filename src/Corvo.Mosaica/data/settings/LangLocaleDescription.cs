using Ostrel.Localization.Enums;

namespace Corvo.Mosaica.Core.Models;

/// <summary>How a language is offered to the player.</summary>
public sealed record LangLocaleDescription(Language Locale, string LocaleName, Sprite? FlagSprite = null);
