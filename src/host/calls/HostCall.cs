namespace Korvath.Host;

/// <summary>One call from the game to a method of the host.</summary>
public sealed record HostCall(string ClassName, string Method, IReadOnlyList<object?> Arguments)
{
    /// <summary>The first argument as text; empty if it is none.</summary>
    public string Text => Argument<string>(0) ?? "";

    /// <summary>The request, if this call carries one of the open protocol.</summary>
    public HostRequest? Request => Method == "openProtocol" ? HostRequest.Parse(Text) : null;

    /// <summary>The method's name, or the path of an open-protocol request.</summary>
    public string Name => Request?.Path ?? Method;

    public T? Argument<T>(int index) => Arguments.ElementAtOrDefault(index) is T argument ? argument : default;

    public override string ToString() => $"{Method}({string.Join(", ", Arguments)})";
}
