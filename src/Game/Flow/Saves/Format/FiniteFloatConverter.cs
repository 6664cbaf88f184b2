/*
 * Treats a bad number differently in each direction: writing replaces it with 0 so that the save
 * still succeeds, while reading throws.
 */
using Newtonsoft.Json;

namespace Brindlemoor.Game.Flow;

/// <summary>Keeps NaN and infinity out of saves, both ways: one such number would spread through the simulation.</summary>
internal sealed class FiniteFloatConverter : JsonConverter<float>
{
    public override void WriteJson(JsonWriter writer, float value, JsonSerializer serializer) =>
        writer.WriteValue(float.IsFinite(value) ? value : 0f);

    public override float ReadJson(
        JsonReader reader,
        Type objectType,
        float existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) =>
        Checked(
            reader.Value switch
            {
                double real => real,
                long whole => whole,
                _ => null,
            },
            reader
        );

    /// <summary>
    /// Finiteness is tested after narrowing to float: 1e39 is a finite double but becomes infinity,
    /// so it is refused, as is the null that ReadJson passes for any other token.
    /// </summary>
    public static float Checked(double? value, JsonReader reader) =>
        value is { } number && float.IsFinite((float)number)
            ? (float)number
            : throw new JsonSerializationException($"Expected a finite number at {reader.Path}.");
}
