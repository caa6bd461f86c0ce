namespace Corvo.Mosaica.Core.Social.Managers;

/// <summary>The service behind the gifts inbox. Gifts need a login, which the game does not have, so there are none.</summary>
public sealed class GiftsManager;
