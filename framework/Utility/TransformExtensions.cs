namespace Tolvane.Framework.Utility;

/// <summary>Operations on all the children of an object.</summary>
public static class TransformExtensions
{
    [Uncalled("A shared helper that completes the set.")]
    public static void DestroyAllChildren(this SceneObject transform)
    {
        foreach (var child in transform.Children)
        {
            child.Destroy();
        }
    }
}
