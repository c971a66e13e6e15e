using System.Text.Json.Serialization;

namespace Zorvane.Soak;

/// <summary>The line format between the tool and its seed processes, made at build time.</summary>
[JsonSerializable(typeof(SeedMessage))]
internal sealed partial class SoakJson : JsonSerializerContext;
