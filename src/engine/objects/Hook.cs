namespace Engine;

/// <summary>The moments at which a component is called. Each is a method of <see cref="Component"/> named "On" + the value.</summary>
internal enum Hook
{
    Created, Enabled, FirstFrame, FixedStep, Frame, LateFrame, DebugGui, Seen,
    AppPause, AppFocus, AppQuit, Disabled, Destroyed,
}
