using Tolvane.Engine.Physics;

namespace Tolvane.Tests.Engine.Physics;

/// <summary>Writes down trigger events as "+name" and "-name".</summary>
internal sealed class Witness : Component, ITriggerListener
{
    private readonly List<string> _events = [];

    public Action<Collider>? OnEnter { get; set; }

    /// <summary>The events since it was last asked.</summary>
    public string Take()
    {
        var text = string.Join(' ', _events);
        _events.Clear();
        return text;
    }

    public void OnTriggerEntered(Collider other)
    {
        _events.Add("+" + other.Object.Name);
        OnEnter?.Invoke(other);
    }

    public void OnTriggerLeft(Collider other) => _events.Add("-" + other.Object.Name);
}
