using Halvyn.Framework.Parser;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX;

/// <summary>
/// Level files name a point's members "x" and "y", everything else "X" and "Y". Reading takes either, and always
/// makes a new point, since points are shared.
/// </summary>
internal sealed class PointConverter : JsonConverter<Point>
{
    public override void WriteJson(JsonWriter writer, Point? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        var asFields = FieldJSON.IsDialectOf(serializer);
        writer.WriteStartObject();
        writer.WritePropertyName(asFields ? "x" : "X");
        writer.WriteValue(value.X);
        writer.WritePropertyName(asFields ? "y" : "Y");
        writer.WriteValue(value.Y);
        writer.WriteEndObject();
    }

    public override Point? ReadJson(
        JsonReader reader,
        Type objectType,
        Point? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) => serializer.Deserialize<Members>(reader) is { } members ? new Point(members.X, members.Y) : null;

    private sealed class Members
    {
        public int X = 0;
        public int Y = 0;
    }
}
