namespace Tolvane.Engine.Scenes;

/// <summary>A component that is called once in every frame while it runs.</summary>
public interface IFrameListener
{
    void OnFrame();
}
