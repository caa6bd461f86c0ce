namespace Corvo.Mosaica.Core.Social;

/// <summary>An answer of the social network: a text (a link, a JSON document) or what went wrong.</summary>
public sealed record SocialReply(string? Text, string? Error = null)
{
    public bool Failed => !string.IsNullOrEmpty(Error);
}
