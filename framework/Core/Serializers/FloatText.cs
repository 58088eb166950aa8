using System.Globalization;
using Newtonsoft.Json;

namespace Tolvane.Framework.Core.Serializers;

/// <summary>How a float is spelled in JSON: 7 significant digits if they read back the same, otherwise 9.</summary>
internal static class FloatText
{
    public static void Write(JsonWriter writer, float value)
    {
        var culture = CultureInfo.InvariantCulture;
        if (!float.IsFinite(value))
        {
            writer.WriteValue(value.ToString(culture));
            return;
        }

        // A small negative number rounds to a zero that would still be written with its sign.
        var text = value == 0 ? "0" : value.ToString("G7", culture);
        if (float.Parse(text, culture) != value)
        {
            text = value.ToString("G9", culture);
        }

        writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }
}
