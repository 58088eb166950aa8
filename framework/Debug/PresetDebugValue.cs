namespace Tolvane.Framework.Debug;

/// <summary>A field that is marked <see cref="DebugValueAttribute"/>, and the JSON text of its new value.</summary>
public sealed record PresetDebugValue(string fieldName = "", string fieldValue = "");
