using System.Text.Json.Serialization;

namespace Zorvane.Platform.Services;

/// <summary>One line of the analytics file.</summary>
public sealed record AnalyticsRecord(
    [property: JsonPropertyName("time")] string Time,
    [property: JsonPropertyName("status")] string Status,
    [property: JsonPropertyName("progression")] string Progression);
