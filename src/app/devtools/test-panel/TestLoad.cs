using Engine;
using YTN;

namespace Korvath;

/// <summary>Starts the game as a hosting package would, from archives in the writable folder. A designer binds it to a control.</summary>
public sealed class TestLoad : Component
{
    public void Enter()
    {
        RepairShader.Create();
        KorvathManager.Enter(IsPackagedDataPath: false);
    }
}
