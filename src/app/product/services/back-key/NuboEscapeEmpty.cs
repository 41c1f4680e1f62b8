/*
 * Covers the screen with a notice for three seconds when a back press reaches this module, and
 * ignores further presses while that notice still exists.
 */
using Engine;

namespace Tellimo.Product;

/// <summary>Stands in for a game that lacks its own back-key module, and says so on screen.</summary>
public sealed class NuboEscapeEmpty : NuboEscapeModuleBase
{
    private const float WarningSeconds = 3;

    private SceneObject? warningObj;

    public override void OnEscapeClick()
    {
        if (warningObj.Exists())
            return;

        warningObj = new SceneObject("[NuboEscapeWarning]");
        warningObj.Add<UiCanvas>(canvas => canvas.Height = 768);
        var veil = new SceneObject("Image", warningObj).Add<UiImage>(image => image.Color = Color.White.WithAlpha(0.65f));
        veil.Rect.Stretch();

        var label = new SceneObject("Text", veil.Owner).Add<UiText>();
        label.Text = "当前谷歌返回功能未实现!\n请参照GoogleChannelBackExample编写对应返回功能!";
        label.FontSize = 30;
        label.Color = Color.Black;
        label.Rect.Stretch();
        // The field is not cleared when the delay ends, so it is the Exists check that lets a
        // later press build a new notice.
        warningObj.Destroy(WarningSeconds);
    }
}
