using System.Text.Json.Serialization;

namespace Corvo.Mosaica.Core.Social.Data;

/// <summary>A list of profiles as the social network sends it.</summary>
public sealed class FBProfilesSet
{
    [JsonInclude, JsonPropertyName("data")]
    public List<FBProfile>? List { get; private set; }

    public void AddExternalProfile(FBProfile profile) => (List ??= []).Add(profile);
}
