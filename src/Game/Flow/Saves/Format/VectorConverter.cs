/*
 * Converts four value types to JSON and back, taking the member names for both directions from
 * MembersOf. A letter's position there is the index of its number, so Vector2 (1, 2) becomes
 * {"x":1,"y":2}. Reading fills a Vector4 and narrows it to the requested type at the end.
 */
using Newtonsoft.Json;

namespace Brindlemoor.Game.Flow;

/// <summary>Writes vectors, rotations and colours as objects with one lower-case member for each number.</summary>
internal sealed class VectorConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) =>
        objectType == typeof(Vector2)
        || objectType == typeof(Vector3)
        || objectType == typeof(Quaternion)
        || objectType == typeof(Color);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        ReadOnlySpan<float> values = value switch
        {
            Vector2 v => [v.X, v.Y],
            Vector3 v => [v.X, v.Y, v.Z],
            Quaternion q => [q.X, q.Y, q.Z, q.W],
            Color c => [c.R, c.G, c.B, c.A],
            _ => [],
        };
        writer.WriteStartObject();
        for (int i = 0; i < values.Length; i++)
        {
            writer.WritePropertyName(MembersOf(value!.GetType())[i].ToString());
            // NaN and the infinities are written as 0, since JSON has no numbers for them.
            writer.WriteValue(float.IsFinite(values[i]) ? values[i] : 0f);
        }
        writer.WriteEndObject();
    }

    public override object ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        if (reader.TokenType != JsonToken.StartObject)
            throw new JsonSerializationException($"Expected a vector at {reader.Path}.");

        // A member absent from the text leaves its number at 0.
        var value = Vector4.Zero;
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            // For a Color "b" gives 2; for the other types it gives -1, as does any longer name.
            int axis = reader.Value is string { Length: 1 } name ? MembersOf(objectType).IndexOf(name[0]) : -1;
            // Both branches consume the member's value, so the loop's next Read meets a name or
            // the object's end.
            if (axis < 0)
                reader.Skip();
            else
                value[axis] = FiniteFloatConverter.Checked(reader.ReadAsDouble(), reader);
        }

        if (objectType == typeof(Color))
            return new Color(value.X, value.Y, value.Z, value.W);
        if (objectType == typeof(Vector2))
            return new Vector2(value.X, value.Y);
        // Of the types that CanConvert admits, only Quaternion is left for the last case.
        return objectType == typeof(Vector3) ? value.AsVector3() : value.AsQuaternion();
    }

    private static string MembersOf(Type type) => type == typeof(Color) ? "rgba" : "xyzw";
}
