using Engine;
using Tellimo.Korvath;

namespace Korvath.DevTools;

/// <summary>Logs two lines on the key Q, to show that keys arrive.</summary>
public sealed class MTest : Component
{
    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Q))
            return;
        Log.Info("111");
        Log.Info(3271.ToChinese());
    }
}
