namespace Tellimo.Product;

/// <summary>An extra back-key handler with its owner: an action, or a function whose true consumes the press.</summary>
public sealed record NuboEscapeExtraObject(object? Ref, object? OnEscape);
