using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Framework.Debug;

/// <summary>A field that is marked <see cref="DebugValueAttribute"/>, and the JSON text of its new value.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The name that the design gives it.")]
public sealed record PresetDebugValue(string fieldName = "", string fieldValue = "");
