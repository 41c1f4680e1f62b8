namespace Tellimo.Vomo;

/// <summary>Joins paths with "/" on every platform.</summary>
public static class PathUtil
{
    /// <summary>Joins the pieces and turns every backslash into a slash. With no pieces the path is left as it is.</summary>
    public static string Build(string path, params string[] paths)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(paths);
        return paths.Length == 0 ? path : paths.Aggregate(path, Combine).Replace('\\', '/');
    }

    public static string Combine(string path1, string path2)
    {
        ArgumentNullException.ThrowIfNull(path1);
        ArgumentNullException.ThrowIfNull(path2);
        if (path1.Length > 0 && path2.Length > 0)
        {
            if (path1.ContainsAny(Path.GetInvalidPathChars()))
                throw new ArgumentException("Illegal characters in path1.");
            if (path2.ContainsAny(Path.GetInvalidPathChars()))
                throw new ArgumentException("Illegal characters in path2.");
        }
        return CombinePathNoCheck(path1, path2);
    }

    public static string CombinePathNoCheck(string path1, string path2)
    {
        if (path2.Length == 0)
            return path1;
        if (path1.Length == 0 || Path.IsPathRooted(path2))
            return path2;
        return path1[^1] is '/' or '\\' || path1[^1] == Path.VolumeSeparatorChar ? path1 + path2 : $"{path1}/{path2}";
    }
}
