using System.Text.Json;

namespace Parapet.Bake;

/// <summary>Reads the objects that a JSON source may leave out.</summary>
static class JsonMembers
{
    public static JsonProperty[] Members(this JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var members) ? [.. members.EnumerateObject()] : [];
}
