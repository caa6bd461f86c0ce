using System.Text.Json.Serialization;

namespace Corvo.Mosaica.Core.Social.Data;

/// <summary>The place that a profile names as its home.</summary>
public sealed record FBLocation([property: JsonPropertyName("id")] string? Id, [property: JsonPropertyName("name")] string? Name);
