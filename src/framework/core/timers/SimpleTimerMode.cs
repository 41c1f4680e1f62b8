namespace Tellimo.Vomo;

/// <summary>When a timer fires: once, at an interval, in every frame or at every fixed step.</summary>
public enum SimpleTimerMode { Timeout, Interval, FrameLoop, FixedFrameLoop }
