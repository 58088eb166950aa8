/*
 * Searches types and assemblies by reflection. The sequences it returns are lazy: the filtering
 * runs while they are enumerated, and again at each new enumeration.
 */
using System.Reflection;

namespace Tolvane.Framework.Utility;

/// <summary>Searches the loaded code.</summary>
public static class TypeExtensions
{
    /// <summary>
    /// Takes the first attribute when the type carries several, where the library's own lookup of a
    /// single one throws AmbiguousMatchException.
    /// </summary>
    public static T? GetCustomAttribute<T>(this Type type, bool inherit)
        where T : Attribute => type.GetCustomAttributes<T>(inherit).FirstOrDefault();

    /// <summary>Every concrete class that derives from this one.</summary>
    public static IEnumerable<Type> GetAllSubClasses(this Type type) => AppDomain.CurrentDomain.GetAssemblies()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(candidate => candidate is { IsClass: true, IsAbstract: false } && candidate.IsSubclassOf(type));

    /// <summary>
    /// The true makes a class match through its base class as well, if the attribute can be
    /// inherited.
    /// </summary>
    [Uncalled("A shared helper that completes the set.")]
    public static IEnumerable<Type> GetAllTypesWithAttribute(this Type attributeType, Assembly[] assemblies) =>
        assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => type.IsDefined(attributeType, true));

    /// <summary>The assembly that defines the type, and those that refer to it.</summary>
    public static IEnumerable<Assembly> GetAllAssembliesRelevantToThisType(this Type type) =>
        AppDomain.CurrentDomain.GetAssemblies().Where(assembly => assembly.IsDependentOn(type.Assembly));

    /// <summary>
    /// Looks at direct references only: if A refers to B and B to C, A does not count as dependent
    /// on C. The full name includes the version, so a reference to another version does not match.
    /// </summary>
    public static bool IsDependentOn(this Assembly assembly, Assembly otherAssembly)
    {
        _ = assembly ?? throw new NullReferenceException(nameof(assembly));
        _ = otherAssembly ?? throw new NullReferenceException(nameof(otherAssembly));
        return assembly == otherAssembly
            || assembly.GetReferencedAssemblies().Any(reference => reference.FullName == otherAssembly.FullName);
    }
}
