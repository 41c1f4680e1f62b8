namespace Tellimo.Vomo;

/// <summary>What the host must know to reach the game.</summary>
public static class NativeMessageHandlerConsts
{
    /// <summary>The scene object to which the host addresses its messages.</summary>
    public const string GAME_OBJECT_NAME = "NativePluginEventHandler";
}
