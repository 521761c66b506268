using System.Text.Json.Serialization;

namespace Tidepull.Engine.Platform;

[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSourceGenerationOptions(WriteIndented = true)]
internal sealed partial class PreferencesJsonContext : JsonSerializerContext;
