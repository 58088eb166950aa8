namespace Tolvane.Framework.Utility;

/// <summary>Says of an attribute class which base every class that carries it must have.</summary>
[AttributeUsage(AttributeTargets.Class)]
[TargetMustInheritFrom(typeof(Attribute))]
public sealed class TargetMustInheritFromAttribute(Type baseType) : Attribute
{
    public Type BaseType => baseType;
}
