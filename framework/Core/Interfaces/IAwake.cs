namespace Tolvane.Framework.Core.Interfaces;

/// <summary>Lets an interface with default bodies take part in the wake-up and destruction of a component.</summary>
public interface IAwake
{
    void Awake(Component owner);

    void Destroy(Component owner);
}
