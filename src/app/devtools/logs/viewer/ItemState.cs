namespace Korvath.DevTools;

/// <summary>The direction in which the list is dragged.</summary>
public enum ItemState { None, MoveUp, MoveDown }
