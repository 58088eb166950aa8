namespace Tolvane.Framework.Variables;

/// <summary>Names another component class that must sit on the same value.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequireComponentVariableAttribute(Type type) : Attribute
{
    public readonly Type type = type;
}
