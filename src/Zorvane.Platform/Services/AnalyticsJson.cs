using System.Text.Json.Serialization;

namespace Zorvane.Platform.Services;

[JsonSerializable(typeof(AnalyticsRecord))]
internal sealed partial class AnalyticsJson : JsonSerializerContext;
