namespace Korvath.DevTools;

/// <summary>The levels of the host's console, which it is sent as numbers.</summary>
public enum NLogType { VERBOSE, DEBUG, INFO, WARN, ERROR, ASSERT }
