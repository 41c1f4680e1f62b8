/*
 * Looks a name up among the scenes, the template paths and, by reflection, the static methods and
 * properties that return something drawable. Named gathers all matches as pairs of a name and a
 * factory, so nothing is built until a caller runs Make.
 */
using System.Reflection;
using Engine;
using Korvath.Content;

namespace Korvath.Pictures;

/// <summary>Finds what a name stands for.</summary>
internal static class Subjects
{
    private static readonly Type[] Drawable =
        [typeof(Shape), typeof(Clay), typeof(SceneObject), typeof(Scene), typeof(Outline), typeof(Texture)];

    public static List<(string Name, Func<object> Make)> Named(string name)
    {
        // The added slashes make a name match whole path segments: "box" finds "toys/box", listed
        // as "toys-box", but not "toys/toybox".
        List<(string, Func<object>)> found =
        [
            .. Scenes.All.Where(scene => scene.Name == name).Select(scene => (name, new Func<object>(() => scene))),
            .. Templates.Paths.Where(path => $"/{path}".EndsWith($"/{name}", StringComparison.Ordinal))
                .Select(path => (path.Replace('/', '-'), new Func<object>(() => Templates.Find(path)!))),
            .. Members(name),
        ];
        var known = string.Join(", ", Scenes.All.Select(scene => scene.Name).Concat(Templates.Paths));
        return found.Count > 0 ? found : throw new UsageException($"Nothing is named {name}. Scenes and templates: {known}");
    }

    /// <summary>
    /// A type's name alone selects all its drawable members. The return type must be listed in
    /// Drawable exactly; a subclass doesn't count.
    /// </summary>
    private static IEnumerable<(string, Func<object>)> Members(string name) =>
        from type in typeof(Shape).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let fullName = $"{type.Name}.{method.Name.Replace("get_", "")}"
        where (fullName == name || type.Name == name) && !fullName.Contains('<')
        where method.GetParameters().Length == 0 && Drawable.Contains(method.ReturnType)
        select (fullName, new Func<object>(() => Call(method)));

    private static object Call(MethodInfo method)
    {
        // Lets a failing method's own exception through, without a TargetInvocationException
        // around it.
        object Invoke() => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null)!;
        return method.ReturnType == typeof(SceneObject) ? Templates.Build(() => (SceneObject)Invoke()) : Invoke();
    }
}
