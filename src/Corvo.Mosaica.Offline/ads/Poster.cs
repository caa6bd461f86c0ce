namespace Corvo.Mosaica.Offline.Ads;

/// <summary>What a house ad advertises: a category, by its bundle name, and one of its pictures.</summary>
internal sealed record Poster(string Bundle, Texture Picture);
