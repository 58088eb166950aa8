namespace Tolvane.Framework.Core.Interfaces;

/// <summary>Something that also calls listeners with a value, before those that take none.</summary>
public interface IGenericSubscribable<TValue> : ISimpleSubscribable
{
    Action<TValue>? OnEvent { get; set; }

    void Subscribe(Action<TValue> callback) => OnEvent += callback;

    void Unsubscribe(Action<TValue> callback) => OnEvent -= callback;
}
