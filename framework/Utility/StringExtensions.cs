using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Framework.Utility;

/// <summary>Tests on texts that may be absent.</summary>
public static class StringExtensions
{
    public static bool EmptyOrNull([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);
}
