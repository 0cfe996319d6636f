using System.Text.Json;
using System.Text.Json.Serialization;

namespace Parapet.Bake;

/// <summary>A frequency that is steady, 440, or slides through evenly spaced values, [440, 880, 110].</summary>
sealed class Curve(params double[] values)
{
    /// <summary>The value at a share of the way. It slides by equal ratios, which the ear hears as even.</summary>
    public double At(double share)
    {
        var place = share * (values.Length - 1);
        if (place >= values.Length - 1)
            return values[^1];
        var index = (int)place;
        return values[index] * Math.Pow(values[index + 1] / values[index], place - index);
    }

    public sealed class Reader : JsonConverter<Curve>
    {
        public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var values =
                reader.TokenType == JsonTokenType.Number
                    ? [reader.GetDouble()]
                    : JsonSerializer.Deserialize<double[]>(ref reader, options);
            return values is [_, ..] && values.All(value => value is > 0 and < Samples.Rate / 2)
                ? new(values)
                : throw new JsonException($"A frequency must lie between 0 and {Samples.Rate / 2}.");
        }

        public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
