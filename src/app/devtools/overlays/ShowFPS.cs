using Engine;

namespace Korvath.DevTools;

/// <summary>Shows the frame rate in a debug build.</summary>
public sealed class ShowFPS : Component
{
    private const float f_UpdateInterval = 0.5f;

    public bool _isSetFrameFrequency;
    public int _frameFrequency = 60;

    private FrameRate _frameRate = null!;

    protected override void OnFirstFrame()
    {
        // Some motions count frames, so the engine keeps to one rate.
        if (_isSetFrameFrequency && _frameFrequency != MathF.Round(1 / Clock.FrameLength))
            Log.Warning($"The frame rate cannot be set to {_frameFrequency}.");
        _frameRate = new FrameRate(f_UpdateInterval);
    }

    protected override void OnFrame()
    {
        if (SystemData.IsDebugBuild)
            _frameRate.CountFrame();
    }

    protected override void OnDebugGui()
    {
        if (SystemData.IsDebugBuild)
            Gui.Label(new Rect(10, 10, 200, 200), $"{_frameRate}");
    }
}
