namespace Korvath.DevTools;

/// <summary>The viewer's filter: everything, analytics, or errors without exceptions and assertions.</summary>
public enum LogStyle { None, Umeng, Error }
