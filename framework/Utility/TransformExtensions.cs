namespace Tolvane.Framework.Utility;

/// <summary>Operations on all the children of an object.</summary>
public static class TransformExtensions
{
    public static void DestroyAllChildren(this SceneObject transform)
    {
        foreach (var child in transform.Children)
        {
            child.Destroy();
        }
    }
}
