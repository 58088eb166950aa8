using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Engine.Scenes;

/// <summary>The one test for "is it still there": destroyed counts as none, inactive does not.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity while it exists, otherwise none.</summary>
    public static T? OrNone<T>(this T? entity)
        where T : Entity => entity.Exists() ? entity : null;
}
