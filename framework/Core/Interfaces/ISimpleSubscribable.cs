namespace Tolvane.Framework.Core.Interfaces;

/// <summary>Something that calls listeners without an argument.</summary>
public interface ISimpleSubscribable
{
    Action? OnSimpleEvent { get; set; }

    void Subscribe(Action callback) => OnSimpleEvent += callback;

    void Unsubscribe(Action callback) => OnSimpleEvent -= callback;
}
