namespace Tolvane.Framework.Variables;

/// <summary>Reads values whose type is not known.</summary>
public static class BaseVariableExtensions
{
    /// <summary>The JSON text of a value, which must have a text component.</summary>
    public static string GetStringValue(this BaseVariable baseVariable) =>
        baseVariable.Require<ISerializableComponent>().GetSerializedValue();

    internal static T Require<T>(this BaseVariable variable)
        where T : class =>
        variable.GetIComponent<T>() ?? throw new InvalidOperationException($"{variable.Name} has no {typeof(T).Name}.");
}
