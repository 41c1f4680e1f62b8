/*
 * Opens the host's welcome scene on the component's first frame; MainManager.StartGame closes it
 * through the static EndWelScene when play is pressed.
 */
using Engine;
using Tellimo.Product;

namespace Tellimo.Korvath;

/// <summary>Starts the host's welcome overlay over the title.</summary>
public sealed class AppInit : Component
{
    public static void EndWelScene() => TLProductAppControl.Ins.EndWelcomeScene();

    protected override void OnFirstFrame() =>
        TLProductAppControl.Ins.StartWelcomeScene(new TLProductWelcomeSceneOptions { EndSettings = new EndWelcomeSettingsSelfDestroy() });
}
