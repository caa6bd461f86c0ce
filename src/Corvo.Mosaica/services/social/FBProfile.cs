/*
 * Takes a profile from JSON and offers two of its raw texts as typed values. The serializer fills
 * the private fields, and BirthDay and Gender parse them on each read, giving null when parsing
 * fails.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Corvo.Mosaica.Core.Social.Data;

/// <summary>A person's profile as the social network sends it; any field may have been withheld.</summary>
public sealed class FBProfile
{
    [JsonInclude] private string? gender = null;
    [JsonInclude] private string? birthday = null;

    [JsonPropertyName("id")]
    public string? ID { get; init; }

    [JsonPropertyName("first_name")]
    public string? FirstName { get; init; }

    [JsonPropertyName("last_name")]
    public string? LastName { get; init; }

    [JsonPropertyName("location")]
    public FBLocation? Location { get; init; }

    [JsonPropertyName("picture")]
    public string? Picture { get; set; }

    /// <summary>
    /// The invariant culture reads the month first, so "05/17/1990" is 17 May 1990.
    /// </summary>
    [JsonIgnore]
    public DateTime? BirthDay => DateTime.TryParse(birthday, CultureInfo.InvariantCulture, out var date) ? date : null;

    /// <summary>
    /// Case matters: "male" is known, "Male" gives null.
    /// </summary>
    [JsonIgnore]
    public SocialGenderType? Gender => Enum.TryParse<SocialGenderType>(gender, out var known) ? known : null;
}
