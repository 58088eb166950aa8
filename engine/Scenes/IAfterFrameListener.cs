namespace Tolvane.Engine.Scenes;

/// <summary>A component that is called late in every frame, when everything has moved.</summary>
public interface IAfterFrameListener
{
    void AfterFrame();
}
