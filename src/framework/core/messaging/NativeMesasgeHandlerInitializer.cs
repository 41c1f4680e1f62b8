using Engine;

namespace Tellimo.Vomo;

/// <summary>
/// The start-up step that puts the main module's dispatcher of host messages, if it has one, where the host will find it.
/// </summary>
public sealed class NativeMesasgeHandlerInitializer : IAppInitializer
{
    public void Initialize()
    {
        if (ReflectionUtil.FindType(ProgramModules.Main, "Tellimo.Vomo.NativeMessageHandler") is not { } dispatcher)
            return;

        const string name = NativeMessageHandlerConsts.GAME_OBJECT_NAME;
        (Scenes.Find(name) ?? new SceneObject(name) { SurvivesSceneLoads = true }).Add(dispatcher);
    }
}
