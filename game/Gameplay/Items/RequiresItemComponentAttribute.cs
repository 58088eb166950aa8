namespace Tolvane.Game.Gameplay.Items;

/// <summary>Names a component that the item of a template with this behaviour must carry, which it then relies on.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequiresItemComponentAttribute(Type component) : Attribute
{
    public Type Component => component;
}
