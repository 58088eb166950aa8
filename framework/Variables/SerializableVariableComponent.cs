using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Tolvane.Framework.Core.Serializers;
using Tolvane.Framework.Debug;

namespace Tolvane.Framework.Variables;

/// <summary>Turns its value into JSON text and back.</summary>
/// <param name="serializer">A custom serializer, or none for plain JSON.</param>
public sealed class SerializableVariableComponent<TValue>(BaseSerializer<TValue>? serializer)
    : BaseVariableComponent<TValue>, ISerializableComponent
{
    /// <summary>Texts come from outside, and no honest one is anywhere near this long.</summary>
    private const int LongestText = 1_000_000;

    private const int LongestQuote = 500;

    private bool _useDefaultSerializer = serializer is null;
    private BaseSerializer<TValue>? _serializedSerializedSerializer = serializer;
    private BaseSerializer<TValue>? _currentSerializer;

    public SerializableVariableComponent()
        : this(null)
    {
    }

    public bool UseDefaultSerializer
    {
        get => _useDefaultSerializer;
        set
        {
            _useDefaultSerializer = value;
            _serializedSerializedSerializer = value ? null : new JsonTextSerializer<TValue>();
            SetCurrentInitializer();
        }
    }

    public BaseSerializer<TValue> CurrentSerializer
    {
        get
        {
            if (_currentSerializer is null)
            {
                SetCurrentInitializer();
            }

            return _currentSerializer;
        }
    }

    [MemberNotNull(nameof(_currentSerializer))]
    public void SetCurrentInitializer() =>
        _currentSerializer = _serializedSerializedSerializer ?? new JsonTextSerializer<TValue>();

    public string Serialize(TValue value) => CurrentSerializer.Serialize(value);

    public string GetSerializedValue() => Serialize(_variable.Value);

    /// <summary>The value of a text. One that cannot be read is logged, and gives the type's default.</summary>
    public TValue Deserialize(string value)
    {
        TryRead(value, acceptNone: true, out var result);
        return result;
    }

    /// <summary>Reads a text that has to hold something: one that is unreadable or gives none is logged.</summary>
    public bool TryDeserialize(string text, out TValue value) => TryRead(text, acceptNone: false, out value);

    private static string Quote(string text) =>
        text.Length <= LongestQuote ? text : $"{text[..LongestQuote]}... ({text.Length} characters)";

    private bool TryRead(string text, bool acceptNone, out TValue value)
    {
        try
        {
            if (text.Length > LongestText)
            {
                throw new FormatException($"The text is longer than {LongestText} characters.");
            }

            value = CurrentSerializer.Deserialize(text)!;
            return acceptNone || value is not null ? true : throw new FormatException("The text holds no value.");
        }
        catch (Exception failure)
        {
            // A record's check of itself is called through reflection, which wraps what it has to say.
            var cause = failure is TargetInvocationException { InnerException: { } inner } ? inner : failure;
            Logger.LogException(
                new Exception($"Failed to deserialize variable: {_variable.Name} value: {Quote(text)}", cause));
            value = default!;
            return false;
        }
    }
}
