namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>Gives a component class the key by which the catalogue's "type" names it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
[TargetMustInheritFrom(typeof(ItemComponentBase))]
public sealed class ItemComponentAttribute(string componentKey) : Attribute
{
    public string ComponentKey => componentKey;
}
